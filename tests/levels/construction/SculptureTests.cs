/*
 * Plays the sculpture scene in its five kinds and checks where the parts, the paw and the finished
 * sculpture end up and what is said on the way. Park fixes the kind by replacing the scene's
 * builder, and Enter opens the scene with it. Parts are fetched by touching their buttons and then
 * go to their places, either by themselves or by the child's touch, depending on age. Level and
 * Set read the running scene, so they are valid only after it has been entered.
 */
using Sculpture;

namespace Machines.Tests.Construction;

public class SculptureTests
{
    const int Globe = 0, Ship = 4;

    public static TheoryData<int> Kinds => [0, 1, 2, 3, 4];

    /// <summary>
    /// Combines every kind with both ages and both mashing times: 5 x 2 x 2 = 20 cases.
    /// </summary>
    public static MatrixTheoryData<int, int, int> Plays => new([0, 1, 2, 3, 4], [2, 5], [0, 60]);

    static SC_MainScript Level => SC_MainScript.Inst;

    static SculptureSet Set => Level.Set;

    [Theory, MemberData(nameof(Plays))]
    public void Every_sculpture_ends_up_standing_on_the_podium(int kind, int age, int mashSeconds)
    {
        using var run = new Run(new() { Seed = kind + 1 }, Park(kind));
        new Player(run, mashSeconds).Level(new SculptureBot(), age);

        Assert.Equal(Set.podium, Set.Sculpture.Parent);
        Assert.InRange(Set.Sculpture.WorldX - Set.podium.WorldX, -0.25f, 0.25f);
        // WorldY is the sculpture's middle, so taking off half its height gives its foot, which
        // must meet the podium's top within 0.1.
        Assert.Equal(Set.podium.Get<Sprite>().Bounds.Max.Y, Set.Sculpture.WorldY - SculptureKind.HalfHeight, 0.1f);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Touching_only_where_the_hand_points_finishes_the_level_at_two_with_no_word_of_a_red_button(int kind)
    {
        using var run = Enter(kind, age: 2);
        run.Deadline = 400;
        while (run.Coins is null)
        {
            // Without a hint nothing is touched and the loop just waits another second, so a step
            // that shows no hand would run into the deadline.
            if (Child.Hint is { } hint) run.Child.Tap(hint);
            run.Wait(1);
        }

        Assert.Equal(["p-98", "p-99", "p-102", "p-103", "p-104", "p-105", "p-106"], run.Spoken());
        Assert.InRange(run.Coins.Value, 25, 50);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void The_magnet_takes_each_part_where_it_lies_and_lets_it_go_in_its_place(int kind)
    {
        using var run = Enter(kind, age: 2);
        run.Deadline = 120;
        var carried = Set.objTrWelding["Carried"].GetInChildren<Sprite>();
        // The list is copied first because each round makes a button inactive, which would change
        // a lazy filter while it is being walked.
        foreach (var button in Set.objButtonsParts.Where(button => button.Active).ToList())
        {
            Touch(run, button);
            var poles = Vector2.Zero;
            // The position is read before each step, so when the button vanishes this still holds
            // where the magnet was just before it took the part.
            for (; button.Active; run.Step()) poles = Set.objTrWelding["Carried"].WorldPosition;
            // Grip is in the button's own coordinates and has to be turned into world ones before
            // it can be compared.
            Assert.InRange(Vector2.Distance(button.ToWorld(Set.Kind.Parts[Level.choosedPart].Grip), poles), 0, 0.02f);

            // The picture is cleared when the part is let go. At that moment the carried node must
            // lie on the sculpture's own origin, or the part would seem to jump.
            run.WaitUntil(() => carried.Picture is null);
            Assert.InRange(Vector2.Distance(Set.Sculpture.WorldPosition, carried.Node.WorldPosition), 0, 0.02f);
            run.Wait(1);
        }
    }

    [Fact]
    public void With_no_age_chosen_the_child_picks_places_and_neither_a_wrong_nor_a_filled_one_takes_the_part()
    {
        using var run = Enter(Ship, age: null);
        var first = Fetch(run, slot: 0);
        Touch(run, first);
        run.Wait(3);
        var second = Fetch(run, slot: 1);
        // Neither the place already filled nor the one that fits the part now held.
        var wrong = Set.Places.First(place => place != first && place != second);

        // Press and release are separate so that the red tint can be read while the finger is
        // still down.
        run.Child.Press(Child.PixelOf(wrong.WorldPosition));
        Assert.Equal(Color.Bytes(255, 0, 0), wrong.Children[0].Tint);
        run.Child.Release();
        run.Wait(3);

        Assert.Equal(0, wrong.Children[0].Tint.A);
        Assert.Equal([first], Set.Places.Where(place => place.Children[1].Active));
        // Only the filled place has stopped taking touches, so the refused part can still go to
        // its own.
        Assert.Equal([first], Set.Places.Where(place => !place.Get<Collider>().Enabled));
        Assert.Single(run.Spoken(), "p-101");
    }

    [Fact]
    public void An_idle_five_year_old_is_reminded_of_the_step_at_hand()
    {
        using var run = Enter(Globe, age: 5);
        run.Wait(8);
        var place = Fetch(run, slot: 0);
        Assert.Equal(["p-101", "p-101"], HeardIn(60));
        Touch(run, place);
        Assert.Equal(["p-100"], HeardIn(31));

        run.PlayUntil<SculptureBot>(() => Level.checkPodium, pause: 0.5f);
        run.Wait(5);
        Assert.Equal(["p-53"], HeardIn(29));

        List<string> HeardIn(float seconds)
        {
            // Clearing first leaves only what is said within this window, so two reminders in 60
            // seconds mean one about every half minute.
            run.Heard.Clear();
            run.Wait(seconds);
            return run.Spoken();
        }
    }

    [Theory]
    [InlineData("left", "right")]
    [InlineData("right", "left")]
    public void The_paw_never_passes_a_border_however_short_the_press_away_from_it(string towards, string away)
    {
        using var run = Enter(Globe, age: 5);
        run.PlayUntil<SculptureBot>(() => Level.checkSculpture, pause: 1.5f);
        var (pult, left, right) = (Set.Pult.objAllPanelButtons, Set.objCran["LeftBorder"].X, Set.objCran["RightBorder"].X);
        run.Stepped += () => Assert.InRange(Set.pawCran.X, left, right);

        for (var round = 0; round < 4; round++)
        {
            // A second is enough to reach the border, where the button switches itself off. The
            // shortest press away follows, and four rounds would let small overshoots add up.
            run.Child.Hold(Child.PixelOf(pult[towards]), seconds: 1);
            Assert.False(pult[towards].Get<Collider>().Enabled);
            run.Child.Hold(Child.PixelOf(pult[away]), seconds: 0);
        }
    }

    static GameSetup Park(int kind)
    {
        var setup = GameCatalog.Create();
        // The entry is replaced under the scene's own name, so the game opens it in the usual way
        // but always gets this kind.
        setup.Scenes[nameof(Scenes.SC9_PARK_SKULPTURE)] = () => SculptureScene.Build(kind);
        return setup;
    }

    static Run Enter(int kind, int? age)
    {
        var run = Run.In(Scenes.SC9_PARK_SKULPTURE, age, setup: Park(kind));
        run.Wait(1);
        return run;
    }

    static void Touch(Run run, Node target) => run.Child.Tap(Child.PixelOf(target.WorldPosition));

    /// <returns>The place of the part that the trolley now holds.</returns>
    static Node Fetch(Run run, int slot)
    {
        Touch(run, Set.objButtonsParts[slot]);
        run.Wait(4);
        // The slot is only the button's position in the row. Which part it held is known from
        // choosedPart once the trolley has taken it.
        return Set.Places[Level.choosedPart];
    }
}
