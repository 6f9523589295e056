namespace Workshop;

/// <summary>An axle. It holds a hidden gear for each loose one, and drops the gear that it shows when it is tapped.</summary>
/// <param name="axisNumber">Its place in the chain, from 1 for the main axle.</param>
/// <param name="mark">Shows which gear belongs here, while there is none.</param>
public sealed class AxisController(int axisNumber, bool mainAxis, IReadOnlyList<TorqueScript> list, Node mark) : Component
{
    public const float axisRadius = 0.45f;

    public event Action<int>? RemovedCogwheelEvent;

    public int AxisNumber => axisNumber;

    public bool IsMain => mainAxis;

    public TorqueScript? ActiveCogwheel { get; private set; }

    public TorqueScript? GetCogwheel(string name) => list.FirstOrDefault(gear => gear.Node.Name == name);

    public string GetColour() => Node.Name.Split('_')[0];

    /// <summary>Shows one of its gears. One that was there before vanishes.</summary>
    public void Mount(TorqueScript gear)
    {
        foreach (var other in list) other.Node.Active = other == gear;
        (ActiveCogwheel, mark.Visible) = (gear, false);
    }

    protected override void OnEnable()
    {
        if (axisNumber == 0) Log.Info($"{Node} назначь номер оси!");
        Listen(Gestures.TouchUp, TouchUp);
    }

    void TouchUp(Gesture gesture)
    {
        if (gesture.Picked != Node || ActiveCogwheel is null) return;

        ActiveCogwheel.AnimationHideCogwheel();
        (ActiveCogwheel, mark.Visible) = (null, true);
        RemovedCogwheelEvent?.Invoke(axisNumber);
    }
}
