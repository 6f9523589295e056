namespace Tavix_Tutorials;

/// <summary>A gesture of the hand, timed by one tween. Its settings are chained from <see cref="PrimitiveSettings"/>.</summary>
public abstract class TutorialPrimitiveBase
{
    internal Action? onStartCallbacks, onCompleteCallbacks, onStepCompleteCallbacks, onPauseCallbacks,
        onUpdateCallbacks, onWaypointChangeCallbacks;
    internal int loops = 1;
    internal LoopType loopType;
    internal float delay;
    internal Ease ease = Ease.Linear;
    internal bool speedBased, unscaledTime;
    internal Node? parent;

    protected Finger finger { get; private set; } = null!;

    protected Tween? tween { get; private set; }

    /// <summary>Whether the hand becomes a child of the node given to <c>SetParent</c>.</summary>
    protected virtual bool JoinsParent => false;

    public void SetFinger(Finger hand) => finger = hand;

    public void Play()
    {
        Kill();
        finger.Show();
        finger.Node.SetParent(JoinsParent ? parent : null);
        DefineAnimation();
        tween = CreateTweens().SetLoops(loops, loopType).SetOwner(finger)
            .OnUpdate(() => StartCallbacks(onUpdateCallbacks))
            .OnLoopEnd(() => StartCallbacks(onStepCompleteCallbacks))
            .OnComplete(() => StartCallbacks(onCompleteCallbacks));
    }

    /// <summary>Ends the gesture without reporting it complete, so the hint doesn't move on.</summary>
    public void Kill() => tween?.Kill();

    /// <summary>Freezes the hand. Unless the gesture says otherwise, its time runs on.</summary>
    public virtual void Pause() => finger.Pause();

    public void Complete()
    {
        Kill();
        StartCallbacks(onCompleteCallbacks);
    }

    protected abstract void DefineAnimation();

    /// <summary>Places the hand, and makes the tween of one loop.</summary>
    protected abstract Tween CreateTweens();

    /// <summary>Applies the gesture's ease and pace to the tween that carries it.</summary>
    protected T tParams<T>(T paced) where T : Tween =>
        paced.SetEase(ease).SetSpeedBased(speedBased).SetRealTime(unscaledTime).OnStart(() => StartCallbacks(onStartCallbacks));

    protected Tween Travel(Vector2[] path, float seconds, PathType type)
    {
        finger.Node.WorldPosition = path[0];
        return tParams(finger.Node.MoveAlong(path, seconds, type).OnWaypoint(_ => StartCallbacks(onWaypointChangeCallbacks)));
    }

    protected static void StartCallbacks(Action? callbacks) => callbacks?.Invoke();

    protected static Vector2[] Positions(IEnumerable<Node> nodes) => [.. nodes.Select(node => node.WorldPosition)];
}
