/*
 * Steers the vehicle each frame while the finger is held, and turns contacts into signals for the
 * road. A hole stalls it and sends it to the roadside, where the pump's signals bring it back; a
 * car stalls it and, 3 seconds later, switches on the guide. When the time is up it drives off to
 * the right. Steering and contacts both depend on canMove, and contacts also on arrived. OnCreate
 * must have fetched the body, animators and wheels before anything else runs.
 */
namespace RoadLevel;

/// <summary>The child's vehicle: it follows the finger up and down, and tells the road what it has run into.</summary>
/// <param name="Dorvin">The guide, whom it calls after a crash.</param>
public abstract class ATransport(Node pump, Node Dorvin) : Component, IContactHandler
{
    public const string Tag = "Player";
    const string EngineSound = "Gryzovaya machina";

    /// <summary>The finger steers between these heights only.</summary>
    const float LowestY = -5, HighestY = 0.5f;

    /// <summary>Speed for each unit between the vehicle and the finger.</summary>
    const float Eagerness = 5;

    const float RoadsideY = 0.12f, MidRoadY = -2.5f, PullOverSpeed = 3;
    /// <summary>
    /// Puncture sets pos3, so the pushes go on from there: the first sets pos2, the second pos1.
    /// </summary>
    const int FirstPush = 2;

    public static readonly Signal BrokeWheel = new(), CarInRoadside = new(), GotInArow = new(), OutFromArow = new(), Stop = new();

    /// <summary>Raised just after <see cref="Stop"/>, with the car.</summary>
    public static readonly Signal<Node> GotInCar = new();

    /// <summary>Where it drives off to when the time is up. Only the x counts.</summary>
    static readonly Vector2 pointDestination = new(17, 0);

    Animator animationSkeleton = null!, anim = null!;
    Body rb = null!;
    Wheels wheels = null!;
    /// <summary>
    /// The x is the vehicle's fixed place along the road, to which StopMove and MoveToRoadside
    /// return it.
    /// </summary>
    Vector2 startPos;
    int pushCount = FirstPush;
    /// <summary>
    /// Set as soon as the time is up, a second before MoveForvard clears canMove, so that contacts
    /// within that second are ignored too.
    /// </summary>
    bool arrived;

    public bool canMove { get; private set; }

    /// <summary>A late crash would be saved after the road has been reset, and spoil the next drive.</summary>
    bool HeedsContacts => canMove && !arrived;

    public void CanMove(bool value)
    {
        canMove = value;
        if (value) Move();
        else StopMove();
    }

    /// <summary>
    /// The speed shrinks as the gap closes, so the vehicle eases in on the finger. With the finger
    /// at -1 and the vehicle at -3 it is 2 * 5 = 10 upwards; at -2 it is 5. A finger on or beyond
    /// either limit gives 0.
    /// </summary>
    public void Move()
    {
        var fingerY = Pointer.World.Y;
        rb.Velocity = new(0, fingerY is > LowestY and < HighestY ? (fingerY - Node.WorldY) * Eagerness : 0);
    }

    public void StopMove()
    {
        rb.Stop();
        Node.WorldX = startPos.X;
    }

    /// <summary>
    /// Kinds are told apart by how the node's name begins, so a car's name may go on with its
    /// colour. A name that fits no kind is ignored.
    /// </summary>
    public void CheckCollisionIn(Node other)
    {
        if (Is(other, "Wheel") || Is(other, "Shield")) KnockAway(other.Get<IObstacle>());
        else if (Is(other, "Puddle")) other.Get<IObstacle>().Splash();
        else if (Is(other, "Arow")) SpeedUp();
        else if (Is(other, "Car")) Crash(other);
        else if (Is(other, "Hole")) Puncture();
    }

    /// <summary>
    /// A stall on an arrow swallows this exit, but the road's controller sets the speed itself when
    /// the vehicle stops or goes on.
    /// </summary>
    public void CheckCollisionOut(Node other)
    {
        if (Is(other, "Arow")) OutFromArow.Raise();
    }

    public void MoveToRoadside()
    {
        DestroyAllObstacles();
        // Speed-based, so the time depends on the distance: from -2.5 to 0.12 it takes about 0.9
        // seconds. The pump appears only on arrival.
        Node.Move(new(startPos.X, RoadsideY), PullOverSpeed).SetSpeedBased().OnComplete(() =>
        {
            CarInRoadside.Raise();
            pump.Active = true;
        });
    }

    public void MoveToBackPosition()
    {
        StartEngine();
        anim.SetTrigger("idle");
        pump.Active = false;
        CanMove(true);
        Node.MoveY(MidRoadY, PullOverSpeed).SetSpeedBased();
    }

