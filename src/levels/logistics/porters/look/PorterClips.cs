/*
 * Composes the animators with which Dorvin and the dogs mime the relay. ForDorvin and DogAtWork
 * both build on Carrying, which chains catch, hold and drop; DogAtPlay serves a dog until it has
 * answered Dorvin, and then DogAtWork takes over. No box changes hands between them: the thrower's
 * clip flies its own "thrown" box, and the catcher's clip shows its own "box" as that one lands.
 * Clip lengths therefore share constants with the delays in Dorvin, DogPorter, Cargo and the
 * controller, and have to change together with them.
 */
using static Porter.Throw;

namespace Porter;

/// <summary>How Dorvin and the dogs move. All are drawn facing right, with a "box" to hold and a "thrown" one that flies.</summary>
static class PorterClips
{
    /// <summary>Degrees by which both arms close on the box.</summary>
    const float Hug = 10;

    /// <summary>Degrees by which each arm reaches out for a box.</summary>
    const float ReachRight = 46, ReachLeft = 80;

    /// <summary>A dog begins its catch this many seconds after the throw, at the most.</summary>
    const float Reaction = 0.1f;

    public static Animator ForDorvin(Action whistles)
    {
        var whistle = new Clip("Whisting", Dorvin.WhistleSeconds)
            .Turn("arm-right", (0, 0), (0.45f, -160), (1.6f, -160), (2, 0))
            .Turn("arm-left", (0, 0), (0.5f, -40), (1.6f, -40), (2, 0))
            .Turn("head", (0, 0), (0.5f, 9), (1.6f, 9), (2, 0))
            .ScaleY("figure", (0, 1), (0.45f, 1.06f), (1.5f, 0.98f), (2, 1))
            .Event(Dorvin.WhistleTime, whistles);
        // Cargo flies the truck's box for the same 0.65 seconds, and Dorvin can be tapped after
        // TakeSeconds, 1, so the box has landed and been drawn in before a tap can throw it.
        return Carrying(Catch("TakeBox", Cargo.TossSeconds, Dorvin.TakeSeconds), EmptyHanded(Moves.Idle("Idle")))
            .On(EmptyHanded(Moves.Walk("Walk")), EmptyHanded(whistle), EmptyHanded(Moves.Cheer("Cheer")));
    }

    /// <param name="phase">Keeps the dogs out of step with each other.</param>
    public static Animator DogAtPlay(float phase)
    {
        var play = Clip.Loop("Play", 2.4f)
            .Sway("head", Channel.Turn, 10, phase: phase)
            .Sway("figure", Channel.Turn, 3, phase: phase)
            .Sway("arm-right", Channel.Turn, 14, swings: 2, phase)
            .Sway("arm-left", Channel.Turn, 14, swings: 2, phase);
        // "Ok" ends in the idle, not in play. DogPorter.Answer swaps in DogAtWork 1.96 seconds
        // after triggering this 1.2-second jump, so the dog is idling by then, and the time that
        // it copies lets the same idle run on.
        return new Animator(EmptyHanded(play)).On("Ok", Joy(), then: EmptyHanded(Moves.Idle("Idle")));
    }

    public static Animator DogAtWork()
    {
        var idle = EmptyHanded(Moves.Idle("Idle"));
        var run = Clip.Loop("Run", 0.34f)
            .Sway("leg-left", Channel.Turn, 34)
            .Sway("leg-right", Channel.Turn, -34)
            .Turn("arm-right", (0, 30), (0.17f, 65), (0.34f, 30))
            .Turn("arm-left", (0, -65), (0.17f, -30), (0.34f, -65))
            .Y("figure", (0, 0), (0.17f, 0.14f), (0.34f, 0));
        // Lasts as long as the controller waits before the dogs turn back; the arms are down again
        // at 2.2 of the 2.3 seconds.
        var dismay = new Clip("BrokeBox", LevelPortersController.BreakSeconds)
            .Y("figure", (0, 0), (0.15f, 0.45f, Ease.OutQuad), (0.35f, 0, Ease.InQuad))
            .Turn("arm-right", (0, 0), (0.2f, 150), (1.8f, 150), (2.2f, 0))
            .Turn("arm-left", (0, 0), (0.2f, -150), (1.8f, -150), (2.2f, 0))
            .Sway("head", Channel.Turn, 8, swings: 3);
        // The dog starts up to Reaction after the throw, so that much comes off the flight time:
        // with the longest delay, 0.1, its own box appears one step after the thrown one has
        // landed.
        return Carrying(Catch("CatchBox", FlightSeconds - Reaction + Clock.Step, DogPorter.CatchSeconds), idle)
            .On(EmptyHanded(run))
            .On("Ok", Joy(), then: idle)
            .On("BrokeBox", EmptyHanded(dismay), then: idle);
    }

