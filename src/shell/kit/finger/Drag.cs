/*
 * Slides the pressed hand along a list of world points with one tween. The constructors that take
 * nodes read their positions at construction, so a node that moves afterwards doesn't bend the
 * path.
 */
namespace Tavix_Tutorials;

/// <summary>The pressed hand travels along a path.</summary>
public sealed class Drag(IEnumerable<Vector2> positions, float duration, PathType type = PathType.Linear) : TutorialPrimitiveBase
{
    /// <summary>
    /// Copied once, so each Play walks the same points even if the caller's sequence changes.
    /// </summary>
    readonly Vector2[] dragPositions = [.. positions];

    public Drag(IEnumerable<Node> positions, float duration, PathType type = PathType.Linear)
        : this(Positions(positions), duration, type) { }

    public Drag(Vector2 startPosition, Vector2 endPosition, float duration, PathType type = PathType.Linear)
        : this([startPosition, endPosition], duration, type) { }

    public Drag(Node startTransform, Node endTransform, float duration, PathType type = PathType.Linear)
        : this(startTransform.WorldPosition, endTransform.WorldPosition, duration, type) { }

    protected override bool JoinsParent => true;

    protected override void DefineAnimation() => finger.SetAnimation(FingerAnimations.Tap_Down_Idle);

    /// <summary>
    /// Travel puts the hand on the first point straight away, so it waits there during the delay.
    /// The path needs at least one point.
    /// </summary>
    protected override Tween CreateTweens() => Travel(dragPositions, duration, type).SetDelay(delay);
}
