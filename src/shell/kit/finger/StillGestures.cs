/*
 * Keeps the hand on one spot while a clip plays. StillGesture places the hand and runs a tween
 * from 0 to 1 whose value is ignored: it measures the time of a loop and calls Follow on its
 * updates. The subclasses supply the clip's name, in some cases built from an enum member, and the
 * length, and may change how a parent carries the hand.
 */
namespace Tavix_Tutorials;

/// <summary>A gesture in which the hand stays at a world point and loops one animation. A node given as the place is read once.</summary>
public abstract class StillGesture(Vector2 position, string animation) : TutorialPrimitiveBase
{
    protected abstract float Length { get; }

    /// <summary>
    /// When true, a parent's position replaces the constructor's point on each update. This is
    /// separate from JoinsParent, which makes the hand a child in the scene.
    /// </summary>
    protected virtual bool FollowsParent => true;

    protected override void DefineAnimation() => finger.SetAnimation(animation);

    protected override Tween CreateTweens()
    {
        finger.Node.WorldPosition = position;
        // Done once before the tween, so that the hand is already on its parent during the delay.
        Follow();
        return tParams(Tweens.Value(0, 1, Length, _ => Follow())).SetDelay(delay);
    }

    void Follow()
    {
        // With no parent, or one that is gone, the position is left as it is.
        if (FollowsParent && parent.Exists()) finger.Node.WorldPosition = parent.WorldPosition;
    }
}

/// <summary>
/// Tap and Tap_Scaling both last 1 second in Hand, so one length serves both.
/// </summary>
public sealed class Tap(Vector2 tapPosition, bool scaleWhileTap = false) : StillGesture(tapPosition, scaleWhileTap ? "Tap_Scaling" : "Tap")
{
    public Tap(Node tapTransform, bool scaleWhileTap = false) : this(tapTransform.WorldPosition, scaleWhileTap) { }

    protected override float Length => FingerUtils.TAP_ANIM_LENGTH;
}

public sealed class DoubleTap(Vector2 tapPosition) : StillGesture(tapPosition, "Double_Tap")
{
    public DoubleTap(Node tapTransform) : this(tapTransform.WorldPosition) { }

    protected override float Length => FingerUtils.DOUBLE_TAP_ANIM_LENGTH;
}

/// <param name="duration">Seconds; negative holds without end.</param>
public sealed class TapNHold(Vector2 tapPosition, float duration) : StillGesture(tapPosition, "Tap_Down")
{
    public TapNHold(Node tapTransform, float duration) : this(tapTransform.WorldPosition, duration) { }

    /// <summary>
    /// A duration of -1 becomes 1000 seconds; 0 stays 0.
    /// </summary>
    protected override float Length => duration < 0 ? FingerUtils.INFINITY : duration;

    protected override bool JoinsParent => true;

    protected override void DefineAnimation() => finger.SetAnimation(FingerAnimations.Tap_Down, FingerAnimations.Tap_Down_Idle);

    protected override Tween CreateTweens()
    {
        Log.Info($"{Length}");
        // The queued hold loops without going back to Tap_Down, so a new press needs
        // DefineAnimation again.
        return base.CreateTweens().OnLoopEnd(DefineAnimation);
    }
}

public sealed class Point(Vector2 pointPosition, Directions direction) : StillGesture(pointPosition, $"Point_{direction}")
{
    public Point(Node pointTransform, Directions direction) : this(pointTransform.WorldPosition, direction) { }

    protected override float Length => FingerUtils.POINT_ANIM_LENGTH;
}

/// <summary>
/// The enum member completes the clip's name: ClockWise gives Twist_ClockWise.
/// </summary>
public sealed class Twist(Vector2 twistPosition, RotationType rotationType) : StillGesture(twistPosition, $"Twist_{rotationType}")
{
    public Twist(Node twistTransform, RotationType rotationType) : this(twistTransform.WorldPosition, rotationType) { }

    protected override float Length => FingerUtils.TWIST_ANIM_LENGTH;

    protected override bool JoinsParent => true;
}

public sealed class Zoom(Vector2 tapPosition, ZoomType type) : StillGesture(tapPosition, $"Zoom_{type}")
{
    public Zoom(Node tapTransform, ZoomType type) : this(tapTransform.WorldPosition, type) { }

    protected override float Length => FingerUtils.ZOOM_ANIM_LENGTH;

    protected override bool JoinsParent => true;

    /// <summary>
    /// Play makes the hand a child before the world position is set, so it starts at the
    /// constructor's point and the parent carries it at that offset instead of drawing it onto
    /// itself.
    /// </summary>
    protected override bool FollowsParent => false;
}

/// <summary>
/// The hand doesn't become a child here: Follow copies the parent's position alone, not its turn or
/// scale.
/// </summary>
public sealed class Shake(Vector2 shakePosition) : StillGesture(shakePosition, "Shake")
{
    public Shake(Node shakeTransform) : this(shakeTransform.WorldPosition) { }

    protected override float Length => FingerUtils.SHAKE_ANIM_LENGTH;
}

public sealed class Wipe(Vector2 cleanPosition) : StillGesture(cleanPosition, "Wipe")
{
    public Wipe(Node cleanTransform) : this(cleanTransform.WorldPosition) { }

    protected override float Length => FingerUtils.WIPE_ANIM_LENGTH;
}
