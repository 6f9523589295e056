namespace Tavix;

public static class BufferManagerData
{
    public enum Vars
    {
        Scores,
        HighScore,
        Age,
    }
}

/// <summary>Values that one scene hands to later ones. Nothing of it is saved.</summary>
public static class BufferManager
{
    static readonly PerRun<Dictionary<object, object?>> buffer = new(() => []);

    public static void SetVar(object key, object? value) => buffer.Value[key] = value;

    /// <summary>The stored value, or <paramref name="defVar"/> when the key holds nothing of that type.</summary>
    public static T GetVar<T>(object key, T defVar = default!) => buffer.Value.GetValueOrDefault(key) is T value ? value : defVar;

    public static void RemoveVar(object key) => buffer.Value.Remove(key);
}
