/*
 * Compares the camera's aspect with the remembered orientation at each update and calls the
 * subscribers when they differ. Subscribing makes and enables the agent; removing the last handler
 * disables it.
 */
namespace Tavix;

/// <summary>Announces turns between portrait and landscape, on devices that can turn.</summary>
public sealed class OrientationMonitor : AgentObject<OrientationMonitor>
{
    readonly SafeEvent<Action> changed = new();
    bool landscape;

    public static event Action OnOrientationChanged
    {
        add
        {
            // Where the host can't rotate, the handler is dropped.
            if (!Game.Host.CanRotate) return;

            CheckAgent().Enabled = true;
            Instance.changed.Add(value);
        }
        remove
        {
            agent?.changed.Remove(value);
            agent?.Enabled = agent.changed;
        }
    }

    public static bool IsLandscape() => CheckAgent().landscape;

    /// <summary>
    /// An aspect of exactly 1 counts as portrait.
    /// </summary>
    public static bool CheckLandscapeOrientation() => Camera.Aspect > 1;

    /// <summary>
    /// Without this starting value, the first update in landscape would announce a turn.
    /// </summary>
    protected override void OnRegistered() => landscape = CheckLandscapeOrientation();

    protected override void OnUpdate()
    {
        if (!changed || landscape == CheckLandscapeOrientation()) return;

        landscape = !landscape;
        Log.Error("Changed");
        changed.Invoke();
    }
}
