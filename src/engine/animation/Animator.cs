namespace Machines.Engine;

/// <summary>
/// Plays one clip at a time on the parts below its node. Triggers and parameters choose the clip, or it is played by name.
/// What the playing clip doesn't key returns to rest. For a second layer of movement, add a second animator.
/// </summary>
public sealed class Animator : Component
{
    readonly List<Clip> clips = [];
    readonly Dictionary<string, Transition> triggers = [];
    readonly Dictionary<(string Name, float Value), Transition> choices = [];
    readonly Dictionary<string, float> parameters = [];
    readonly Queue<(Clip Clip, bool Loop)> queued = [];
    PoseWriter? writer;
    bool looping;
    float eventsFiredUntil = -1;
    int clipsBegun;

    /// <param name="first">The clip that plays from the start.</param>
    /// <param name="others">Further clips, to be played by name.</param>
    public Animator(Clip first, params IEnumerable<Clip> others)
    {
        (Current, looping) = (first, first.Loops);
        clips.Add(first);
        clips.AddRange(others);
    }

    public Clip Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; set; }

    /// <summary>False once a clip that doesn't loop has reached its end; its last pose is held.</summary>
    public bool IsPlaying => looping || Time < Current.Length;

    public float TimeScale { get; set; } = 1;

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool RealTime { get; set; }

    public IReadOnlyList<Clip> Clips => clips;

    PoseWriter Writer => writer ??= new(Node, clips);

    /// <summary>Makes a trigger play a clip, and after it perhaps another.</summary>
    public Animator On(string trigger, Clip clip, Clip? then = null)
    {
        triggers[trigger] = Learn(clip, then);
        return this;
    }

    /// <summary>Makes each clip's own name its trigger.</summary>
    public Animator On(params ReadOnlySpan<Clip> named)
    {
        foreach (var clip in named) On(clip.Name, clip);
        return this;
    }

    /// <summary>Plays a clip when a parameter takes a value. Values that choose no clip leave the current one playing.</summary>
    public Animator When(string parameter, float value, Clip clip, Clip? then = null)
    {
        choices[(parameter, value)] = Learn(clip, then);
        parameters.TryAdd(parameter, float.NaN);
        return this;
    }

    /// <summary>Changes clip at once. The trigger of the clip that is running doesn't restart it.</summary>
    public void SetTrigger(string trigger)
    {
        if (triggers.TryGetValue(trigger, out var transition)) Follow(transition);
        else ReportMissing("trigger", trigger);
    }

    public void SetParameter(string parameter, bool value) => SetParameter(parameter, value ? 1 : 0);

    public void SetParameter(string parameter, float value)
    {
        if (!parameters.TryGetValue(parameter, out var old)) ReportMissing("parameter", parameter);
        if (old == value) return;

        parameters[parameter] = value;
        if (choices.TryGetValue((parameter, value), out var transition)) Follow(transition);
    }

    /// <summary>Plays a clip from its start, and forgets what was queued.</summary>
    public void Play(string name, bool loop)
    {
        if (Named(name) is not { } clip) return;

        queued.Clear();
        Begin(clip, loop);
    }

    /// <summary>Plays a clip once those before it have reached their ends.</summary>
    public void Queue(string name, bool loop)
    {
        if (Named(name) is { } clip) queued.Enqueue((clip, loop));
    }

    public float LengthOf(string name) => Named(name)?.Length ?? 0;

    // Posed at once, so that parts which the first clip hides are never seen, even on an animator that starts disabled.
    protected override void OnCreate() => Writer.Write(Current, Time, 0);

    internal override void Animate()
    {
        var seconds = (RealTime ? Clock.Step : Clock.Delta) * TimeScale;
        var begunBefore = clipsBegun;
        Time += seconds;
        FireEvents();

        // An event may have begun another clip, which then is not at its end.
        if (begunBefore == clipsBegun && Time >= Current.Length - Clock.Tolerance) ReachEnd();
        Writer.Write(Current, Time, seconds);
    }

    void ReachEnd()
    {
        if (queued.TryDequeue(out var next)) Begin(next.Clip, next.Loop);
        else if (looping) (Time, eventsFiredUntil) = (MathF.Max(0, Time - Current.Length), -1);
        else Time = Current.Length;
    }

    void FireEvents()
    {
        var (from, until) = (eventsFiredUntil, Time + Clock.Tolerance);
        eventsFiredUntil = until;
        foreach (var (time, action) in Current.Events)
            if (time > from && time <= until) Log.Guard(action);
    }

    void Follow(Transition transition)
    {
        if (transition.Clip == Current && IsPlaying) return;

        queued.Clear();
        Begin(transition.Clip, transition.Clip.Loops);
        if (transition.Then is { } then) queued.Enqueue((then, then.Loops));
    }

    void Begin(Clip clip, bool loop)
    {
        (Current, looping, Time, eventsFiredUntil) = (clip, loop, 0, -1);
        clipsBegun++;
        writer?.BeginBlend();
    }

    Transition Learn(Clip clip, Clip? then)
    {
        if (!clips.Contains(clip)) clips.Add(clip);
        if (then is not null && !clips.Contains(then)) clips.Add(then);
        writer = null;
        return new(clip, then);
    }

    Clip? Named(string name)
    {
        foreach (var clip in clips)
            if (clip.Name == name) return clip;
        ReportMissing("clip", name);
        return null;
    }

    void ReportMissing(string kind, string name) => Log.Missing($"The animator on '{Node}' has no {kind} '{name}'.");

    sealed record Transition(Clip Clip, Clip? Then);
}
