namespace Tavix;

/// <summary>A list of callbacks, each held once, in which a failing callback is logged and dropped and never breaks the caller.</summary>
public sealed class SafeEvent<T> where T : Delegate
{
    // Replaced, never changed, so that a walk is not disturbed by what its handlers add or remove.
    T[] invocationList = [];

    public int Count => invocationList.Length;

    public static implicit operator bool(SafeEvent<T>? safeEvent) => safeEvent?.Count > 0;

    public static SafeEvent<T>? operator +(SafeEvent<T>? safeEvent, T? handler)
    {
        if (handler is not null) (safeEvent ??= new()).Add(handler);
        return safeEvent;
    }

    public static SafeEvent<T>? operator -(SafeEvent<T>? safeEvent, T? handler)
    {
        safeEvent?.Remove(handler);
        return safeEvent;
    }

    public void Add(T? handler)
    {
        if (handler is not null && !invocationList.Contains(handler)) invocationList = [.. invocationList, handler];
    }

    public void Remove(T? handler) => invocationList = Array.FindAll(invocationList, known => !known.Equals(handler));

    public void Clear() => invocationList = [];

    /// <summary>Calls the handlers in order. One that an earlier handler removes is not called.</summary>
    public void Invoke(Action<T> call)
    {
        foreach (var handler in invocationList)
            if (invocationList.Contains(handler) && !Utils.Try(() => call(handler), "SafeEvent")) Remove(handler);
    }

    /// <summary>Empties the list, then calls those that it held; handlers added meanwhile wait for the next time.</summary>
    public void InvokeAndClear(Action<T> call)
    {
        var handlers = invocationList;
        Clear();
        foreach (var handler in handlers) Utils.Try(() => call(handler), "SafeEvent");
    }
}

public static class SafeEvent
{
    public static void Invoke(this SafeEvent<Action> safeEvent) => safeEvent.Invoke(static handler => handler());

    public static void Raise<TValue>(this SafeEvent<Action<TValue>> safeEvent, TValue value) => safeEvent.Invoke(handler => handler(value));

    public static void InvokeAndClear(this SafeEvent<Action> safeEvent) => safeEvent.InvokeAndClear(static handler => handler());

    /// <summary>A class-level event that starts empty in every run.</summary>
    public static PerRun<SafeEvent<T>> PerRun<T>() where T : Delegate => new(() => new());
}