    /// <summary>Goes on whatever else a dog does.</summary>
    public static Animator Wagging(float seconds) => new(Clip.Loop("Wag", seconds)
        .Sway("wag", Channel.Turn, 16, swings: 4)
        .Sway("ear-left", Channel.Turn, 5)
        .Sway("ear-right", Channel.Turn, -5, phase: 0.15f));

    static Animator Carrying(Clip take, Clip idle)
    {
        // Loops until "DropBox". Of these clips it alone leaves the glow visible, so the glow
        // marks the one who holds a box and waits for a tap.
        var hold = Clip.Loop("IdleBox", 0.8f).Hide("thrown")
            .Sway("glow", Channel.ScaleX, 0.05f)
            .Turn("arm-right", (0, -Hug))
            .Turn("arm-left", (0, Hug))
            .Y("figure", (0, 0), (0.25f, 0.14f, Ease.OutQuad), (0.5f, 0, Ease.InQuad))
            .Sway("head", Channel.Turn, 3);
        return new Animator(idle).On(idle, EmptyHanded(Moves.Talk("Talk")))
            .On(take.Name, take, then: hold)
            .On("DropBox", Drop(), then: idle);
    }

    /// <summary>Reaches out, has the box in its paws from <paramref name="lands"/> on, and draws it in.</summary>
    static Clip Catch(string name, float lands, float seconds)
    {
        // The box's X and Y are offsets from Held, where it rests: the difference puts it at
        // Caught, and 0 brings it home. It stays at Caught for Overlap, while the incoming copy is
        // still drawn, so the two coincide.
        var pulls = lands + Overlap;
        return new Clip(name, seconds).Hide("thrown", "glow").Show("box", from: lands).Show("grip", from: lands)
            .X("box", (pulls, Caught.X - Held.X), (seconds, 0))
            .Y("box", (pulls, Caught.Y - Held.Y), (seconds, 0))
            .Turn("arm-right", (0, 0), (0.2f, ReachRight), (pulls, ReachRight), (seconds, -Hug))
            .Turn("arm-left", (0, 0), (0.2f, ReachLeft), (pulls, ReachLeft), (seconds, Hug))
            .Turn("head", (0, 0), (0.2f, 8), (seconds, 0));
    }

    /// <summary>
    /// With no blend-in, the held box vanishes and the flying one sets out from Held in the same
    /// step. PassBox turns the character before it triggers this, so a path drawn to the right
    /// leads to the next in the chain.
    /// </summary>
    static Clip Drop() => new Clip("DropBox", 0.8f).BlendIn(0).Hide("box", "glow")
        .Show("thrown", from: 0, until: FlightSeconds + Overlap)
        .Show("grip", from: 0, until: Reaction)
        .Drive("thrown", Channel.X, time => InFlight(time).X)
        .Drive("thrown", Channel.Y, time => InFlight(time).Y)
        .Turn("thrown", (0, 0), (FlightSeconds / 2, -16), (FlightSeconds, 0))
        .Turn("arm-right", (0, -Hug), (0.14f, 85), (0.45f, 75), (0.8f, 0))
        .Turn("arm-left", (0, Hug), (0.14f, 100), (0.45f, 85), (0.8f, 0))
        .Turn("figure", (0, 0), (0.15f, -6), (0.8f, 0));

    static Vector2 InFlight(float time) => Arc(Held, Landing, Maths.Share(0, FlightSeconds, time));

    static Clip Joy() => EmptyHanded(new Clip("Ok", 1.2f)
        .Y("figure", (0, 0), (0.25f, 0.5f, Ease.OutQuad), (0.5f, 0, Ease.InQuad), (0.72f, 0.3f, Ease.OutQuad), (0.95f, 0, Ease.InQuad))
        .Turn("arm-right", (0, 0), (0.2f, 105), (0.5f, 75), (0.75f, 105), (1.2f, 0))
        .Turn("arm-left", (0, 0), (0.2f, -105), (0.5f, -75), (0.75f, -105), (1.2f, 0)));

    /// <summary>
    /// Crew gives the rig all four parts for good, so a clip that does not hide them shows them. A
    /// new clip without a box has to pass through here.
    /// </summary>
    static Clip EmptyHanded(Clip clip) => clip.Hide("box", "thrown", "grip", "glow");
}
