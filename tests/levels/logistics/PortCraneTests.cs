/*
 * Plays the container-loading level with a simulated child and checks where the cargo ends up,
 * which phrases and sounds are heard, and how coins and hints come out. Each test opens a run on
 * the level scene first, because Level looks the controller up on the current stage. Play is then
 * left to PortCraneBot or made up of single gestures, with waits in between. The results are read
 * from the controller and from the run's record of what was spoken and heard.
 */
using PortCrane;
using static Enumerators.PawStates;

namespace Machines.Tests.Logistics;

public class PortCraneTests
{
    static ShipmentController Level => Stage.Find<ShipmentController>()!;

    [Theory]
    [InlineData(2, "p-87", "p-88 p-89")]
    [InlineData(5, "p-87 p-53", "p-90 p-91")]
    public void An_unhurried_child_is_asked_for_every_move_and_stacks_the_ship_like_the_quay(int age, string greeting, string prompts)
    {
        using var run = Run.In(Scenes.Level_Shipment, age);
        // Copied before play starts, because a lifted container changes its parent and would drop
        // out of the live child list.
        var cargo = Level._containers.Children.ToList();
        // The ship should mirror the quay: even indexes go to x 4.11, odd ones to 7.86, each at
        // the height it had on the quay. Both sides are sorted, so the order of loading does not
        // matter.
        var slots = cargo.Select((container, i) => (i % 2 == 0 ? 4.11f : 7.86f, MathF.Round(container.WorldY, 2))).Order().ToList();
        var bot = new PortCraneBot().Join(run);
        // Runs on each step of the run. The filter is evaluated anew each time, so it picks out
        // whatever hangs on the paw at that moment.
        run.Stepped += () => Assert.All(cargo.Where(container => container.Parent == Level._cranePaw),
            held => Assert.InRange(Vector2.Distance(held.Position, new(0, -Berth.GripRise)), 0, 0.01f));
        while (!bot.IsFinished())
        {
            // Five idle seconds before a move give the prompt time to be spoken; a hasty child
            // skips it, as the next test shows.
            run.Wait(5);
            bot.Move();
        }

        Assert.Equal(slots, cargo.Select(container => (MathF.Round(container.WorldX, 2), MathF.Round(container.WorldY, 2))).Order());
        // One greeting, then the pair of prompts for each of the five containers: at two that is 1
        // + 5 × 2 = 11 phrases.
        Assert.Equal(string.Join(' ', [greeting, .. Enumerable.Repeat(prompts, 5)]), string.Join(' ', run.Spoken()));
        Assert.Equal((5, 5), (run.Heard.Count(clip => clip == "Kran2"), run.Heard.Count(clip => clip == "Konteiner")));
        Assert.InRange(run.Coins!.Value, 25, 50);
    }

    [Fact]
    public void Drumming_on_the_quay_from_the_start_lifts_one_container_and_skips_the_first_prompt()
    {
        using var run = Run.In(Scenes.Level_Shipment, 2);
        // 150 presses of 0.05 seconds make about 7.5 seconds of drumming, which runs on through
        // the greeting and the lift.
        for (var tap = 0; tap < 150; tap++) run.Child.Hold(Child.PixelOf(Level._containers), 0.05f);

        Assert.Equal((STATE_PUT_DOWN, 4), (Level._pawStates, Level._containers.Children.Count));
        Assert.Equal(["p-87", "p-89"], run.Spoken());
        Assert.Single(run.Heard, "Kran2");
    }

    [Fact]
    public void A_pointer_held_on_the_quay_through_the_fade_in_starts_one_pick_up()
    {
        using var run = Run.In(Scenes.Level_Shipment, 2);
        run.WaitUntil(() => run.IsSettled);

        // Pressed before the cover comes down, which would take the press for itself.
        run.Child.Press(Child.PixelOf(Level._containers));
        // The scene is entered again with the pointer still down, and it is not released
        // afterwards, so this one press must give one lift and no repeat.
        run.Enter(Scenes.Level_Shipment);
        run.Wait(10);

        Assert.Equal((STATE_PUT_DOWN, 4), (Level._pawStates, Level._containers.Children.Count));
        Assert.Single(run.Heard, "Kran2");
    }

