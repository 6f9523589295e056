/*
 * Builds the hand's node and describes its clips in code. Pressing is the base: its keys drive the
 * hand's lift and size and the ring's visibility. Tapping, Stroking, Zooming, Twisting and Towards
 * add scaling, turning or travel to it. Gestures ask for clips by the names given here, so the two
 * sides must agree.
 */
namespace Tavix_Tutorials;

/// <summary>The pointing hand and its clips. Its origin is the point that it touches.</summary>
static class Hand
{
    /// <summary>Above everything in the world.</summary>
    const int Order = 1000;

    // While it hovers, the hand is larger and a little aside, as if nearer to the eye.
    const float Lift = 0.28f, Nearer = 0.14f;

    public static Node Build()
    {
        // Idle is handed over apart from the Clips list; DragNDrop queues it by name after the
        // lift.
        var skeleton = new Animator(Pressing("Idle", 1, (0, 0)), Clips());
        return new Node("Finger") { Art.Rig("ui/hand").With(skeleton), new Finger(skeleton) }.Ordered(Order);
    }

    static IEnumerable<Clip> Clips() =>
    [
        Tapping("Tap"),
        Tapping("Tap_Scaling").Scale("hand", (0, 1.35f), (0.4f, 0.85f), (0.6f, 0.85f), (1, 1.35f)),
        Pressing("Tap_Down", 0.4f, (0, 0), (0.3f, 1)),
        Pressing("Tap_Down_Idle", 1, (0, 1)),
        Pressing("Tap_Up", 0.4f, (0, 1), (0.3f, 0)),
        Pressing("Double_Tap", 1.4f, (0, 0), (0.25f, 1), (0.45f, 0.2f), (0.65f, 1), (0.95f, 0)),
        Zooming("Zoom_In", 0.7f, 1.5f),
        Zooming("Zoom_Out", 1.5f, 0.7f),
        Twisting("Twist_ClockWise", -60),
        Twisting("Twist_AntiClockWise", 60),
        Twisting("Twist_CounterClockWise", 60),
        Pressing("Shake", 1.2f, (0, 1)).Sway("touch", Channel.X, 0.3f, swings: 3),
        Pressing("Wipe", 1.4f, (0, 1)).Sway("touch", Channel.X, 1).Sway("touch", Channel.Turn, -10),
        Pressing("Clean", 1.2f, (0, 1)).Sway("touch", Channel.X, 0.6f).Sway("touch", Channel.Y, 0.6f, phase: 0.25f),
        .. Towards(Directions.Up, 90),
        .. Towards(Directions.Down, -90),
        .. Towards(Directions.Left, 180),
        .. Towards(Directions.Right, 0),
    ];

    /// <param name="keys">1 where the finger is down, 0 where it hovers.</param>
    static Clip Pressing(string name, float length, params Key[] keys)
    {
        // The reverse of the key. At key 0 the hand is shifted by (0.28, -0.28), scaled to 1.14,
        // and the ring is invisible; at key 1 the shift is zero, the scale 1 and the ring opaque.
        float Raised(float time) => 1 - Key.Sample(keys, time);
        return new Clip(name, length)
            .Drive("hand", Channel.X, time => Lift * Raised(time))
            .Drive("hand", Channel.Y, time => -Lift * Raised(time))
            .Drive("hand", Channel.ScaleX, time => 1 + Nearer * Raised(time))
            .Drive("hand", Channel.ScaleY, time => 1 + Nearer * Raised(time))
            .Drive("ring", Channel.Alpha, time => 1 - Raised(time));
    }

    /// <summary>
    /// The finger is down from 0.35 to 0.6 seconds and up again at 0.95, while the ring spreads
    /// from 0.4 to 1.6.
    /// </summary>
    static Clip Tapping(string name) =>
        Pressing(name, 1, (0, 0), (0.35f, 1), (0.6f, 1), (0.95f, 0)).Scale("ring", (0.2f, 0.4f), (0.95f, 1.6f, Ease.OutQuad));

    /// <summary>
    /// Down from 0.2 to 0.95 seconds. Zooms, twists and travelling swipes make their main move in
    /// that window and return during the lift, so changed times must be changed there too.
    /// </summary>
    static Clip Stroking(string name) => Pressing(name, 1.2f, (0, 0), (0.2f, 1), (0.95f, 1), (1.2f, 0));

    static Clip Zooming(string name, float from, float to) => Stroking(name).Scale("touch", (0, 1), (0.2f, from), (0.95f, to), (1.2f, 1));

    /// <summary>
    /// For -60 the hand first turns to 30, sweeps to -30 while pressed, and ends at 0.
    /// </summary>
    static Clip Twisting(string name, float degrees) =>
        Stroking(name).Turn("touch", (0, 0), (0.2f, -degrees / 2), (0.95f, degrees / 2), (1.2f, 0));

    /// <summary>
    /// Makes the pointing, travelling and stationary clips of one direction. Point and Swipe build
    /// the same names from the same enum. The travelling swipe covers 2 units; the stationary one
    /// only tilts, because the gesture's tween moves the node.
    /// </summary>
    static Clip[] Towards(Directions direction, float degrees)
    {
        var way = Maths.Direction(degrees);
        return
        [
            Along(Pressing($"Point_{direction}", 1, (0, 1)).Hide("ring").Turn("touch", (0, degrees - 110)).BlendIn(0),
                way, (0, -0.6f), (0.5f, -0.1f), (1, -0.6f)),
            Along(Stroking($"Swipe_{direction}"), way, (0.2f, 0), (0.95f, 2), (1.2f, 0)),
            Stroking($"Swipe_{direction}_Stationary").Turn("touch", (0, 0), (0.6f, way.X != 0 ? -12 * way.X : 8 * way.Y), (1.2f, 0)),
        ];
    }

    /// <summary>
    /// Both axes sample the same distance, so the hand stays on a straight line through its origin;
    /// a negative distance lies behind it.
    /// </summary>
    static Clip Along(Clip clip, Vector2 way, params Key[] distance) => clip
        .Drive("touch", Channel.X, time => way.X * Key.Sample(distance, time))
        .Drive("touch", Channel.Y, time => way.Y * Key.Sample(distance, time));
}
