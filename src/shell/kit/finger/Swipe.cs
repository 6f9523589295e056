/*
 * Shows a swipe in one of two ways. With a point and a direction, the clip moves the hand, and the
 * tween runs from the point to itself to time it. With two points, the tween moves the node and
 * the stationary clip only tilts the hand.
 */
namespace Tavix_Tutorials;

/// <summary>A swipe: on the spot in a direction, or from one point to another.</summary>
public sealed class Swipe : TutorialPrimitiveBase
{
    readonly Vector2 startPosition, endPosition;
    readonly Directions direction;

    /// <summary>
    /// swipeType isn't set here and stays Position because that is the enum's first member; keep it
    /// first.
    /// </summary>
    public Swipe(Vector2 swipePosition, Directions direction) =>
        (startPosition, endPosition, this.direction) = (swipePosition, swipePosition, direction);

    public Swipe(Node swipeTransform, Directions direction) : this(swipeTransform.WorldPosition, direction) { }

    public Swipe(Vector2 start, Vector2 end)
    {
        // The longer axis decides: (3, -2) gives Right and (1, -2) Down. A tie counts as
        // horizontal, and equal points give Right.
        var way = end - start;
        (startPosition, endPosition, swipeType) = (start, end, SwipeType.Interval);
        direction = MathF.Abs(way.Y) <= MathF.Abs(way.X)
            ? way.X >= 0 ? Directions.Right : Directions.Left
            : way.Y >= 0 ? Directions.Up : Directions.Down;
    }

    public Swipe(Node start, Node end) : this(start.WorldPosition, end.WorldPosition) { }

    public enum SwipeType
    {
        Position,
        Interval,
    }

    public SwipeType swipeType { get; }

    public override void Pause()
    {
        base.Pause();
        tween?.Pause();
    }

    protected override void DefineAnimation() =>
        finger.SetAnimation(swipeType == SwipeType.Position ? $"Swipe_{direction}" : $"Swipe_{direction}_Stationary");

    protected override Tween CreateTweens()
    {
        finger.Node.WorldPosition = startPosition;
        return tParams(finger.Node.Move(endPosition, FingerUtils.SWIPE_ANIM_LEENGTH)).SetDelay(delay);
    }
}
