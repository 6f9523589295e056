namespace Machines.Engine;

/// <summary>Work that ends on a later step. A routine can wait for it by yielding it.</summary>
public class Operation : IAwaited
{
    public event Action<Operation>? Completed;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; set; }

    public bool IsDone { get; private set; }

    bool IAwaited.IsPending => !IsDone;

    public void Finish()
    {
        if (IsDone) return;

        (IsDone, Progress) = (true, 1);
        Log.Guard(() => Completed?.Invoke(this));
    }
}
