/*
 * Loads an SVG document and expands it into the tree that SvgPart cuts up. The constructor parses
 * the file and indexes its ids at once, but the expansion waits for the first read of Root. Expand
 * copies elements recursively and gathers the paints they refer to in one dictionary; ExpandUse
 * swaps in what a use names, and may carry on in another SvgFile with the same dictionary.
 */
using System.Xml.Linq;

namespace Machines.Engine;

/// <summary>A parsed drawing in which every <c>use</c>, also of another file's element, is replaced by a copy of what it names.</summary>
sealed class SvgFile
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    const int DeepestUse = 16;

    static readonly string[] PaintKinds = ["linearGradient", "radialGradient", "clipPath", "pattern", "mask"];

    readonly string file;
    readonly XElement document;
    readonly Dictionary<string, XElement> byId = [];
    readonly Lazy<SvgPart> root;

    public SvgFile(string file)
    {
        this.file = file;
        document = XDocument.Load(file).Root!;
        // When an id occurs twice, the first element in the document keeps it.
        foreach (var element in document.Descendants())
            if (element.Attribute("id") is { } id) byId.TryAdd(id.Value, element);

        root = new(() =>
        {
            var paints = new Dictionary<string, XElement>();
            var top = Expand(document, paints, 0);
            // Only the style attributes come back, so the root part has no id and its name is
            // empty.
            top.RemoveAttributes();
            top.Add(document.Attributes().Where(SvgPart.IsStyle));
            return new(top, [], Matrix3x2.Identity, paints, Path.GetFileName(file));
        });
    }

    public SvgPart Root => root.Value;

    XElement Expand(XElement element, Dictionary<string, XElement> paints, int depth)
    {
        // The whole value is the key, and the id is cut out of it: "url(#glow)" looks up "glow".
        foreach (var attribute in element.Attributes())
            if (attribute.Value.StartsWith("url(#", StringComparison.Ordinal) && !paints.ContainsKey(attribute.Value))
                paints[attribute.Value] = Expand(Lookup(attribute.Value[5..^1]), paints, depth);

        if (element.Name.LocalName == "use") return ExpandUse(element, paints, depth + 1);

        // Definitions aren't drawn where they stand; byId still holds them, so a use or a paint
        // reference can reach them.
        var drawn = element.Elements()
            .Where(child => child.Name.LocalName is not ("defs" or "title") && !PaintKinds.Contains(child.Name.LocalName));
        return new(element.Name, element.Attributes(), drawn.Select(child => Expand(child, paints, depth)).ToList());
    }

    XElement ExpandUse(XElement use, Dictionary<string, XElement> paints, int depth)
    {
        // Depth counts nested uses, across files too, so a cycle ends in an exception at the
        // seventeenth level.
        if (depth > DeepestUse) throw new FormatException("A 'use' refers to itself.");
        // "wheels.svg#hub" names another file's element, and "#hub", whose first half is empty,
        // one of this file's.
        if (use.Attribute("href")?.Value.Split('#') is not [var otherFile, var id]) throw new FormatException("A 'use' names nothing.");

        var source = otherFile == "" ? this : Art.Read(Path.Combine(Path.GetDirectoryName(file)!, otherFile));
        var copy = source.Expand(source.Lookup(id), paints, depth);
        // Without its id the copy isn't a part of its own; the group around it carries the id of
        // the use, if there is one.
        copy.Attribute("id")!.Remove();

        var group = new XElement(Svg + "g", use.Attributes().Where(a => a.Name.LocalName is not ("href" or "x" or "y")), copy);
        var (x, y) = (use.Attribute("x")?.Value, use.Attribute("y")?.Value);
        // The offset comes after the use's own transform in the text, so it acts first. An x of 5
        // alone gives "translate(5 0)".
        if ((x ?? y) is not null)
            group.SetAttributeValue("transform", $"{use.Attribute("transform")?.Value} translate({x ?? "0"} {y ?? "0"})");
        return group;
    }

    XElement Lookup(string id) =>
        byId.GetValueOrDefault(id) ?? throw new FormatException($"{Path.GetFileName(file)} has no element '{id}'.");
}
