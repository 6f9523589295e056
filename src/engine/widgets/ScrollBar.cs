namespace Machines.Engine;

/// <summary>Shows how far an upright view has scrolled, and scrolls it when held. It hides while all the content fits.</summary>
/// <param name="handle">A framed child of the bar's node.</param>
public sealed class ScrollBar(ScrollView view, Frame handle) : Component, IPressHandler
{
    float Share => MathF.Min(1, view.Node.Get<Frame>().Rect.Height / view.Content.Get<Frame>().Rect.Height);

    void IPressHandler.OnPointerHeld()
    {
        var track = Node.Get<Frame>().Rect;
        var height = Maths.Share(track.Min.Y, track.Max.Y, Node.ToLocal(Pointer.Near(Node)).Y);
        if (Share < 1) (view.Position, view.Velocity) = (Math.Clamp((height - Share / 2) / (1 - Share), 0, 1), 0);
    }

    protected internal override void OnUpdate()
    {
        var foot = Math.Clamp(view.Position, 0, 1) * (1 - Share);
        (handle.AnchorMin, handle.AnchorMax, Node.Visible) = (new(0, foot), new(1, foot + Share), Share < 1);
    }
}
