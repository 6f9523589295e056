/*
 * Plays a relay in which dogs are first put on marks and then pass boxes along to a garage, and
 * checks scoring, timing, dragging, tapping and hints. AtPlacing opens the level and returns once
 * a character can be touched; AtRelay goes on from there and lets PortersBot place the dogs until
 * the time bar starts to fill. Deliver taps whoever holds the box, four taps to a box, until the
 * wanted count is reached. The static properties query the current stage or instance on every
 * read, so a test that needs the same dogs later keeps its own copy.
 */
using Porter;

namespace Machines.Tests.Logistics;

public class PortersTests
{
    static LevelPortersController Level => LevelPortersController.Instance;

    static List<DogPorter> Dogs => Stage.FindAll<DogPorter>();

    /// <summary>
    /// Null while nobody can be touched, for instance while a box is on its way, so callers wait
    /// for it before they tap.
    /// </summary>
    static ADog? Holder => Stage.FindAll<ADog>().Find(character => character.IsTouchable);

    [Theory]
    [InlineData(2, 6)]
    [InlineData(5, 8)]
    [InlineData(null, 8)]
    public void All_boxes_in_time_earn_full_coins_however_long_the_placing_took_and_the_dogs_cheer(int? age, int boxes)
    {
        using var run = AtPlacing(age);
        // Two idle minutes are twice the relay's sixty seconds. Full coins after them show that
        // the clock does not run while the dogs are being placed.
        run.Wait(120);
        Deliver(run, boxes);
        run.Wait(0.3f);

        Assert.All(Dogs, dog => Assert.Equal("Ok", dog.Node.Get<Animator>().Current.Name));
        run.WaitUntil(() => run.Coins is not null);
        Assert.Equal(50, run.Coins);
        Assert.Equal(["p-78", "p-79", "p-80", "p-81", "p-82", "p-83", "p-84", "p-85"], run.Spoken().Take(8));
        // An icon tinted white stands for a delivered box, so the count must match the boxes asked
        // for.
        Assert.Equal(boxes, Level.boxesParent.Children.Count(icon => icon.Name == "Icon" && icon.Tint == Color.White));
        Assert.Null(Holder);
    }

    /// <summary>
    /// At two a full load is 6 boxes and at five it is 8. One box short of that, 5 or 7, still
    /// earns 25, and the 50 is kept for a full load.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 5)]
    [InlineData(2, 2, 10)]
    [InlineData(2, 5, 25)]
    [InlineData(5, 3, 10)]
    [InlineData(5, 4, 25)]
    [InlineData(5, 7, 25)]
    public void When_the_minute_is_up_the_boxes_delivered_are_scored(int age, int boxes, int coins)
    {
        using var run = AtRelay(age);
        // AtRelay returns as soon as the bar is above zero, so this is the start of the minute to
        // within the tolerance used below.
        var start = Clock.Time;
        Deliver(run, boxes);
        run.WaitUntil(() => Level.levelFinish);
        Assert.Equal(60, Clock.Time - start, tolerance: 0.1f);

        run.WaitUntil(() => run.Coins is not null);
        Assert.Equal(coins, run.Coins);
        Assert.Null(Child.Hint);
    }

    [Fact]
    public void A_last_box_that_lands_after_the_time_is_counted_but_not_scored()
    {
        using var run = AtRelay(2);
        Deliver(run, 5);
        // Three of the four taps bring the sixth box to its last carrier. The fourth is held back
        // until about 0.3 seconds of the minute are left, so the box is thrown in time but lands
        // too late.
        for (var i = 0; i < 3; i++) TapHolder(run);
        run.WaitUntil(() => Level.Time.Fill > 0.995f);
        TapHolder(run);
        run.Wait(5);

        Assert.Equal((6, 25), (Level.boxCount, run.Coins));
    }

