namespace Machines.Engine;

/// <summary>The game's read-only files, named by paths such as "art/sawmill/saw.svg".</summary>
/// <param name="roots">The folders to look in; an earlier one hides a later one's file.</param>
public sealed class AssetStore(params string[] roots)
{
    /// <summary>The assets that ship beside the program.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The file's place on disk, or null when there is no such asset.</summary>
    public string? Locate(string path) => roots.Select(root => Path.Combine(root, path)).FirstOrDefault(File.Exists);

    public string? ReadText(string path) => Locate(path) is { } file ? File.ReadAllText(file) : null;

    /// <summary>The files of one folder, in name order.</summary>
    public IEnumerable<string> List(string folder, string pattern) => roots
        .Select(root => Path.Combine(root, folder))
        .Where(Directory.Exists)
        .SelectMany(found => Directory.EnumerateFiles(found, pattern))
        .DistinctBy(Path.GetFileName)
        .OrderBy(Path.GetFileName, StringComparer.Ordinal);
}
