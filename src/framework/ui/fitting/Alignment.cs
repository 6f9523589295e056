/*
 * Works out a world position from an anchor point on a rectangle plus an offset, and gives it to
 * the node on creation or, with awakeApply false, at the start. Origin picks the anchor point and
 * Unit the scale of the offset. CalculateOffsetForPosition runs the same sum backwards, which lets
 * GetRelativePosition turn a place into offsets. Nothing here follows a later change of the
 * camera, so SetAlignment must then be called again.
 */
namespace Tavix;

/// <summary>Pins its node to an edge or the centre of the view, once.</summary>
public class Alignment : Component
{
    public enum vAlignment
    {
        none,
        top,
        center,
        bottom,

        /// <summary>The offset is a share of half the view.</summary>
        centerRelative,
    }

    public enum hAlignment
    {
        none,
        left,
        center,
        right,
        centerRelative,
    }

    /// <summary>False waits for the start.</summary>
    public bool awakeApply { get; init; } = true;

    public bool relative { get; init; }

    public vAlignment vAlign { get; set; }

    public hAlignment hAlign { get; set; }

    public float xOffset { get; set; }

    public float yOffset { get; set; }

    public static Vector2 CalculatePosition(
        Camera camera, hAlignment hAlign, vAlignment vAlign, Vector2 position, float xOffset, float yOffset) =>
        CalculatePosition(camera.View, hAlign, vAlign, position, new(xOffset, yOffset));

    public static Vector2 CalculatePosition(Rect area, hAlignment hAlign, vAlignment vAlign, Vector2 position, Vector2 offset)
    {
        // In a view from -8 to 8, right with an offset of -1 gives x = 7, and centerRelative with
        // 0.5 gives 0 + 0.5 * 8 = 4. An axis set to none keeps its old coordinate.
        var placed = Origin(area, hAlign, vAlign) + offset * Unit(area, hAlign, vAlign);
        return new(hAlign == hAlignment.none ? position.X : placed.X, vAlign == vAlignment.none ? position.Y : placed.Y);
    }

    public static Vector2 CalculateOffsetForPosition(Camera camera, hAlignment hAlign, vAlignment vAlign, Vector2 position)
    {
        var (way, unit) = (position - Origin(camera.View, hAlign, vAlign), Unit(camera.View, hAlign, vAlign));
        // An unaligned axis, or a view with no extent on a relative one, gives 0 instead of a
        // division by zero.
        return new(hAlign == hAlignment.none || unit.X == 0 ? 0 : way.X / unit.X,
            vAlign == vAlignment.none || unit.Y == 0 ? 0 : way.Y / unit.Y);
    }

    /// <summary>
    /// The relative switch overrides both alignments, even none, so both axes then move.
    /// </summary>
    public virtual void SetAlignment() => Node.WorldPosition = CalculatePosition(
        GetScreen.FindCamera()!, relative ? hAlignment.centerRelative : hAlign,
        relative ? vAlignment.centerRelative : vAlign, Node.WorldPosition, xOffset, yOffset);

    /// <summary>Turns the node's present place into relative offsets.</summary>
    public void GetRelativePosition()
    {
        (hAlign, vAlign) = (hAlignment.centerRelative, vAlignment.centerRelative);
        var offset = CalculateOffsetForPosition(GetScreen.FindCamera()!, hAlign, vAlign, Node.WorldPosition);
        (xOffset, yOffset) = (offset.X, offset.Y);
    }

    protected override void OnCreate()
    {
        if (awakeApply) SetAlignment();
    }

    protected override void OnStart()
    {
        if (!awakeApply) SetAlignment();
    }

    /// <summary>
    /// The value for none is the centre too, but CalculatePosition drops it. Y grows upward here,
    /// so bottom is 0.
    /// </summary>
    static Vector2 Origin(Rect area, hAlignment h, vAlignment v) => area.At(new(
        h switch { hAlignment.left => 0, hAlignment.right => 1, _ => 0.5f },
        v switch { vAlignment.bottom => 0, vAlignment.top => 1, _ => 0.5f }));

    static Vector2 Unit(Rect area, hAlignment h, vAlignment v) =>
        new(h == hAlignment.centerRelative ? area.Width / 2 : 1, v == vAlignment.centerRelative ? area.Height / 2 : 1);
}
