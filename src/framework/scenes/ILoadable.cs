namespace Tavix.SceneManagement;

/// <summary>A resource that must be ready before a scene is entered. Its enumerator is the routine that loads it.</summary>
public interface ILoadable : IEnumerable, IDisposable
{
    string identifier { get; }

    bool isDone { get; }

    /// <summary>From 0 to 1.</summary>
    float progress { get; }

    string? GetProgressBytesString();
}
