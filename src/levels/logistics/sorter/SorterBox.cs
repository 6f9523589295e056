namespace Sorter;

/// <summary>How a box answers: it gulps a fastener of its own kind and its heap grows; it shakes off any other.</summary>
public sealed class SorterBox(Animator animator, Node heap, Particles stars) : Component
{
    /// <summary>Seconds until a fastener that was sent passes the rim.</summary>
    const float Flight = 1.7f;

    /// <summary>How far the heap rises between empty and full.</summary>
    const float HeapRise = 0.95f;

    int held;

    public void Expect() => Sequence().Wait(Flight).Call(Catch);

    public void Refuse() => Sequence().Wait(Fastener.BounceSeconds).Call(() => animator.SetTrigger("refuse"));

    void Catch()
    {
        held = Math.Min(held + 1, SorterController.Steps);
        heap.MoveLocalY(HeapRise * held / SorterController.Steps, 0.4f);
        animator.SetTrigger("catch");
        stars.Play();
    }
}
