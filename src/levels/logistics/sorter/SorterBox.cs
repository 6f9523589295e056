namespace Sorter;

/// <summary>How a box answers: it gulps a fastener of its own kind and its heap grows; it shakes off any other.</summary>
public sealed class SorterBox(Animator animator, Node heap, Particles stars) : Component
{
    /// <summary>Seconds until a fastener that was sent passes the rim.</summary>
    const float Flight = 1.7f;

    /// <summary>The heap's height when it just peeps over the rim, and when the box is full.</summary>
    const float Peeping = 0.4f, Heaped = 1;

    int held;

    public void Expect() => Sequence().Wait(Flight).Call(Catch);

    public void Refuse() => Sequence().Wait(Fastener.BounceSeconds).Call(() => animator.SetTrigger("refuse"));

    void Catch()
    {
        held = Math.Min(held + 1, SorterController.Steps);
        heap.MoveLocalY(float.Lerp(Peeping, Heaped, (float)held / SorterController.Steps), 0.4f);
        animator.SetTrigger("catch");
        stars.Play();
    }
}
