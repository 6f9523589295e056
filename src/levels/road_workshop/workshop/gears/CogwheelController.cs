namespace Workshop;

/// <summary>A loose gear beside the board. It is never used up: once an axle shows its like, it is back in its place.</summary>
public sealed class CogwheelController : Component
{
    const float FlightSeconds = 1;

    /// <summary>Units a second.</summary>
    const float ReturnSpeed = 16;

    Vector2 startPosition, startScale;
    bool dragged;

    /// <summary>It was let go at the end of a drag.</summary>
    public event Action<CogwheelController>? SetAxis;

    public event Action<CogwheelController>? TapOn;

    /// <summary>Its flight has ended.</summary>
    public event Action<CogwheelController>? OnPosition;

    /// <summary>It lies in its place, and can be taken.</summary>
    public bool IsAtRest { get => Node.Get<Collider>().Enabled; private set => Node.Get<Collider>().Enabled = value; }

    public string GetColour() => Node.Name.Split('_')[0];

    public void MoveTo(Vector2 position)
    {
        Lift();
        Node.Move(position, FlightSeconds).OnComplete(() => OnPosition?.Invoke(this));
    }

    public void TurnBackCogwheel()
    {
        var seconds = Vector2.Distance(Node.Position, startPosition) / ReturnSpeed;
        Node.ScaleTo(startScale, seconds);
        Node.MoveLocal(startPosition, seconds).OnComplete(Reset);
    }

    public void Reset()
    {
        BackImmediatly();
        (Node.Scale, Node.Order, IsAtRest) = (startScale, Depth.Resting, true);
    }

    public void BackImmediatly()
    {
        Node.KillTweens();
        Node.Position = startPosition;
    }

    public void DisabledSprite() => Node.Visible = false;

    protected override void OnCreate() => (startPosition, startScale) = (Node.Position, Node.Scale);

    protected override void OnEnable()
    {
        Listen(Gestures.TouchStart, TouchStart);
        Listen(Gestures.TouchUp, TouchUp);
    }

    protected override void OnUpdate()
    {
        if (dragged) Node.WorldPosition = Pointer.World;
    }

    void Lift()
    {
        Node.KillTweens();
        (Node.Order, IsAtRest) = (Depth.Carried, false);
    }

    void TouchStart(Gesture gesture)
    {
        if (gesture.Picked != Node) return;

        Node.Scaled(1);
        dragged = !LevelWorkshopController.IsTwo;
        if (dragged) Lift();
        else TapOn?.Invoke(this);
    }

    void TouchUp(Gesture gesture)
    {
        if (!dragged) return;

        dragged = false;
        SetAxis?.Invoke(this);
    }
}
