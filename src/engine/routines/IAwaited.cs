namespace Machines.Engine;

/// <summary>Something a routine can yield in order to wait until it is over.</summary>
public interface IAwaited
{
    bool IsPending { get; }
}
