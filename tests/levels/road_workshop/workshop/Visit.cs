using RoadLevel;
using Workshop;

namespace Machines.Tests.Repairs;

/// <summary>Workshop visits for tests to start from.</summary>
static class Visit
{
    public static GameManager Flow => Stage.Find<GameManager>()!;

    public static MainRoadAndWorkshopController HandOver => MainRoadAndWorkshopController.Instance;

    /// <summary>A visit whose game has just begun. The road that it leads to is empty.</summary>
    public static Run Begin(int? age, int game = 0, int brokenPart = 0, string colour = "")
    {
        var setup = GameCatalog.Create();
        setup.Scenes[nameof(Scenes.Level_Road)] = () => Camera.Create();
        var run = new Run(setup: setup);
        (HandOver.CountWorkshop, HandOver.CountBrokenMotor) = (game, brokenPart);
        (HandOver.carColour, HandOver.carColourCollision, HandOver.firstRoatPlay) = (colour, colour, true);
        run.Enter(Scenes.Workshop, age).WaitUntil(() => HandOver.CountWorkshop != game);
        return run;
    }

    /// <summary>A visit that has gone on to the motor's or the battery's puzzle, with a board of one's choice.</summary>
    public static Run Puzzle(int age, bool gears, int board)
    {
        var run = Begin(age, brokenPart: gears ? 0 : 1);
        if (gears) Flow.cogwheelManager.SetLevel(age, random: false, board);
        else Flow.pipingManager.SetLevel(random: false, board);
        run.Child.Tap((gears ? Flow.brokenMotorManager.fixMotor : Flow.brokenMotorManager.fixWire).Node);
        run.Wait(1.2f);
        return run;
    }

    public static int Times(this Run run, string clip) => run.Heard.Count(heard => heard.StartsWith(clip, StringComparison.Ordinal));
}
