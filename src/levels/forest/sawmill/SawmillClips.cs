/*
 * Builds the animators for the paw, saw, conveyor, log, status button, remote and camera. Clips
 * are named after the triggers that the controller sets, so a name must change in both places. The
 * callbacks lifted, landed and cut fire at set times within the clips, and so tell the scene when
 * to swap what it shows.
 */
using static Sawmill.SawmilControllerBase;

namespace Sawmill;

/// <summary>How the sawmill's machines move. The times come from the controller, so that picture and rules agree.</summary>
static class SawmillClips
{
    /// <summary>From the claw's resting height down to a log's middle.</summary>
    const float Descent = -3.15f;

    /// <summary>Degrees by which each jaw opens.</summary>
    const float Gape = 42;

    /// <summary>From the conveyor's end to beyond the edge of the view.</summary>
    const float LogRun = 7.2f;

    const float SawRun = 4.3f, PanToShelves = -4.2f, RemoteRise = 7;

    /// <param name="lifted">The log is up.</param>
    /// <param name="landed">The log lies on the saw, which shows it from now on.</param>
    public static Animator Paw(Action lifted, Action landed)
    {
        var empty = Motions.Jaws(Dangling("empty"), (0, Gape)).Hide("log");
        // The jaws open by 0.25 s and close at 0.5. The claw is down from 0.45 to 0.6, so the grip
        // falls within its pause, and the log shows in the claw just as the controller hides the
        // conveyor's one.
        var pickUp = Motions.Jaws(new Clip("pickup_transporter", PickUpSeconds), (0.25f, Gape), (GripTime, 0))
            .Y("claw", (0, 0), (GripTime - 0.05f, Descent), (GripTime + 0.1f, Descent), (PickUpSeconds, 0))
            .Show("log", from: GripTime)
            .Event(PickUpSeconds, lifted);
        // At 1.5 s the claw is down, its log vanishes and landed fires, all at one moment so that
        // the log seems to change hands. The claw stays until 1.65 and is up again at 2.4.
        var putDown = Motions.Jaws(new Clip("put_down", PutDownSeconds), (LandingTime, 0), (LandingTime + 0.25f, Gape))
            .Y("claw", (0, 0), (LandingTime, Descent), (LandingTime + 0.15f, Descent), (LandingTime + 0.9f, 0))
            .Show("log", from: 0, until: LandingTime)
            .Event(LandingTime, landed);
        return new Animator(empty).On(pickUp.Name, pickUp, then: Dangling("laden")).On(putDown.Name, putDown, then: empty);
    }

    /// <param name="cut">The log has become beams.</param>
    public static Animator Saw(Action cut)
    {
        var idle = Clip.Loop("reset", 2).Sway("saw-head", Channel.Y, 0.015f, swings: 2).Hide("cuts");
        // The share of the run covered: the head stands until 0.6 s and arrives at 3.3. The
        // controllers ask for the beams 3.4 s or more after the start, so a change to either time
        // must keep the arrival first.
        Key[] across = [(0.6f, 0), (3.3f, 1)];
        var cutting = new Clip("start", 4.5f)
            .Drive("saw-head", Channel.X, time => SawRun * Key.Sample(across, time))
            .Drive("cuts", Channel.ScaleX, time => Maths.Share(0.27f, 0.93f, Key.Sample(across, time)))
            .Sway("saw-head", Channel.Y, 0.025f, swings: 40)
            .Spin("blade", -4500);
        // Starts at SawRun, where the cutting left the head, to avoid a jump. The cut is reported
        // at time 0, as the head sets off back.
        var returning = new Clip("beam_appear", 0.7f)
            .X("saw-head", (0, SawRun), (0.7f, 0))
            .Turn("blade", (0, 0), (0.7f, -360, Ease.OutQuad))
            .Event(0, cut);
        return new Animator(idle).On(idle, cutting).On(returning.Name, returning, then: idle);
    }

    /// <summary>
    /// The slats cover 2.4 units in 0.4 s, the same 6 units a second as the log's 7.2 in 1.2 s, so
    /// the log doesn't slip on the belt.
    /// </summary>
    public static Animator Conveyor() => new Animator(Clip.Still("still"))
        .On(Clip.Loop("move_transporter", 0.4f).Spin("roller*", 360).X("slats", (0, 0), (0.4f, -2.4f, Ease.Linear)).BlendIn(0),
            Clip.Still("stop_transporter").BlendIn(0));

    public static Animator Log()
    {
        var away = Clip.Still("reset").X(Clip.Self, (0, LogRun)).BlendIn(0);
        var waiting = Clip.Loop("waiting", 2.4f).Scale(Clip.Self, (1.6f, 1), (2, 1.05f), (2.4f, 1));
        var arriving = new Clip("appearance", ConveyorSeconds).X(Clip.Self, (0, LogRun), (ConveyorSeconds, 0, Ease.Linear));
        return new Animator(away).On(away).On(arriving.Name, arriving, then: waiting);
    }

    public static Animator StatusButton()
    {
        var dark = Clip.Still("stopHolo").Alpha("glow", (0, 0)).Tint("Face", new(0.62f, 0.55f, 0.6f), (0, 1));
        return new Animator(dark).On(dark, Controls.Glow("playHolo"));
    }

    public static Animator Remote() => Slider(Channel.Y, RemoteRise, away: "leave", back: "enter");

    public static Animator Camera() => Slider(Channel.X, PanToShelves, away: "next_level", back: "reset_level");

    /// <summary>
    /// Both clips read one curve, the second backwards: the way back at 0.25 s is where the way out
    /// was at 0.75. Each therefore begins where the other ends.
    /// </summary>
    static Animator Slider(Channel channel, float distance, string away, string back) => new Animator(Clip.Still("home")).On(
        new Clip(away, CameraSeconds).Drive(Clip.Self, channel, time => distance * Ease.InOutSine.At(time / CameraSeconds)),
        new Clip(back, CameraSeconds).Drive(Clip.Self, channel, time => distance * Ease.InOutSine.At(1 - time / CameraSeconds)));

    static Clip Dangling(string name) => Clip.Loop(name, 3).Sway("claw", Channel.Turn, 1.5f);
}
