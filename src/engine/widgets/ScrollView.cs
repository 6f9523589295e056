namespace Machines.Engine;

/// <summary>
/// Lets a framed child be dragged along one axis inside its node's frame. It coasts, and springs back from beyond its ends.
/// </summary>
public sealed class ScrollView(Node content, bool horizontal) : Component, IDragHandler
{
    /// <summary>The share of its speed that coasting content keeps after a second.</summary>
    const float Coasting = 0.135f;

    /// <summary>The content's offset from the pointer when the drag began, in units.</summary>
    float grip;

    public event Action? DragBegan;

    public event Action? DragEnded;

    public Node Content => content;

    public bool Horizontal => horizontal;

    /// <summary>Roughly the seconds that it takes to spring back.</summary>
    public float Elasticity => 0.1f;

    /// <summary>False leaves the content wherever it is let go, for an owner that moves it by rules of its own.</summary>
    public bool Settles { get; init; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>Units a second along the axis.</summary>
    public float Velocity { get; set; }

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public float Position
    {
        get => Slack > 0 ? Overhang / Slack : 0;
        set => Offset += Overhang - value * Slack;
    }

    float Offset
    {
        get => Along(content.Position);
        set => content.Position = horizontal ? new(value, content.Y) : new(content.X, value);
    }

    float Slack => Along(content.Get<Frame>().Rect.Size - Node.Get<Frame>().Rect.Size);

    /// <summary>How far the content reaches beyond the view's left or bottom edge.</summary>
    float Overhang => Along(Node.Get<Frame>().Rect.Min - Node.ToLocal(content.ToWorld(content.Get<Frame>().Rect.Min)));

    float PointerOffset => Along(Node.ToLocal(Pointer.Near(Node)));

    void IDragHandler.OnDragBegin()
    {
        (IsDragging, grip) = (true, Offset - PointerOffset);
        DragBegan?.Invoke();
    }

    void IDragHandler.OnDrag()
    {
        var next = PointerOffset + grip;
        Velocity = float.Lerp(Velocity, (next - Offset) / Clock.Step, 0.3f);
        Offset = next;
    }

    void IDragHandler.OnDragEnd()
    {
        IsDragging = false;
        DragEnded?.Invoke();
    }

    protected internal override void OnUpdate()
    {
        if (IsDragging || !Settles) return;

        // Content shorter than the view rests against the left or top edge.
        var allowed = Slack > 0 ? Math.Clamp(Overhang, 0, Slack) : horizontal ? 0 : Slack;
        var excess = Overhang - allowed;
        Velocity = MathF.Abs(excess) > 1e-3f ? 0 : Velocity * MathF.Pow(Coasting, Clock.Step);
        Offset += Velocity * Clock.Step + excess * MathF.Min(1, Clock.Step / Elasticity);
    }

    float Along(Vector2 vector) => horizontal ? vector.X : vector.Y;
}
