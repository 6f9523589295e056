/*
 * Defines the animators of the machines, trees, stumps and seedlings. Many keys are placed by the
 * times in HarvesterController, which Branch also waits on, so the picture and the game's events
 * stay in step; a change to such a time moves the keys here too, and they must still run in
 * ascending order. Harvester clips move the wrist by offsets from RestingWrist, and Felling asks
 * WayToTree how far to reach.
 */
using static Harvester.HarvesterController;

namespace Harvester;

/// <summary>How the machines and the trees move. The arm follows the part "wrist", keyed in its drawing's units.</summary>
static class HarvesterClips
{
    /// <summary>Degrees by which each jaw opens.</summary>
    const float Gape = 50;

    /// <summary>From the wrist's resting height down to the branches on the road.</summary>
    const float ToRoad = -3.4f;

    /// <summary>How far the harvester rolls to reach over the truck.</summary>
    const float RollToTruck = 2.4f;

    public static readonly Vector2 RestingWrist = new(4.1f, 4);

    public static Animator Harvester()
    {
        var stop = Vehicles.Idle("Stop").BlendIn(0.3f);
        return new Animator(stop)
            .On(stop, Driving("Move"), Driving("MoveBack"), Felling(), Folded())
            .On("Pila2", Cutting(), then: stop)
            .On("Vetki", Grabbing(), then: stop)
            .On("Vetki2", Dropping(), then: stop);
    }

    public static Animator Truck()
    {
        var idle = Vehicles.Idle();
        // Two movements: a hop of 0.2 at the start, then a dip of 0.14 just after DropTime, when
        // Dropping has opened the jaws and the load lands. The keys stay in order only while
        // DropTime lies between 0.4 and 1.35.
        var hop = new Clip("Hop", 1.5f).Y("body", (0, 0), (0.15f, 0.2f), (0.4f, 0), (DropTime, 0), (DropTime + 0.15f, -0.14f), (1.5f, 0));
        return new Animator(idle).On(idle, Driving("Moove"), Driving("MooveBack")).On(hop.Name, hop, then: idle);
    }

    public static Animator Tree()
    {
        var breeze = Clip.Loop("Breeze", 4).Sway("bough", Channel.Turn, 2.5f);
        return new Animator(breeze).On("Rustle", new Clip("Rustle", 0.7f).Sway("bough", Channel.Turn, 9, swings: 2), then: breeze);
    }

    /// <summary>A felled trunk tips over in the head.</summary>
    public static Animator Trunk() => new(new Clip("Tip", 1.6f).Turn(Clip.Self, (0.15f, 90), (1.25f, -4), (1.6f, 0)));

    public static Animator Planting()
    {
        var growing = new Clip("Planted", 0.9f)
            .ScaleX(Clip.Self, (0, 1), (0.6f, 1.2f))
            .ScaleY(Clip.Self, (0, 1), (0.15f, 0.85f), (0.45f, 1.35f), (0.9f, 1.2f));
        // Starts disabled, or the stump would swell at once; Stump.EnableAnimator sets it going at
        // planting. The seedling is by then the stump's child and swells with it.
        return new(growing) { Enabled = false };
    }

    public static Animator Seedling()
    {
        var rest = Clip.Loop("Rest", 4).Sway("seedling", Channel.Turn, 2);
        var beckon = Clip.Loop("Beckon", 1.2f).Sway("seedling", Channel.Turn, 7).Throb("seedling", 1, 1.14f);
        return new Animator(rest).On(rest, beckon);
    }

    static Clip Driving(string name) =>
        Clip.Loop(name, 0.5f).Sway("body", Channel.Y, 0.045f).Sway("body", Channel.Turn, 0.6f, phase: 0.25f).BlendIn(0.4f);

    /// <summary>The arm keeps clear of the stump while the child plants.</summary>
    static Clip Folded() => Vehicles.Idle("Fold").X("wrist", (0, -0.8f)).Y("wrist", (0, 1.5f)).BlendIn(0.8f);

