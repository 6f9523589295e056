/*
 * Checks the gear and pipe puzzles that follow a broken motor or battery. Puzzle opens a chosen
 * board at a given age, a bot or the test's own taps and drags play it, and the geometry of the
 * result is then measured: gear teeth must fall into gaps and pipe openings must meet. Two further
 * tests cover how a chain of gears turns and when a pipe is locked.
 */
using Workshop;
using static Machines.Tests.Repairs.Visit;

namespace Machines.Tests.Repairs;

public class PuzzleTests
{
    public static MatrixTheoryData<int, int> GearBoards => new([2, 5], [0, 1, 2]);

    public static MatrixTheoryData<int, int> PipeBoards => new([2, 5], [0, 1, 2, 3]);

    static CogwheelManager Gears => Flow.cogwheelManager;

    [Theory, MemberData(nameof(GearBoards))]
    public void Every_gear_board_is_won_once_with_teeth_in_gaps(int age, int board)
    {
        using var run = Puzzle(age, gears: true, board);
        run.Deadline = 120;
        run.PlayUntil<GearsBot>(() => Gears.IsWon, pause: 0.1f);
        // A tap on a gear would take it off during play; after the win it must change nothing, or
        // the chain below would have a hole.
        run.Child.Tap(Gears.axises[0].Node);
        run.Wait(1);

        var chain = Gears.axises.Select(axle => axle.ActiveCogwheel!).ToList();
        foreach (var (driver, driven) in chain.Zip(chain.Skip(1)))
        {
            // Where two gears meet, their teeth must be half a step apart.
            var bearing = Maths.AngleOf(driven.Node.WorldPosition - driver.Node.WorldPosition);
            // Each term is a gear's angle from the line between the centres, counted in teeth.
            // Meshed gears turn in opposite directions, so the sum keeps its fraction as they
            // turn: with one gear's tooth on the line, the other must be at 0.5, a gap.
            var steps = (driver.Node.Rotation - bearing) / driver.Size.ToothStep
                + (driven.Node.Rotation - bearing - 180) / driven.Size.ToothStep;
            // Subtracting the floor gives a fraction from 0 to 1 for negative sums too: -1.5
            // becomes 0.5.
            Assert.InRange(steps - MathF.Floor(steps), 0.42f, 0.58f);
        }

        run.Wait(4);
        Assert.Equal((1, 1, Scenes.Workshop), (run.Times("StarsSound"), run.Times("n-45"), run.Scene));
    }

    [Fact]
    public void Gears_turn_only_while_an_unbroken_chain_drives_them()
    {
        using var run = Puzzle(5, gears: true, board: 0);
        Mount("blue_1", 1);
        Mount("green_2", 2);
        Assert.Equal("- still still - -", Chain());

        // This gear does not fit the first axle, so the chain stays as it was.
        Mount("red_0", 0);
        Assert.Equal("- still still - -", Chain());

        Mount("green_2", 0);
        Assert.Equal("right left right - -", Chain());

        // The yellow gear takes the blue one's place but does not pass the motion on, so it and
        // the gear behind it stand still.
        Mount("yellow_3", 1);
        Assert.Equal("right still still - -", Chain());

        Mount("blue_1", 1);
        Assert.Equal("right left right - -", Chain());

        run.Child.Tap(Gears.axises[0].Node);
        Assert.Equal("- still still - -", Chain());

        // Takes the first loose gear of that name, which lets the same name be mounted on two
        // axles. The second's wait lets the gear settle.
        void Mount(string gear, int axle)
        {
            run.Child.Drag(Gears.LooseGears.First(loose => loose.Node.Name == gear).Node, Gears.axises[axle].Node);
            run.Wait(1);
        }

        static string Chain() => string.Join(' ', Gears.axises.Select(axle => axle.ActiveCogwheel switch
        {
            null => "-",
            { speed: 0 } => "still",
            var gear => gear.turnLeft ? "left" : "right",
        }));
    }

    [Theory, MemberData(nameof(PipeBoards))]
    public void Every_pipe_board_joins_up_when_it_is_won(int age, int board)
    {
        using var run = Puzzle(age, gears: false, board);
        var pieces = Stage.FindAll<PipingInfo>();
        new Player(run).Finish(new PipesBot());

        // Each opening must face one of another piece.
        var openings = pieces
            .SelectMany(piece => Openings(piece.Type).Select(side => piece.Node.ToWorld(1.2f * Maths.Direction(side))))
            .ToList();
        // The count includes the opening itself, so 2 means exactly one partner; 1 would be an
        // open end and 3 a clash.
        Assert.All(openings, opening => Assert.Equal(2, openings.Count(other => Vector2.Distance(opening, other) < 0.01f)));

        // Sides that are open before the piece is turned, in degrees; ToWorld adds the turn.
        static int[] Openings(PipingType type) => type switch
        {
            PipingType.pipe => [0, 180],
            PipingType.angle => [0, 90],
            PipingType.triangle => [0, 90, 180],
            _ => [0],
        };
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(5, false)]
    public void A_pipe_that_has_come_right_is_locked_only_at_two(int age, bool staysRight)
    {
        using var run = Puzzle(age, gears: false, board: 0);
        var straight = Stage.Find("pipe")!;
        run.Child.Tap(straight);
        run.Wait(0.2f);
        // The first tap brings the pipe right. At two it is then locked and this tap does nothing,
        // while at five it turns the pipe wrong again.
        run.Child.Tap(straight);

        Assert.Equal(staysRight, straight.Get<PipingInfo>().RightPosition);
    }
}
