namespace Machines.Kit;

/// <summary>
/// Helps a child who has stopped playing. It counts idle seconds, and past a threshold runs the step of its chain that the
/// child has reached. A level gives the chain, and passes the child's actions on to <see cref="StopPlay"/> or <see cref="Restart"/>.
/// </summary>
public abstract class IdleHints : Component
{
    /// <summary>After this many cycles the child is taken to know the level.</summary>
    const int MostCycles = 4;

    readonly List<FingerTutorial> fingers = [];
    Routine? counter;
    bool resumes;

    /// <summary>How many steps of this cycle the child has done.</summary>
    public int countAction { get; protected set; }

    /// <summary>How many cycles have begun; stays 0 in a level that never calls <see cref="NextCycle"/>.</summary>
    public int countPlay { get; protected set; }

    /// <summary>Idle seconds; the first is counted at once.</summary>
    protected int timer { get; set; }

    /// <summary>The hint comes when the count passes it, which is this many seconds after the last action.</summary>
    protected virtual int Threshold => 5;

    /// <summary>With more actions counted than this, no hint comes.</summary>
    protected virtual int MostActions => 8;

    /// <summary>
    /// Whether the count starts over after a hint, so that it comes again; otherwise it waits for the child's next action.
    /// </summary>
    protected virtual bool Repeats => false;

    /// <summary>How the log names these hints.</summary>
    protected virtual string Kind => "FINGERHINT";

    /// <summary>The child has done a step.</summary>
    public void StopPlay()
    {
        countAction++;
        Restart();
    }

    /// <summary>The child has done something: the hint goes, and the count starts over.</summary>
    public void Restart()
    {
        StopFingers();
        StopAllRoutines();
        Go_Timer();
    }

    public void NextCycle()
    {
        countAction = 0;
        countPlay++;
        Go_Timer();
    }

    /// <summary>Puts away every hand that this component has shown.</summary>
    public void StopFingers()
    {
        fingers.ForEach(static finger => finger.Stop());
        fingers.Clear();
    }

    /// <summary>Counts from 0.</summary>
    public void Go_Timer()
    {
        StopTimer();
        if (IsRunning) counter = StartRoutine(GoTimer());
    }

    public void StopTimer()
    {
        counter?.Stop();
        timer = 0;
    }

    /// <summary>
    /// The steps of one cycle, in the order in which the child meets them. Each starts a hint and answers the seconds that it takes.
    /// </summary>
    protected abstract IReadOnlyList<Func<float>> chainOfFuncts { get; }

    /// <summary>Runs the next of the steps that are left.</summary>
    protected virtual void GoHint(IReadOnlyList<Func<float>> stepsLeft) => stepsLeft[0]();

    /// <summary>Shows a hand, in place of any that this component showed before, until the child's next action.</summary>
    protected FingerTutorial Show(params TutorialPrimitiveBase[] gestures)
    {
        StopFingers();
        var hint = new FingerTutorial(gestures);
        fingers.Add(hint);
        hint.Play();
        return hint;
    }

    protected FingerTutorial ShowTap(Vector2 point) => Show(new Tap(point).SetLoops(-1));

    protected FingerTutorial ShowDrag(params Vector2[] path) => Show(new DragNDrop(path, 2, PathType.Linear).SetLoops(-1));

    protected override void OnCreate() => FingerManager.Init();

    protected override void OnStart() => Go_Timer();

    protected override void OnUpdate()
    {
        if (!resumes) return;

        resumes = false;
        if (counter is not { IsRunning: true }) Go_Timer();
    }

    /// <summary>Switch the component or its node off when the level ends. Switched on again, it counts from 0.</summary>
    protected override void OnDisable()
    {
        StopFingers();
        StopAllRoutines();
        resumes = true;
    }

    IEnumerator GoTimer()
    {
        var second = Wait.Seconds(1);
        while (true)
        {
            if (++timer > Threshold)
            {
                Log.Info($"START {Kind}!!!! -{countAction}");
                if (countAction <= MostActions) ResetFunctionInChainAndPlay(countAction);
            }

            yield return second;
        }
    }

    void ResetFunctionInChainAndPlay(int stepsDone)
    {
        var stepsLeft = countPlay > MostCycles ? [] : chainOfFuncts.Skip(stepsDone).ToList();

        // Settled before the hint runs, because a step may itself restart the count.
        if (Repeats && stepsLeft.Count > 0) timer = 1;
        else StopTimer();
        if (stepsLeft.Count > 0) GoHint(stepsLeft);
    }
}
