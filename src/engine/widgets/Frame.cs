namespace Machines.Engine;

/// <summary>
/// Gives its node a rectangle, tied to the parent's frame or else to the whole canvas. The node's own position is the
/// pivot's offset from the anchors, so it can be tweened like any other.
/// </summary>
public sealed class Frame(float width = 0, float height = 0) : Component
{
    /// <summary>The lower left anchor, in shares of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>Where the node's origin lies in the rectangle, in shares.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set; } = new(width, height);

    /// <summary>In the node's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Outer.Size * (AnchorMax - AnchorMin) + SizeDelta;
            return new(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    Rect Outer => Node.Parent?.Find<Frame>()?.Rect ?? Canvas.View;

    /// <summary>A frame that fills its parent, less a margin on every side.</summary>
    public static Frame Stretched(float margin = 0) => new(-2 * margin, -2 * margin) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    /// <summary>A frame whose node is placed from a point of its parent: (0, 1) is the top left corner.</summary>
    public static Frame Pinned(float x, float y, float width = 0, float height = 0) =>
        new(width, height) { AnchorMin = new(x, y), AnchorMax = new(x, y) };

    protected override void OnEnable() => OnLateUpdate();

    protected internal override void OnLateUpdate() => Node.Anchor = Outer.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
