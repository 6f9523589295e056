/*
 * Follows whole visits from the road to the workshop and back. The static HandOver carries the
 * turn of the games, the colour of the crashed car and the firstRoatPlay flag from one scene to
 * the next, and the tests check that it advances, is used, and is cleared on going home.
 */
using Workshop;
using static Machines.Tests.Repairs.Visit;

namespace Machines.Tests.Repairs;

public class FlowTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void Visits_take_the_three_games_and_the_six_parts_in_turn(int age)
    {
        // What is spoken in each engine visit. The first two lead to a puzzle and so begin with a
        // line of their own.
        string[] engines = ["p-73 p-74 n-45", "p-72 p-74 n-45", "p-74 n-45", "p-74 n-45", "p-74 n-45", "p-74 n-45", "p-73 p-74 n-45"];
        using var run = Begin(age);
        // Gives 19 visits, 0 to 18. The last is the seventh engine visit, where 18 / 3 % 6 is 0,
        // so the parts start over.
        for (var visit = 0; visit < 3 * engines.Length - 2; visit++)
        {
            var broken = Flow.brokenMotorManager.details.SingleOrDefault(part => part.Broken)?.DetailName;
            new Player(run).Finish(new EngineBot());
            run.WaitUntil(() => run.Scene == Scenes.Level_Road && run.IsSettled);

            Assert.Equal(visit % 3 == 0 ? BrokenMotorManager.detail[visit / 3 % 6] : null, broken);
            Assert.Equal((visit % 3) switch { 0 => engines[visit / 3], 1 => "p-75", _ => "p-76" }, string.Join(' ', run.Spoken()));
            Assert.True(HandOver.firstRoatPlay);

            // Emptied before the next entry, so that each comparison sees one visit's lines.
            run.Heard.Clear();
            run.Enter(Scenes.Workshop).Wait(1.2f);
        }
    }

    [Theory]
    [InlineData(0, "blue(Clone)", "blue")]
    [InlineData(1, "red", "red")]
    [InlineData(0, "purple", "green")]
    public void The_car_has_the_colour_of_the_one_that_crashed(int game, string word, string colour)
    {
        using var run = Begin(5, game, colour: word);

        var shown = Flow.car.Node.Children.Single(part => part.Visible && part.Name.StartsWith("shell", StringComparison.Ordinal));
        Assert.Equal($"shell-{colour}", shown.Name);
    }

    [Fact]
    public void Going_home_forgets_the_crash_even_just_after_a_win()
    {
        using var run = Begin(2, game: 1, colour: "red");
        for (var tap = 0; tap < 4; tap++) run.Child.Tap(Stage.Find("RubberDuck")!);
        // Four taps win at two; Home is then pressed before the win has led to the road, and must
        // prevail over it.
        run.Wait(1.7f);
        run.Child.Tap(Stage.Find("Home")!);
        run.Wait(4);

        Assert.Equal((Scenes.MapSkip, false, ""), (run.Scene, HandOver.firstRoatPlay, HandOver.carColour));
    }
}
