namespace Machines.Engine;

/// <summary>A component of which one lives at a time. The first one created registers itself; a second removes itself at once.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static readonly PerRun<T?> registered = new();

    /// <summary>The live instance. Ask <see cref="Current"/> where there may be none.</summary>
    public static T Instance => Current ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public static T? Current => registered.Value.Exists() ? registered.Value : null;

    /// <summary>Whether a duplicate takes its node with it.</summary>
    protected virtual bool OwnsNode => false;

    /// <summary>The creation hook of the instance that stays.</summary>
    protected virtual void OnRegistered() { }

    protected sealed override void OnCreate()
    {
        if (Current is null)
        {
            registered.Value = (T)this;
            OnRegistered();
        }
        else if (OwnsNode) Node.DestroyNow();
        else DestroyNow();
    }
}
