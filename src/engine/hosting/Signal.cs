namespace Machines.Engine;

/// <summary>A class-level event whose listeners belong to the current run. Components join one with <c>Listen</c>.</summary>
public abstract class SignalOf<THandler> where THandler : Delegate
{
    readonly PerRun<THandler?> handlers = new();

    public bool HasListeners => Handlers is not null;

    protected THandler? Handlers => handlers.Value;

    public void Add(THandler handler) => handlers.Value = (THandler)Delegate.Combine(Handlers, handler);

    public void Remove(THandler handler) => handlers.Value = (THandler?)Delegate.Remove(Handlers, handler);
}

public sealed class Signal : SignalOf<Action>
{
    public void Raise() => Handlers?.Invoke();
}

public sealed class Signal<T> : SignalOf<Action<T>>
{
    public void Raise(T value) => Handlers?.Invoke(value);
}
