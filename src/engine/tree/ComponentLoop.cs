/*
 * Holds the switched-on components, which Component.Refresh hands to Add, and runs the step's
 * hooks over them. Update hooks wait until Start has handled a component; one switched off stays
 * listed but skipped until Sweep.
 */
namespace Machines.Engine;

/// <summary>Calls the running components' hooks, in the order in which they were enabled.</summary>
sealed class ComponentLoop
{
    readonly List<Component> running = [];
    readonly Queue<Component> starting = [];
    readonly Queue<IPerishable> doomed = [];

    public void Add(Component component)
    {
        if (!component.HasStarted) starting.Enqueue(component);
        if (component.IsInLoop) return;

        component.IsInLoop = true;
        running.Add(component);
    }

    public void DestroyLater(IPerishable thing) => doomed.Enqueue(thing);

    public void Start()
    {
        // A component switched off and on before its start is queued twice; HasStarted drops the
        // second entry.
        while (starting.TryDequeue(out var component))
            if (component is { IsRunning: true, HasStarted: false }) component.Start();
    }

    public void Update() => Each(static component => component.OnUpdate());

    public void Animate() => Each(static component => component.Animate());

    public void LateUpdate() => Each(static component => component.OnLateUpdate());

    public void Sweep()
    {
        while (doomed.TryDequeue(out var thing))
        {
            (thing as Node)?.DestroyNow();
            (thing as Component)?.DestroyNow();
        }

        // The flag is cleared as a component is dropped, so that Add can take it back later.
        running.RemoveAll(static component => !(component.IsInLoop = component.IsRunning));
    }

    void Each(Action<Component> hook)
    {
        // Goes by index because a hook may enable components and so lengthen the list.
        for (var i = 0; i < running.Count; i++)
            if (running[i] is { IsRunning: true, HasStarted: true } component) Log.Guard(component, hook);
    }
}
