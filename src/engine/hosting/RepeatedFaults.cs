using System.Reflection;
using System.Runtime.InteropServices;

namespace Machines.Engine;

/// <summary>
/// Where a fault arose: the type of the exception, the method that threw it, and the code that was running it, with the kind
/// of thing it ran on. The last two tell apart the callers of a helper that throws for all of them.
/// </summary>
readonly record struct FaultSite(Type Exception, MethodBase Thrower, MethodInfo? Guarded, Type? Subject);

/// <summary>
/// The faults that have come again since they were logged. A component that throws every step is logged once, and its count
/// when its scene closes, so that the log stays readable. Counting a repeat allocates nothing.
/// </summary>
sealed class RepeatedFaults
{
    readonly Lock gate = new();
    readonly Dictionary<FaultSite, int> seen = [];

    /// <summary>Counts a fault; true when it has been seen before, and so needs no entry of its own.</summary>
    public bool Repeats(FaultSite site)
    {
        lock (gate)
        {
            ref var count = ref CollectionsMarshal.GetValueRefOrAddDefault(seen, site, out var known);
            count++;
            return known;
        }
    }

    /// <summary>How often each fault that came again was thrown in all; then all are forgotten, and the next is logged in full.</summary>
    public List<string> Tally(string until)
    {
        lock (gate)
        {
            List<string> lines =
            [
                .. seen.Where(fault => fault.Value > 1).Select(fault =>
                    $"The {fault.Key.Exception.Name} from {fault.Key.Thrower.DeclaringType?.Name}.{fault.Key.Thrower.Name} " +
                    $"was thrown {fault.Value:N0} times in all, until {until}."),
            ];
            seen.Clear();
            return lines;
        }
    }
}