    public void MoveForvard()
    {
        DestroyAllObstacles();
        // Must come before the move, because StopMove puts the x back to its start.
        CanMove(false);
        // The road asks for the next scene 4 seconds after the time is up, and this starts 1
        // second into those, so about 3 of its 5 seconds run before that.
        Node.MoveX(pointDestination.X, 5);
    }

    /// <summary>They are harmless at once, and melt away so that nothing is seen to blink out.</summary>
    public static void DestroyAllObstacles()
    {
        foreach (var obstacle in Stage.FindAllTagged(ObstacleTemplate.Tag))
        {
            obstacle.Get<Collider>().Enabled = false;
            obstacle.Fade(0, 0.3f).OnComplete(obstacle.Destroy);
        }
    }

    void IContactHandler.OnContactEnter(Collider other)
    {
        if (HeedsContacts) CheckCollisionIn(other.Node);
    }

    void IContactHandler.OnContactExit(Collider other)
    {
        if (HeedsContacts) CheckCollisionOut(other.Node);
    }

    protected override void OnCreate()
    {
        startPos = Node.WorldPosition;
        (anim, rb) = (Node.Get<Animator>(), Node.Get<Body>());
        (animationSkeleton, wheels) = (Node.Children[0].Get<Animator>(), Node.Children[0].Get<Wheels>());
    }

    protected override void OnEnable()
    {
        Listen(Pump.PumpedUp, On_PumpedUp);
        Listen(Pump.PumpedPush, On_PumpedPush);
        Listen(LevelRoadController.TimeFinished, On_TimeFinished);
        Listen(LevelRoadController.LetsGo, On_LetsGo);
    }

    protected override void OnStart()
    {
        // On a return from the workshop the engine stays off: the guide sees the repaired car off
        // first, and LetsGo follows once he has gone.
        if (MainRoadAndWorkshopController.Instance.firstRoatPlay) Dorvin.Active = true;
        else On_LetsGo();
    }

    protected override void OnUpdate()
    {
        // Comes before the check of canMove, so that the wheels keep step with the road while
        // nobody steers.
        wheels.GroundSpeed = RollingRoad.Speed;
        if (!canMove) return;

        if (Pointer.IsHeld) Move();
        else if (Pointer.WasReleased) StopMove();
    }

    static bool Is(Node obstacle, string kind) => obstacle.Name.StartsWith(kind, StringComparison.Ordinal);

    static void SpeedUp()
    {
        Sfx.Play("Zvyk zaleta");
        GotInArow.Raise();
    }

    void KnockAway(IObstacle obstacle)
    {
        animationSkeleton.SetTrigger("Obstacle");
        // The splash takes its place from the obstacle's node, so it must come before the removal.
        obstacle.Splash();
        obstacle.Destroy();
    }

    void Crash(Node car)
    {
        Stall("Idle", sound: "Konteiner");
        car.Get<AObsticleCar>().Jolt();
        Stop.Raise();
        GotInCar.Raise(car);
        // On waking, the guide reads the car's position, which the road stores when it handles
        // GotInCar.
        After(3, () => Dorvin.Active = true);
    }

    void Puncture()
    {
        Stall("Broke", sound: "Puncture");
        anim.SetTrigger("pos3");
        MoveToRoadside();
        BrokeWheel.Raise();
    }

    void Stall(string trigger, string sound)
    {
        animationSkeleton.SetTrigger(trigger);
        Sfx.Stop(EngineSound);
        Sfx.Play(sound);
        CanMove(false);
    }

    void StartEngine()
    {
        animationSkeleton.SetTrigger("Move");
        Sfx.KeepLooping(EngineSound);
    }

    void On_PumpedPush() => anim.SetTrigger($"pos{pushCount--}");

    void On_PumpedUp()
    {
        pushCount = FirstPush;
        Sfx.Play("StarsSound");
        Node["tyre"].Get<Particles>().Play();
        MoveToBackPosition();
    }

    void On_LetsGo()
    {
        // Set directly, since CanMove would also steer towards the pointer at once, held or not.
        canMove = true;
        StartEngine();
    }

    void On_TimeFinished()
    {
        arrived = true;
        Sfx.Play("StarsSound");
        After(1, MoveForvard);
    }
}

public sealed class AvtokranRoad(Node pump, Node guide) : ATransport(pump, guide);

public sealed class BobikRoad(Node pump, Node guide) : ATransport(pump, guide);

public sealed class HarvesterRoad(Node pump, Node guide) : ATransport(pump, guide);

public sealed class TruckGazel(Node pump, Node guide) : ATransport(pump, guide);