    [Fact]
    public void Some_boxes_break_but_never_two_in_a_row()
    {
        var broken = "";
        for (var seed = 1; seed <= 4; seed++)
        {
            using var run = AtRelay(5, seed);
            for (var box = 1; box <= 8; box++)
            {
                // Cleared before each box, so a breaking sound found afterwards belongs to this
                // box alone.
                run.Heard.Clear();
                Deliver(run, box);
                broken += run.Heard.Contains("trash_1") ? "x" : "-";
            }

            // The space keeps the last box of one game and the first box of the next from reading
            // as two breaks in a row.
            broken += " ";
        }

        Assert.Contains("x", broken);
        Assert.DoesNotContain("xx", broken);
    }

    [Fact]
    public void The_box_neither_vanishes_nor_jumps_between_Dorvin_and_the_garage()
    {
        using var run = AtRelay(2);
        run.WaitUntil(() => Holder is not null);
        var carriers = Stage.FindAll<ADog>().Select(character => character.Node).Append(Stage.Find("Arriving")!);
        // Collected once, hidden ones included, because the box is drawn by a different node at
        // each stage of its way.
        var boxes = carriers.SelectMany(node => node.Subtree()).Where(part => part.Name is "box" or "thrown").ToList();
        // Single also checks the starting point: exactly one box may be visible before the first
        // throw.
        var last = boxes.Single(IsShown).WorldPosition;
        run.Stepped += () =>
        {
            var shown = boxes.FindAll(IsShown);
            Assert.NotEmpty(shown);
            // Two nodes may show the box at a handover, but each must lie within 0.4 of where it
            // was a step earlier.
            Assert.All(shown, box => Assert.InRange(Vector2.Distance(box.WorldPosition, last), 0, 0.4f));
            last = shown[0].WorldPosition;
        };

        for (var i = 0; i < 4; i++) TapHolder(run);
        run.WaitUntil(() => last.X > 8, within: 4);

        // A node is visible only if it and every ancestor are shown. Passing the root gives null,
        // which ends the recursion with true.
        static bool IsShown(Node? node) => node is null || node.Pose.IsShown && IsShown(node.Parent);
    }

    [Fact]
    public void Dogs_tapped_quickly_take_the_marks_in_the_order_of_the_taps()
    {
        using var run = AtPlacing(2);
        var dogs = Dogs;
        DogPorter[] tapped = [dogs[2], dogs[0], dogs[1]];
        // No wait between the taps, so the later dogs are tapped while the earlier ones may still
        // be on their way.
        foreach (var dog in tapped) run.Child.Tap(dog.Node);
        run.Wait(1.1f);

        // The first mark must hold dogs[2], the second dogs[0] and the third dogs[1].
        Assert.Equal(Level.DogPoses.Select(mark => mark.Node), tapped.Select(dog => dog.Node.Parent));
        Assert.All(tapped, dog => Assert.Equal(0, dog.Node.Position.Length(), tolerance: 0.01f));
    }

