namespace Machines.Engine;

/// <summary>Takes presses anywhere in its node's <see cref="Frame"/>.</summary>
public sealed class FrameCollider() : BoxCollider(0, 0)
{
    private protected override Rect Box => Node.Get<Frame>().Rect;
}
