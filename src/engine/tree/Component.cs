namespace Machines.Engine;

/// <summary>
/// Behaviour on a node. The hooks come in this order: create and enable (inside the call that adds or activates),
/// start (before the first update), update and late update (every step), disable, destroy.
/// What a hook throws is logged, and the step goes on.
/// </summary>
public abstract class Component : IPerishable
{
    Node? node;
    bool enabled = true;
    bool created;
    Action? stopListening;
    List<Routine>? routines;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on a node that is active in an open scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    internal bool IsInLoop { get; set; }

    /// <summary>
    /// Runs the routine's first step at once. It ends when the node is switched off; on a node that is off it never starts.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !Node.IsActiveInTree)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopRoutine(IEnumerator steps) => routines?.Find(routine => routine.IsRunning && routine.Steps == steps)?.Stop();

    public void StopAllRoutines() => routines?.ForEach(static routine => routine.Stop());

    /// <summary>Removes this component, but not its node, at the end of the step.</summary>
    public void Destroy() => Game.Current.Components.DestroyLater(this);

    public void DestroyNow()
    {
        Dissolve();
        node?.Detach(this);
    }

    /// <summary>Listens until this component is disabled or destroyed. Call it from <see cref="OnEnable"/>.</summary>
    protected void Listen<THandler>(SignalOf<THandler> signal, THandler handler) where THandler : Delegate
    {
        signal.Add(handler);
        stopListening += () => signal.Remove(handler);
    }

    /// <summary>A delayed call, in real time, that ends with this component.</summary>
    protected Tween After(float seconds, Action action) => Tweens.After(seconds, action).SetOwner(this);

    /// <summary>An empty sequence, in game time, that ends with this component.</summary>
    protected Sequence Sequence() => Tweens.Sequence().SetOwner(this);

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After this step's tweens, routines and clips: the place to follow what they moved.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal virtual void Animate() { }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on '{node}'.");

    internal void Create()
    {
        if (created || IsDestroyed || !Node.IsActiveInTree) return;

        created = true;
        Log.Guard(this, static self => self.OnCreate());
    }

    internal void Start()
    {
        HasStarted = true;
        Log.Guard(this, static self => self.OnStart());
    }

    internal void Refresh()
    {
        var nodeIsOn = created && !IsDestroyed && Node.IsActiveInTree;
        if (!nodeIsOn) StopAllRoutines();
        if (IsRunning == (nodeIsOn && enabled)) return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Game.Current.Components.Add(this);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            StopListening();
            Log.Guard(this, static self => self.OnDisable());
        }
    }

    internal void Dissolve()
    {
        if (IsDestroyed) return;

        IsDestroyed = true;
        Refresh();
        StopListening();
        if (created) Log.Guard(this, static self => self.OnDestroy());
    }

    void StopListening()
    {
        stopListening?.Invoke();
        stopListening = null;
    }
}