    [Theory]
    [InlineData(2, "p-87 p-89")]
    [InlineData(5, "p-87 p-53 p-91")]
    public void A_greeting_that_ends_during_the_first_move_leaves_the_prompt_for_the_ship_due(int age, string phrases)
    {
        using var run = Run.In(Scenes.Level_Shipment, age);
        run.Wait(1);
        if (age == 5)
        {
            // At five the crane is driven by buttons, and the start button becomes active only
            // where there is something to take. At two a tap on the quay is enough.
            run.Child.Hold(Level._buttonLeft, until: () => Level._buttonStart.Active);
            run.WaitUntil(() => run.Heard.Contains("p-53"));
        }

        run.WaitUntil(() => !Phrases.IsSpeaking);
        run.Child.Tap(age == 5 ? Level._buttonStart : Level._containers);
        run.Wait(10);

        Assert.Equal(phrases.Split(' '), run.Spoken());
    }

    /// <summary>
    /// A size of 7.35 at 960 by 720 gives 7.35 × 960 / 720 = 9.8, the x tested below, so the narrow
    /// view is only just wide enough.
    /// </summary>
    [Theory]
    [InlineData(960, 7.35f)]
    [InlineData(1280, 7)]
    public void The_far_column_of_the_ship_is_in_view_at_any_aspect(int width, float cameraSize)
    {
        using var run = new Run(new() { ViewSize = new(width, 720) }).Enter(Scenes.Level_Shipment, 2);
        run.Wait(0.1f);

        Assert.Equal(cameraSize, Camera.Main.Size);
        Assert.InRange(Child.PixelOf(new Vector2(9.8f, 0)).X, 0, width);
    }

    [Fact]
    public void The_hand_keeps_coming_back_to_the_next_container_until_it_is_tapped()
    {
        using var run = Run.In(Scenes.Level_Shipment, 2);
        run.WaitUntil(() => Child.Hint is not null);
        run.WaitUntil(() => Child.Hint is null, within: 4);
        // Together with the wait that follows, this puts the hand's return between 9.5 and 10.5
        // seconds after it went away.
        Assert.False(run.TryWaitUntil(() => Child.Hint is not null, within: 9.5f));
        run.Wait(1);
        Assert.InRange(Vector2.Distance(Child.Hint!.Value, Child.PixelOf(Level._containers.Children[^1])), 0, 5);

        run.Child.Tap(Child.Hint.Value);
        run.Wait(0.5f);

        Assert.Equal(STATE_NONE, Level._pawStates);
        Assert.Null(Child.Hint);
    }

    [Fact]
    public void The_arrows_stop_at_the_ends_and_the_red_button_takes_the_top_of_the_nearer_stack()
    {
        using var run = Run.In(Scenes.Level_Shipment, age: null);
        run.Wait(1);
        // Held by reference, since the lift takes it out of the child list. It tops the shorter
        // stack, and the last child tops the taller one.
        var topLeft = Level._containers.Children[3];

        run.Child.Hold(Child.PixelOf(Level._buttonRight), 3);
        Assert.Equal((7.8f, false), (Level._cranePaw.WorldX, Level._buttonStart.Active));
        run.Child.Hold(Child.PixelOf(Level._buttonLeft), 4);
        Assert.Equal(-4.58f, Level._cranePaw.WorldX);
        Assert.False(AudioController.IsSoundPlaying("Kran"));

        run.Child.Tap(Level._buttonStart);
        run.WaitUntil(() => Level._pawStates == STATE_PUT_DOWN);
        Assert.Same(Level._cranePaw, topLeft.Parent);
        Assert.True(topLeft.WorldY - Level._containers.Children[^1].WorldY > Berth.ContainerHeight, "the load clears the taller stack");
    }
}