    static Clip Felling()
    {
        // Reach is the share of the way to the tree, windUp a swing back before it. At 0.8 s reach
        // is 0 and windUp 1, so the wrist is 1.1 back and 0.5 up; from 2.1 s until FelledTime it
        // is at the tree.
        Key[] reach = [(0, 0), (1.1f, 0), (2.1f, 1), (FelledTime, 1), (BackOffTime, 0)];
        Key[] windUp = [(0, 0), (0.8f, 1), (2, 0)];
        // A function rather than fixed keys, because the distance differs from tree to tree and is
        // known only while the clip plays.
        var clip = new Clip("Pila", BackOffTime)
            .Drive("wrist", Channel.X, time => Key.Sample(reach, time) * WayToTree().X - 1.1f * Key.Sample(windUp, time))
            .Drive("wrist", Channel.Y, time => Key.Sample(reach, time) * WayToTree().Y + 0.5f * Key.Sample(windUp, time))
            .Turn("saw", (2.5f, 0), (BackOffTime, -2880))
            .X("saw", (BiteTime - 0.2f, 0), (BiteTime + 0.1f, -0.25f), (FelledTime - 0.1f, 0.25f), (BackOffTime, 0))
            .Sway("body", Channel.Y, 0.015f, swings: 14);
        // The jaws are open when the wrist arrives at 2.1 s, then close past their rest to -22 and
        // hold until FelledTime.
        return Motions.Jaws(clip, (0.2f, 0), (0.9f, Gape), (2.1f, Gape), (2.5f, -22), (FelledTime, -22), (BackOffTime, 0));
    }

    /// <summary>From the wrist's rest to where the head grips the tree that is being felled, or was a moment ago.</summary>
    static Vector2 WayToTree()
    {
        var level = LevelHarvesterController.Instance;
        // Once the tapped tree no longer exists, its stump gives the position, so the arm can
        // finish its way back. One of the two must be there.
        var foot = level.tappedTree.Exists() ? level.tappedTree : level.currentStump!;
        var grip = new Vector2(foot.WorldX - level.Harvester.Node.WorldX, Forest.GripHeight);
        // Removes the rig's offset and scale, then the grip and the rest. For a tree 3 units
        // ahead, x is 4 / 0.85 - 4.1, about 0.61, and y is 1.45 / 0.85 + 1.4 - 4, about -0.89.
        return (grip - Fleet.HarvesterOffset) / Fleet.HarvesterScale - Fleet.Grip - RestingWrist;
    }

    /// <summary>
    /// The blade makes ten turns, and crosses from -0.2 at ShortBiteTime to 0.55 at ShortCutTime
    /// while held 0.3 to the side.
    /// </summary>
    static Clip Cutting() => new Clip("Pila2", LogLeavesTime)
        .Turn("saw", (0.2f, 0), (LogLeavesTime, -3600))
        .Y("saw", (0, 0), (0.6f, -0.35f), (ShortBiteTime, -0.2f), (ShortCutTime, 0.55f), (LogLeavesTime, 0))
        .X("saw", (0, 0), (0.6f, -0.3f), (ShortCutTime, -0.3f), (LogLeavesTime, 0))
        .Sway("wrist", Channel.Y, 0.02f, swings: 20);

    /// <summary>
    /// The wrist rests on the road from 0.3 s before GrabTime to 0.1 s after it. The jaws close in
    /// that pause and are shut at GrabTime, when Branch hides what they took.
    /// </summary>
    static Clip Grabbing() => Motions.Jaws(
        new Clip("Vetki", 2.3f).Y("wrist", (0, 0), (GrabTime - 0.3f, ToRoad), (GrabTime + 0.1f, ToRoad), (2.3f, 0)),
        (0, 0), (0.5f, Gape), (GrabTime - 0.3f, Gape), (GrabTime, -15), (2.3f, 0));

    /// <summary>
    /// Clip.Self is the rig, not the outer Harvester node, so the roll doesn't shift the position
    /// that the camera follows. It holds until 0.2 s after DropTime, when the jaws are already
    /// open.
    /// </summary>
    static Clip Dropping() => Motions.Jaws(
        new Clip("Vetki2", 2.2f)
            .X(Clip.Self, (0, 0), (0.8f, RollToTruck), (DropTime + 0.2f, RollToTruck), (2.2f, 0))
            .X("wrist", (0, 0), (0.7f, 1.55f), (DropTime + 0.3f, 1.55f), (2.2f, 0))
            .Y("wrist", (0, 0), (0.5f, -0.7f), (DropTime, -3.2f), (1.5f, -0.7f), (2.2f, 0))
            .BlendIn(0.3f),
        (DropTime - 0.2f, 0), (DropTime, Gape), (1.6f, Gape), (2.2f, 0));
}
