using Workshop;

namespace Machines.Play;

/// <summary>
/// Starts the body shop, which no visit chooses, and plays one round. The seed chooses the order: 1 is all four body parts,
/// 2 the motor alone, whose button leads on to the engine, 3 everything, and 4 a door and the trunk.
/// </summary>
public sealed class BodyRepairBot : WorkshopBot
{
    /// <summary>A count of visits for which the workshop starts none of its games.</summary>
    const int NoGame = -1;

    static readonly int[][] Orders = [[4, 1], [0, 1, 3, 4], [Car.MotorCode], [0, 1, 2, 3, 4]];

    bool hasLeft;

    public override string Name => "body-repair";

    protected override (int, int) History => (NoGame, 0);

    static CarRepairsManager Shop => Flow.carRepairsManager;

    public override void Enter(int? age)
    {
        base.Enter(age);
        Run.Step();
        Flow.CarRepair();
        Run.WaitUntil(() => Shop.IsRunning);
        Shop.GameOverEvent += () => hasLeft = true;
        Shop.OrderCodes = Orders[Run.Host.Seed & 3];
        Shop.StartNewGame(1);
    }

    public override bool IsFinished() => hasLeft || base.IsFinished();

    public override void Move()
    {
        if (!Shop.IsRunning) base.Move();
        else if (!Phrases.IsSpeaking && Shop.Car is { } car) Repair(car);
    }

    void Repair(Car car)
    {
        Child.Think();
        if (Shop.ButtonFixMotor.Node.Active && car.QuantityBrokenDetails == 1) Child.Tap(Shop.ButtonFixMotor.Node);
        else if (car.brokenDetails.FirstOrDefault(part => part.CanBePickedUp) is { } broken) Child.Drag(broken.Node, Shop.trashcan.Node);
        else if (Shop.panel.Node.Y == Shop.panel.yVisiblePosition && car.brokenDetails.FirstOrDefault(part => part.broken) is { } gap)
            Fit(Shop.panel.Node[$"{car.CarrId}-{gap.type}"], gap.StartPosition);
    }

    void Fit(Node card, Vector2 gap) => Child.Drag(Child.Aim(Child.PixelOf(card)), Child.Aim(Child.PixelOf(gap)), 1);
}
