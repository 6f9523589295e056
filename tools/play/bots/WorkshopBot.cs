/*
 * Plays the workshop's games through one shared Move, which looks for each game's manager in a
 * fixed order and makes a touch for the first that still needs one. A subclass supplies the
 * history that Enter writes into the shared record, and with it the game that it wants to meet. It
 * may also replace the rule for being finished, to stop after a single game instead of on leaving
 * the workshop.
 */
using RoadLevel;
using Workshop;

namespace Machines.Play;

/// <summary>Plays whatever the workshop shows. The bots below differ only in where they begin and stop.</summary>
public abstract class WorkshopBot : Bot
{
    public override Scenes[] Plays => [Scenes.Workshop];

    /// <summary>
    /// RoadBot takes over only a bot that returns true here, so a bot that stops after one game
    /// must keep this false.
    /// </summary>
    public override bool PlaysWholeGame => false;

    /// <summary>How many visits, and how many engine repairs, have gone before.</summary>
    protected abstract (int Visits, int Engines) History { get; }

    protected static GameManager Flow => Stage.Find<GameManager>()!;

    public override void Enter(int? age)
    {
        // The record is filled before the base enters the scene, so that the workshop finds it set
        // when it starts.
        var record = MainRoadAndWorkshopController.Instance;
        (record.CountWorkshop, record.CountBrokenMotor) = History;
        // The two lowest bits of the seed choose the colour, so the index stays from 0 to 3 even
        // for a negative seed: 1 gives orange, 4 gives red, and -1 gives green.
        record.carColour = record.carColourCollision = ((string[])["red", "orange", "blue", "green"])[Run.Host.Seed & 3];
        base.Enter(age);
    }

    /// <summary>
    /// A load under way counts as having left, so nothing more is touched in a workshop that is
    /// closing.
    /// </summary>
    public override bool IsFinished() => Run.Scene != Scenes.Workshop || SceneLoader.IsLoadingLevel();

    public override void Move()
    {
        if (Phrases.IsSpeaking) return;

        Child.Think();
        // The workshop may have closed during Think, and the lookups below are meant for its scene
        // only.
        if (IsFinished()) return;

        // Gears that are won and a duck that is free are passed over, which lets the later tests
        // have their turn.
        if (Stage.Find<BrokenMotorManager>() is { } engine) Repair(engine);
        else if (Stage.Find<CogwheelManager>() is { IsWon: false } gears) MountGear(gears);
        else if (Stage.FindAll<PipingInfo>().Find(piece => !piece.RightPosition) is { } wrong) Child.Tap(wrong.Node);
        else if (Stage.Find<DuckController>() is { IsFree: false } duck) Loosen(duck.Node);
        else if (Stage.Find<ColoredWipesManager>() is { } wires) TapLooseEnd(wires);
    }

    void Repair(BrokenMotorManager engine)
    {
        // At least one part must be broken for as long as the engine is on the stage, since First
        // throws otherwise. The buttons come first, then the broken part goes to the bin, and then
        // the new one goes into the gap. Bin and panel must have reached their visible positions
        // before a drag starts.
        var (part, bin) = (engine.details.First(part => part.Broken), engine.trashcan);
        if (engine.fixMotor.Node.Active) Child.Tap(engine.fixMotor.Node);
        else if (engine.fixWire.Node.Active) Child.Tap(engine.fixWire.Node);
        else if (part.TakesTouches && bin.Node.Position == bin.VisiblePosition) Bring(part.Node, bin.Node);
        else if (part.Hide && engine.panel.Node.Y == engine.panel.yVisiblePosition) Bring(engine.brokenDetailButton!.Node, part.Node);
    }

    /// <summary>Clears away gears that don't belong where they are, and then fills the chain from its start.</summary>
    void MountGear(CogwheelManager puzzle)
    {
        // One wrong gear is tapped off per move, and empty axles are filled only when no wrong one
        // is left. A gear that is still moving is waited for.
        if (puzzle.axises.FirstOrDefault(IsMuddled) is { } muddled) Child.Tap(muddled.Node);
        else if (puzzle.axises.FirstOrDefault(axle => axle.ActiveCogwheel is null) is { } empty && GearFor(empty).IsAtRest)
            Bring(GearFor(empty).Node, empty.Node);

        // An empty axle isn't muddled. A mounted gear is compared by node name with the first
        // loose gear of the axle's colour.
        bool IsMuddled(AxisController axle) => axle.ActiveCogwheel is { } gear && gear.Node.Name != GearFor(axle).Node.Name;
        CogwheelController GearFor(AxisController axle) => puzzle.LooseGears.First(gear => gear.GetColour() == axle.GetColour());
    }

    void Loosen(Node duck)
    {
        // The same aimed point serves for the tap and for the drag, which goes right by a fifth of
        // the view's width: 200 pixels in a view of 1000.
        var start = Child.Aim(Child.PixelOf(duck));
        if (IsTwo) Child.Tap(start);
        else Child.Drag(start, Child.Aim(start + new Vector2(0.2f * Run.Host.ViewSize.X, 0)), 0.7f);
    }

    void TapLooseEnd(ColoredWipesManager wires)
    {
        // An end whose collider is off can't be tapped, so it is left out before the colours are
        // compared. An end's colour only has to begin with the current one.
        var dark = Stage.FindAll<WireBrokenController>().FindAll(end => end.Node.Get<Collider>().Enabled);
        if (dark.Find(end => end.GetColour().StartsWith(wires.currentColour, StringComparison.Ordinal)) is { } next) Child.Tap(next.Node);
    }
}

/// <summary>The seed chooses the broken part: 1 is the motor, 2 the battery, and so on.</summary>
public sealed class EngineBot : WorkshopBot
{
    public override string Name => "engine";

    public override bool PlaysWholeGame => true;

    /// <summary>
    /// Abs keeps the index from going negative: a seed of -7 gives 2 before the remainder, which
    /// then holds it below the count of details.
    /// </summary>
    protected override (int, int) History => (0, Math.Abs(Run.Host.Seed + 5) % BrokenMotorManager.detail.Count);
}

public sealed class GearsBot : WorkshopBot
{
    public override string Name => "gears";

    protected override (int, int) History => (0, 0);

    /// <summary>
    /// Being won isn't enough: the manager must also have stopped running, so the closing part of
    /// the game is still played.
    /// </summary>
    public override bool IsFinished() => Flow.cogwheelManager is { IsWon: true, IsRunning: false };
}

public sealed class PipesBot : WorkshopBot
{
    public override string Name => "pipes";

    /// <summary>
    /// The one earlier engine repair is all that sets this start apart from that of GearsBot.
    /// </summary>
    protected override (int, int) History => (0, 1);

    public override bool IsFinished() => Flow.pipingManager is { IsWon: true, IsRunning: false };
}

/// <summary>
/// Starts with one visit behind it, and keeps the inherited end, which is leaving the workshop.
/// </summary>
public sealed class DuckBot : WorkshopBot
{
    public override string Name => "duck";

    protected override (int, int) History => (1, 0);
}

/// <summary>
/// Starts with two visits behind it, and also plays until the workshop is left.
/// </summary>
public sealed class WiresBot : WorkshopBot
{
    public override string Name => "wires";

    protected override (int, int) History => (2, 0);
}
