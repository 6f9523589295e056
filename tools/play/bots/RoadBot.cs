using RoadLevel;

namespace Machines.Play;

/// <summary>Drives at whatever is fun to hit, keeps clear of cars, and pumps. After a crash the workshop's own bot takes over.</summary>
public sealed class RoadBot : Bot
{
    /// <summary>How far to the side of a car is safe, and how far behind the vehicle one has gone by.</summary>
    const float Berth = 1, Passed = 4.9f;

    /// <summary>The share of the drive after which it has had enough of holes.</summary>
    const float Curious = 0.35f;

    Bot? mechanic;

    public override string Name => "road";

    public override Scenes[] Plays => [Scenes.Level_Road, Scenes.Workshop];

    /// <summary>Where the road leads when this bot enters it.</summary>
    public Levels Destination { get; init; } = Levels.LevelSawmil;

    public override void Enter(int? age)
    {
        GameController.Instance.level = Destination;
        base.Enter(age);
    }

    public override bool IsFinished() => Run.Scene == LevelInfo.Of(GameController.Instance.level).FirstScene;

    public override void Move()
    {
        if (Run.Scene == Scenes.Workshop) Repair();
        else if (Stage.Find<Pump>() is { } pump) Push(pump.Node);
        else if (Stage.Find<ATransport>() is { canMove: true } vehicle) Steer(vehicle.Node.WorldPosition);
    }

    void Repair()
    {
        mechanic ??= All().FirstOrDefault(bot => bot is not RoadBot && bot.PlaysWholeGame && bot.Plays.Contains(Scenes.Workshop));
        (mechanic ?? throw new PlayFailure("no bot plays the workshop")).Join(Run).Move();
    }

    void Push(Node pump)
    {
        Child.Think();
        Child.Tap(pump);
    }

    void Steer(Vector2 vehicle)
    {
        var coming = Stage.FindAllTagged(ObstacleTemplate.Tag).FindAll(thing => thing.WorldX > vehicle.X - Passed);
        var lane = coming.Find(thing => thing.Find<AObsticleCar>() is not null) is { } car
            ? LaneClearOf(car.WorldY, vehicle.Y)
            : coming.Find(thing => thing.WorldX > vehicle.X && Tempts(thing))?.WorldY;
        if (lane is { } y) Child.Hold(Child.Aim(Child.PixelOf(vehicle with { Y = y })), 0.3f);
    }

    static float LaneClearOf(float carY, float vehicleY) =>
        RoadScene.Lanes.Where(y => MathF.Abs(y - carY) > Berth).MinBy(y => MathF.Abs(y - vehicleY));

    static bool Tempts(Node thing) => thing.Name != "Hole" || LevelRoadController.Instance.timer.Fill < Curious;
}
