using System.Globalization;
using System.Xml.Linq;

namespace Machines.Engine;

/// <summary>A named group of a drawing, cut into layers: its named subgroups, and pictures of what lies between them.</summary>
sealed class SvgPart
{
    readonly XElement group;
    readonly Matrix3x2 placement;
    readonly Dictionary<string, XElement> paints;
    readonly string source;

    /// <summary>From back to front; each is a <see cref="Picture"/> or an <see cref="SvgPart"/>.</summary>
    readonly List<object> layers = [];

    /// <param name="inherited">The style attributes of the groups around this one, outermost first.</param>
    /// <param name="placement">From this group's space to its parent part's, in SVG units.</param>
    public SvgPart(XElement group, List<XAttribute> inherited, Matrix3x2 placement, Dictionary<string, XElement> paints, string source)
    {
        (this.group, this.placement, this.paints, this.source) = (group, placement, paints, source);
        List<XAttribute> style = [.. inherited, .. group.Attributes().Where(IsStyle)];
        Flat = Draw(() => [Wrap(group.Elements(), style, Matrix3x2.Identity)]);

        var loose = new List<Func<XElement>>();
        Cut(group, style, Matrix3x2.Identity, loose);
        Flush(loose);
    }

    public string Name => group.Attribute("id")?.Value ?? "";

    /// <summary>The group with all its subgroups as one picture.</summary>
    public Picture Flat { get; }

    public IEnumerable<SvgPart> Parts => layers.OfType<SvgPart>();

    /// <summary>Every picture that a rig of this group shows.</summary>
    public IEnumerable<Picture> Pictures => layers.OfType<Picture>().Concat(Parts.SelectMany(part => part.Pictures));

    /// <summary>The data of the first path in the group.</summary>
    public string? FirstPath => group.Descendants(SvgFile.Svg + "path").FirstOrDefault()?.Attribute("d")?.Value;

    public static bool IsStyle(XAttribute attribute) =>
        attribute.Name.LocalName is var name && (name == "color" || name.StartsWith("fill", StringComparison.Ordinal) ||
            name.StartsWith("stroke", StringComparison.Ordinal));

    public SvgPart? Find(string name) =>
        Parts.FirstOrDefault(part => part.Name == name) ?? Parts.Select(part => part.Find(name)).FirstOrDefault(found => found is not null);

    public Node Build()
    {
        // SVG's y points down: flipping it on both sides of the placement negates the turn and the height.
        var (position, rotation, scale) = Maths.Decompose(placement);
        var node = new Node(Name) { Position = position * new Vector2(1, -1) / Picture.TexelsPerUnit, Rotation = -rotation, Scale = scale };
        if (group.Attribute("opacity") is { } opacity) node.Alpha = float.Parse(opacity.Value, CultureInfo.InvariantCulture);
        if (group.Attribute("data-order") is { } order) node.Order = int.Parse(order.Value, CultureInfo.InvariantCulture);
        if (group.Attribute("data-skin") is { } skins) node.Add(new SkinPart(skins.Value.Split(' ')));

        foreach (var layer in layers)
        {
            if (layer is SvgPart part) node.Add(part.Build());
            else if (layer == layers[0]) node.Add(new Sprite((Picture)layer));
            else node.Add(new Node("layer") { new Sprite((Picture)layer) });
        }

        return node;
    }

    static bool IsPart(XElement element) => element.Name.LocalName == "g" && element.Attribute("id") is not null;

    static XElement Wrap(IEnumerable<XElement> elements, List<XAttribute> style, Matrix3x2 transform)
    {
        var wrapper = new XElement(SvgFile.Svg + "g", elements.Select(element => new XElement(element)));
        foreach (var attribute in style) wrapper.SetAttributeValue(attribute.Name, attribute.Value);
        if (!transform.IsIdentity) wrapper.SetAttributeValue("transform", SvgTransform.Write(transform));
        return wrapper;
    }

    void Cut(XElement parent, List<XAttribute> style, Matrix3x2 transform, List<Func<XElement>> loose)
    {
        foreach (var child in parent.Elements())
        {
            if (!child.DescendantsAndSelf().Any(IsPart))
            {
                loose.Add(() => Wrap([child], style, transform));
                continue;
            }

            var inner = SvgTransform.Read(child.Attribute("transform")?.Value) * transform;
            if (IsPart(child))
            {
                Flush(loose);
                layers.Add(new SvgPart(child, style, inner, paints, source));
            }
            else Cut(child, [.. style, .. child.Attributes().Where(IsStyle)], inner, loose);
        }
    }

    void Flush(List<Func<XElement>> loose)
    {
        if (loose.Count == 0) return;

        var run = loose.ToArray();
        layers.Add(Draw(() => [.. run.Select(wrap => wrap())]));
        loose.Clear();
    }

    VectorPicture Draw(Func<List<XElement>> content) => new($"{source}#{Name}", () =>
    {
        var drawn = content();
        var used = drawn.SelectMany(element => element.DescendantsAndSelf()).Attributes()
            .Select(attribute => attribute.Value).Distinct().Where(paints.ContainsKey);
        return $"{new XElement(SvgFile.Svg + "defs", used.Select(url => new XElement(paints[url])))}{string.Concat(drawn)}";
    });
}
