using System.Collections.Concurrent;
using System.Xml;

namespace Machines.Engine;

/// <summary>
/// The game's drawings: SVG files under "art/", named without the extension. 100 SVG units are one world unit,
/// and the SVG's origin is the node's. A missing or broken drawing is logged and comes out empty.
/// </summary>
public static class Art
{
    // Drawings never change once read, so runs share them.
    static readonly ConcurrentDictionary<string, SvgFile> files = [];
    static readonly PerRun<Dictionary<string, SvgPart?>> located = new(() => []);

    /// <summary>
    /// A tree of nodes, one for each group that has an id, each with its origin at that group's. A group with
    /// <c>data-order</c> takes that drawing order; one with <c>data-skin</c> is shown only in that skin.
    /// </summary>
    public static Node Rig(string path) => Load(path)?.Build().Named(Path.GetFileName(path)) ?? new(path);

    /// <summary>One group of a file as a rig of its own, standing at the origin.</summary>
    public static Node Rig(string path, string group) => Part(path, group)?.Build().At(0, 0) ?? new(group);

    /// <summary>A whole file as one flat picture.</summary>
    public static Picture Picture(string path) => Load(path)?.Flat ?? VectorPicture.Empty;

    /// <summary>One group of a file as a flat picture, about the group's own origin.</summary>
    public static Picture Picture(string path, string group) => Part(path, group)?.Flat ?? VectorPicture.Empty;

    /// <summary>A group's first path, which must have no transform, as a polygon about the group's origin, grown by a margin.</summary>
    public static Vector2[] Outline(string path, string group, float margin = 0) =>
        Part(path, group)?.FirstPath is { } data ? SvgOutline.Trace(data, margin) : [];

    /// <summary>The ids of a file's top groups, in order: the cells of a sheet.</summary>
    public static IReadOnlyList<string> Groups(string path) => [.. Load(path)?.Parts.Select(part => part.Name) ?? []];

    /// <summary>Shows the parts that belong to one of the given skins, and hides the other skins' parts.</summary>
    public static Node Wear(this Node rig, params string[] skins)
    {
        var parts = rig.Subtree().Select(node => node.Find<SkinPart>()).OfType<SkinPart>().ToList();
        foreach (var part in parts) part.Node.Visible = part.Skins.Intersect(skins).Any();
        foreach (var skin in skins.Except(parts.SelectMany(part => part.Skins))) Log.Missing($"'{rig}' has no skin '{skin}'.");
        return rig;
    }

    /// <summary>
    /// Reads drawings ahead of need, which also pays the library's start-up costs. Call it on another thread; no run is needed.
    /// </summary>
    public static void WarmUp(AssetStore assets, params string[] paths)
    {
        var pictures = paths.Select(path => assets.Locate(FileOf(path))).OfType<string>().SelectMany(file => Read(file).Root.Pictures);
        Parallel.ForEach(pictures, static picture => _ = picture.Bounds);
    }

    internal static SvgFile Read(string file) => files.GetOrAdd(Path.GetFullPath(file), static file => new(file));

    static string FileOf(string path) => $"art/{path}.svg";

    static SvgPart? Part(string path, string group)
    {
        if (Load(path) is not { } file) return null;
        if (file.Find(group) is { } part) return part;

        Log.Missing($"The picture '{path}' has no group '{group}'.");
        return null;
    }

    static SvgPart? Load(string path)
    {
        if (located.Value.TryGetValue(path, out var known)) return known;

        try
        {
            var file = Game.Host.Assets.Locate(FileOf(path)) ?? throw new FileNotFoundException("No such file.");
            return located.Value[path] = Read(file).Root;
        }
        catch (Exception failure) when (failure is IOException or XmlException or FormatException)
        {
            Log.Missing($"The picture '{path}' can't be read: {failure.Message}");
            return located.Value[path] = null;
        }
    }
}