    [Fact]
    public void A_dog_dropped_beside_the_marks_or_on_a_taken_one_goes_back_and_can_be_dragged_again()
    {
        using var run = AtPlacing(5);
        var (first, second) = (Dogs[0], Dogs[1]);
        var home = second.Node.WorldPosition;
        run.Child.Drag(first.Node, Level.DogPoses[2].Node);
        foreach (var miss in (Node[])[Level.dorvinPos, Level.DogPoses[2].Node])
        {
            run.Child.Drag(second.Node, miss);
            // Straight after the drop the dog is not home yet; it needs part of the following 1.1
            // seconds to get back.
            Assert.NotEqual(home, second.Node.WorldPosition);
            run.Wait(1.1f);
            Assert.Equal(home, second.Node.WorldPosition);
        }

        run.Child.Drag(second.Node, Level.DogPoses[0].Node);
        Assert.True(first.CanPlay && second.CanPlay);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void Leaving_with_a_dog_in_hand_leaves_nothing_behind_for_the_next_play(int age)
    {
        using var run = AtPlacing(age);
        var dog = Dogs[0].Node;
        run.Child.Press(Child.PixelOf(dog));
        run.Child.Slide(Child.PixelOf(Level.DogPoses[0].Node), 0.3f);
        // The dog in hand is kept in a static field, which a change of scene does not clear by
        // itself. The test first makes sure that it is set, as the null check after re-entry would
        // otherwise prove nothing.
        Assert.Same(dog, InHand());

        run.Enter(Scenes.Level_Porters);
        Assert.Null(InHand());
        run.Child.Release();
        Deliver(run, 1);
        run.ThrowOnFaults();

        Node? InHand() => age == 2 ? TapableDog.itemBeginTapable : DragableDog.itemBeginDragged;
    }

    [Fact]
    public void A_waiting_dog_is_not_in_the_way_of_a_drop_on_the_circle_behind_it()
    {
        using var run = AtPlacing(5);
        var mark = Level.DogPoses[0].Node;
        var rim = mark.WorldPosition + new Vector2(0.5f, -0.3f);
        // Confirms the setup: at this point of the circle the waiting dog is what a touch meets,
        // so the drop below really has something in its way.
        Assert.Equal(Dogs[1].Node, Contacts.At(rim)!.Node);

        var dog = Dogs[0].Node;
        run.Child.Drag(Child.PixelOf(dog), Child.PixelOf(rim), 0.8f);
        Assert.Equal(mark, dog.Parent);
    }

    [Fact]
    public void At_two_the_hand_shows_each_waiting_dog_and_then_whoever_holds_the_box()
    {
        using var run = AtPlacing(2);
        var dogs = Dogs.ConvertAll(dog => dog.Node);
        // First the dogs to be placed, then the relay in its order of passing. The last four taps
        // carry one box to the garage, which is why the count ends at 1.
        foreach (var next in (Node[])[.. dogs, Level.dorvinPos, .. dogs])
        {
            Assert.False(run.TryWaitUntil(() => Child.Hint is not null, within: 3.5f));
            // The hand stays away for the first 3.5 seconds and must be there by the seventh. Its
            // target is one unit above the node's origin.
            run.Wait(3.5f);
            Assert.InRange(Vector2.Distance(Child.Hint!.Value, Child.PixelOf(next.WorldPosition + Vector2.UnitY)), 0, 20);
            run.Child.Tap(Child.Hint.Value);
        }

        run.WaitUntil(() => Level.boxCount == 1, within: 4);
    }

    [Fact]
    public void At_five_no_hint_comes_unless_the_voice_is_switched_on()
    {
        using var run = AtRelay(5);
        run.Wait(20);
        Assert.Null(Child.Hint);
        Assert.Single(run.Spoken(), "p-82");

        Level.gmAudioHint.Node.Active = true;
        run.Wait(19);
        // One phrase from before the switch and two more within 19 seconds after it.
        Assert.Equal(3, run.Spoken().Count(phrase => phrase == "p-82"));
    }

    static Run AtPlacing(int? age, int seed = 1)
    {
        var run = Run.In(Scenes.Level_Porters, age, seed);
        // Leaves room for the two-minute wait in one of the tests on top of a full relay.
        run.Deadline = 400;
        run.WaitUntil(() => Holder is not null);
        return run;
    }

    static Run AtRelay(int age, int seed = 1)
    {
        var run = AtPlacing(age, seed);
        PlaceDogs(run);
        return run;
    }

    /// <summary>
    /// Stops at the first movement of the time bar. Deliver calls this each time, and once the
    /// relay is running the condition already holds.
    /// </summary>
    static void PlaceDogs(Run run) => run.PlayUntil<PortersBot>(() => Level.Time.Fill > 0, pause: 0.1f);

    /// <summary>Plays until so many boxes are in the garage.</summary>
    static void Deliver(Run run, int boxes)
    {
        PlaceDogs(run);
        // The argument is a total and not a number of further boxes: Deliver(run, 5) after three
        // boxes brings two more.
        while (Level.boxCount < boxes)
        {
            var before = Level.boxCount;
            for (var i = 0; i < 4; i++) TapHolder(run);
            // The count rises only when the box lands, some time after the fourth tap.
            run.WaitUntil(() => Level.boxCount > before, within: 4);
        }
    }

    static void TapHolder(Run run)
    {
        run.WaitUntil(() => Holder is not null, within: 2);
        run.Child.Tap(Holder!.Node);
    }
}
