namespace Machines.Engine;

/// <summary>The storage behind every <see cref="PerRun{T}"/> of one run.</summary>
sealed class RunSlots
{
    static int reserved;

    readonly Lock gate = new();
    object?[] values = [];

    public object? this[int slot] => slot < values.Length ? values[slot] : null;

    public static int Reserve() => Interlocked.Increment(ref reserved);

    public object Fill(int slot, object value)
    {
        lock (gate)
        {
            if (slot >= values.Length) Array.Resize(ref values, 2 * slot);
            return values[slot] ??= value;
        }
    }
}
