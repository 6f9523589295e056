/*
 * Builds one loop as a sequence: press, travel, lift, with waits as long as the press and lift
 * clips. The travel tween is made when its step is reached, from the path and type held at that
 * moment.
 */
namespace Tavix_Tutorials;

/// <summary>The hand presses, carries along a path, and lets go.</summary>
public sealed class DragNDrop(IEnumerable<Vector2> points, float duration, PathType type) : TutorialPrimitiveBase
{
    readonly Vector2[] wayPoints = [.. points];

    public DragNDrop(IEnumerable<Node> transforms, float duration, PathType type) : this(Positions(transforms), duration, type) { }

    public DragNDrop(Vector2 start, Vector2 end, float duration) : this([start, end], duration, PathType.CatmullRom) { }

    public DragNDrop(Node startPoint, Node endPoint, float duration, PathType type)
        : this([startPoint.WorldPosition, endPoint.WorldPosition], duration, type) { }

    /// <summary>
    /// A travel already under way keeps its path type; the next one reads this.
    /// </summary>
    public void SetPathType(PathType kind) => type = kind;

    public override void Pause()
    {
        // The base freezes the clip only. The sequence has to be paused too, which also runs the
        // pause callbacks hooked to it.
        base.Pause();
        tween?.Pause();
    }

    protected override void DefineAnimation() =>
        finger.SetAnimation(FingerAnimations.Tap_Down, FingerAnimations.Tap_Down_Idle, loop: false);

    protected override Tween CreateTweens()
    {
        // The steps share this local. With Yoyo the last step turns A, B, C into C, B, A, while
        // wayPoints keeps its order for the next Play.
        var path = wayPoints;
        finger.Node.WorldPosition = path[0];
        return Tweens.Sequence()
            .Call(() =>
            {
                finger.Node.WorldPosition = path[0];
                // Every loop has to press again, because the one before ended with the lift and
                // Idle.
                DefineAnimation();
                StartCallbacks(onStartCallbacks);
            })
            .Wait(FingerUtils.TAP_DOWN_ANIM_LENGTH)
            .Then(() => Travel(path, duration, type))
            .Call(() => finger.SetAnimation(FingerAnimations.Tap_Up, FingerAnimations.Idle, loop: false))
            .Wait(FingerUtils.TAP_UP_ANIM_LENGTH)
            .Call(() => path = loopType == LoopType.Yoyo ? [.. Enumerable.Reverse(path)] : path)
            .SetRealTime(unscaledTime)
            .OnPause(() => StartCallbacks(onPauseCallbacks));
    }
}
