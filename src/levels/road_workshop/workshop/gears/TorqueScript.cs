namespace Workshop;

/// <summary>A gear on an axle. It is drawn with a tooth pointing right, and is switched off while it isn't mounted.</summary>
public sealed class TorqueScript(GearSize size) : Component
{
    /// <summary>Units a second.</summary>
    const float FallSpeed = 10;

    static readonly Vector2 FallTarget = new(0, -10);

    bool falling;

    public GearSize Size => size;

    /// <summary>Degrees a second, whichever way it turns.</summary>
    public float speed { get; private set; }

    public bool turnLeft { get; private set; }

    Vector2 Centre => Node.WorldPosition;

    public void SetSpeed(float s) => speed = s;

    public bool Meshes(TorqueScript other) =>
        other != this && Vector2.Distance(Centre, other.Centre) < size.RadiusCogwheel + other.Size.RadiusCogwheel;

    /// <summary>Turns a gap towards the driver's nearest tooth, and keeps pace with it from then on.</summary>
    public void BeDrivenBy(TorqueScript driver)
    {
        var towardsTooth = Maths.AngleOf(driver.ToothNearest(Centre) - Centre);
        Node.Rotation += MathF.IEEERemainder(towardsTooth - (Node.Rotation + size.ToothStep / 2), size.ToothStep);
        turnLeft = !driver.turnLeft;
        speed = driver.speed * driver.Size.CogQuantity / size.CogQuantity;
    }

    public void AnimationHideCogwheel()
    {
        (speed, falling) = (0, true);
        Node.Order = Depth.Lifted;
    }

    protected override void OnEnable() => Node.At(0, 0).Turned(size.StartRotation).Ordered(Depth.Resting);

    protected override void OnDisable() => (speed, falling) = (0, false);

    protected override void OnUpdate()
    {
        Node.Rotation = (Node.Rotation + (turnLeft ? speed : -speed) * Clock.Delta) % 360;
        if (!falling) return;

        Node.WorldPosition = Maths.MoveTowards(Centre, FallTarget, FallSpeed * Clock.Delta);
        if (Centre.Y + size.RadiusCogwheel < Camera.Main.View.Min.Y) Node.Active = false;
    }

    Vector2 ToothNearest(Vector2 point)
    {
        var bearing = Maths.AngleOf(point - Centre);
        return Centre + size.PitchRadius * Maths.Direction(bearing + MathF.IEEERemainder(Node.Rotation - bearing, size.ToothStep));
    }
}
