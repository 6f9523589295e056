namespace Machines.Kit;

/// <summary>
/// The garage's machines, the same wherever they appear. Each faces right and stands on its origin, blinks, turns its
/// wheels as it moves, and idles. A level that works one passes its own animator.
/// </summary>
public static class Vehicles
{
    public static Node DumpTruck() => Build("dump-truck");

    public static Node Excavator() => Build("excavator");

    public static Node Crane() => Build("crane");

    public static Node Harvester() => Build("harvester");

    public static Node Loader() => Build("loader");

    public static Node Welder() => Build("welder");

    /// <param name="drawing">A file under "art/vehicles", with a part named "body".</param>
    public static Node Build(string drawing, Animator? animator = null) =>
        Art.Rig($"vehicles/{drawing}").With(animator ?? Idling(), new Blink(), new Wheels());

    /// <summary>The shiver of a running engine, to which a level can add its own movements.</summary>
    public static Clip Idle(string name = "Idle") => Clip.Loop(name, 1.2f).Sway("body", Channel.Y, 0.018f, swings: 3);

    static Animator Idling()
    {
        var idle = Idle();
        var hop = new Clip("Hop", 0.8f)
            .Y("body", (0, 0), (0.2f, 0.22f), (0.45f, -0.06f), (0.62f, 0.05f), (0.8f, 0))
            .Turn("body", (0, 0), (0.2f, 2), (0.5f, -1), (0.8f, 0));
        return new Animator(idle).On("Hop", hop, then: idle);
    }
}
