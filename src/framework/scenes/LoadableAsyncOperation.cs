/*
 * Wraps an engine operation so that it can wait in the scene loader's list and, being its own
 * enumerator, serve as the routine that waits for it. Dispose only makes the wrapper report that
 * it is done; it does not touch the operation.
 */
using System.Globalization;

namespace Tavix.SceneManagement;

/// <summary>An engine operation as a loadable, and as the routine that waits for it.</summary>
public sealed class LoadableAsyncOperation(Operation? operation) : ILoadable, IEnumerator
{
    bool disposed = operation is null;

    public string identifier { get; } = operation?.GetHashCode().ToString(CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// A null operation never matches the pattern, so it counts as done even after Reset has
    /// cleared the flag.
    /// </summary>
    public bool isDone => disposed || operation is not { IsDone: false };

    public float progress => operation?.Progress ?? 1;

    public object? Current => null;

    public string? GetProgressBytesString() => null;

    public LoadableAsyncOperation OnComplete(Action<Operation?> onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        // Null and disposed both count as done, so the other branch has an operation to subscribe
        // to.
        if (isDone) onComplete(operation);
        else operation!.Completed += onComplete;
        return this;
    }

    public LoadableAsyncOperation LoadForNextScene()
    {
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    public IEnumerator GetEnumerator() => this;

    public bool MoveNext() => !isDone;

    public void Reset() => disposed = false;

    public void Dispose() => disposed = true;
}

public static class LoadableExtensions
{
    public static LoadableAsyncOperation OnComplete(this Operation operation, Action<Operation?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!operation.IsDone) return new LoadableAsyncOperation(operation).OnComplete(callback);

        callback(operation);
        // Wraps nothing and is done from the start, so AddLoadable ignores it.
        return new(null);
    }
}
