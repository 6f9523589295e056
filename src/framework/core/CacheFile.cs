namespace Tavix.Utility;

/// <summary>A text file in the user's cache folder. A failure is logged with the given prefix, and goes no further.</summary>
/// <param name="name">Only its last component counts, so no name leads out of the folder.</param>
sealed class CacheFile(string name, string subfolder = "")
{
    string Folder => Path.Combine(Game.Host.CacheFolder, subfolder);

    string Location => Path.Combine(Folder, Path.GetFileName(name));

    public bool Exists => File.Exists(Location);

    public bool MakeFolder(string prefix) => Utils.Try(() => Directory.CreateDirectory(Folder), prefix);

    /// <returns>Null when the file is absent, or can't be read or parsed.</returns>
    public T? Read<T>(Func<string, T?> parse, string prefix) where T : class
    {
        T? content = null;
        if (Exists) Utils.Try(() => content = parse(File.ReadAllText(Location)), prefix);
        return content;
    }

    public void Write(string text, string prefix)
    {
        if (MakeFolder(prefix)) Utils.Try(() => File.WriteAllText(Location, text), prefix);
    }

    public void Delete(string prefix) => Utils.Try(() => File.Delete(Location), prefix);
}
