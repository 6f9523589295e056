namespace Workshop;

/// <summary>A panel button that offers a new part.</summary>
public sealed class ChooseDetail(string detailID) : Component
{
    public event Action<ChooseDetail>? ButtonPress;

    /// <summary>The touch that began on this button has ended, wherever that was.</summary>
    public event Action? TouchUpEvent;

    public string DetailID => detailID;

    /// <summary>On the panel.</summary>
    public Vector2 StartPosition { get; private set; }

    protected override void OnStart() => StartPosition = Node.Position;

    protected override void OnEnable()
    {
        Listen(Gestures.TouchStart, gesture =>
        {
            if (gesture.Picked == Node) ButtonPress?.Invoke(this);
        });
        Listen(Gestures.TouchUp, gesture =>
        {
            if (gesture.Picked == Node) TouchUpEvent?.Invoke();
        });
    }
}
