using System.Runtime.CompilerServices;

namespace Machines.Engine;

/// <summary>
/// A static variable that starts afresh with every run. Keep one in a <c>static readonly</c> field wherever
/// a plain static would leak from one run into the next.
/// </summary>
/// <param name="initial">Makes the value at its first use in a run; without it the value starts at its default.</param>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    readonly int slot = RunSlots.Reserve();

    public ref T Value
    {
        get
        {
            var slots = Game.Current.Slots;
            return ref Unsafe.As<StrongBox<T>>(slots[slot] ?? slots.Fill(slot, Make())).Value!;
        }
    }

    StrongBox<T> Make() => initial is null ? new() : new(initial());
}
