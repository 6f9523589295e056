/*
 * Plays the sawmill with simulated touches and checks its speech, the paw, the reaction to early
 * taps and the sorting of beams. SawmillBot plays whole levels or brings one to a given state,
 * from which a test goes on by hand. Level is typed as the base controller, so the same lookup
 * serves whichever controller the scene was built with.
 */
using Sawmill;
using static Enumerators.SawmilStates;

namespace Machines.Tests.Forest;

public class SawmillTests
{
    static SawmilControllerBase Level => Stage.Find<SawmilControllerBase>()!;

    [Theory]
    [InlineData(2, "p-49_1 p-51 p-57 p-58")]
    [InlineData(5, "p-49_1 p-50 p-53 p-54 p-55 p-56 p-55 p-57")]
    public void A_child_who_listens_is_led_through_the_first_cycle_only_and_earns_full_coins(int age, string phrases)
    {
        using var run = Run.In(Scenes.Level_Sawmill, age);
        var bot = new SawmillBot().Join(run);
        while (!bot.IsFinished())
        {
            // The pause leaves time for each phrase. The expected list ends with the first cycle,
            // so one repeated in a later cycle would fail.
            run.Wait(5);
            bot.Move();
        }

        Assert.Equal(phrases.Split(' '), run.Spoken());
        Assert.InRange(run.Coins!.Value, 25, 50);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void The_older_controller_plays_the_same_scene(int age)
    {
        var setup = GameCatalog.Create();
        // Only the controller is exchanged: the scene's builder and the bot stay the same, so both
        // controllers must offer the same play.
        setup.Scenes[nameof(Scenes.Level_Sawmill)] = () => SawmillScene.Build(set => new SawmilController(set));
        using var run = new Run(setup: setup);

        Assert.Equal(50, new Player(run).Level(new SawmillBot(), age));
        Assert.Equal(age == 2, run.Heard.Contains("p-52"));
    }

    [Fact]
    public void An_arrow_let_go_over_nothing_stops_the_paw_and_its_sound()
    {
        using var run = Run.In(Scenes.Level_Sawmill, age: null);
        run.Wait(1);
        // The finger slides off the arrow and lifts over empty space, so the arrow itself doesn't
        // get the release.
        run.Child.Drag(Child.PixelOf(Stage.Find("Remote_left")!), new(900, 20), 0.1f);
        var stoppedAt = Level.Set._mechanicalPaw.X;
        run.Wait(1);

        Assert.InRange(stoppedAt, 1.5f, 2.5f);
        // The position is compared after another second, since a paw that missed the release would
        // have gone on moving.
        Assert.Equal(stoppedAt, Level.Set._mechanicalPaw.X);
        Assert.False(AudioController.IsSoundPlaying("Zvyk krana"));
    }

    [Fact]
    public void A_log_tapped_during_the_greeting_is_not_asked_for_afterwards()
    {
        using var run = Run.In(Scenes.Level_Sawmill, 2);
        run.Wait(2);
        // Tapped while the greeting is still being spoken. The request for the log and the hand
        // must then both stay away, as the step is done.
        run.Child.Tap(Level.Set._pickUpBeamTransporter);
        run.Wait(6);

        Assert.DoesNotContain("p-51", run.Heard);
        Assert.Null(Child.Hint);
    }

    [Fact]
    public void A_beam_on_the_wrong_shelf_flies_back_with_a_word_of_comfort()
    {
        using var run = Run.In(Scenes.Level_Sawmill, 5);
        // Beams can be dragged only in this state, and the wait lets the scene come to rest first.
        run.PlayUntil<SawmillBot>(() => Level._sceneStates == DRAG_BEAM_ON_SHELF, pause: 1);
        run.Wait(2);
        var beam = Level.BeamGroup["square"];

        run.Child.Drag(beam, Level.Set._shelves["Shelf_octagon"]);
        run.Wait(0.6f);

        // Position is relative to the beam's parent, so zero means it is back where it lay. The
        // comforting phrase may be any of three.
        Assert.Equal(Vector2.Zero, beam.Position);
        Assert.Contains(run.Spoken()[^1], (string[])["p-61", "p-62", "p-63"]);
    }
}
