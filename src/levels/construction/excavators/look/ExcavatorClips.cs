using static Excavators.ExcavatorController;

namespace Excavators;

/// <summary>How the arm moves. The keys place the bucket, and the boom and the stick are bent to reach it.</summary>
static class ExcavatorClips
{
    /// <summary>Where the bucket's mouth is as it lets go, in the excavator's space.</summary>
    public static readonly Vector2 Mouth = new(6.1f, 3.1f);

    // The arm as it is drawn: lengths from joint to joint, and directions in degrees.
    const float BoomLength = 4.011f, StickLength = 2.35f, BoomDrawn = 37.7f, StickDrawn = -80, BucketDrawn = -40;

    static readonly Vector2 Shoulder = new(0.3f, 2.1f);

    public static Animator Arm()
    {
        var take = Moving("Take", Resting(0), new(0.9f, 5.2f, 3.3f, 35), new(DigTime, 4.1f, 1.7f, 5),
            new(2.7f, 3.6f, 1.4f, -50), new(3.2f, 3.9f, 1.6f, -85), Holding(FullTime));
        var drop = Moving("Drop", Holding(0), new(0.7f, 5.7f, 3.85f, -88), new(ReleaseTime + 0.15f, 5.7f, 3.6f, 85),
            new(1.55f, 5.7f, 3.7f, 65), new(1.8f, 5.7f, 3.6f, 85), Resting(ReleaseTime + RestSeconds));
        return new Animator(Moving("Rest", Resting(0), Resting(1))).On(take, drop);
    }

    static Bucket Resting(float time) => new(time, 4.2f, 3.3f, -40);

    static Bucket Holding(float time) => new(time, 5.7f, 3.6f, -81);

    static Clip Moving(string name, params Bucket[] poses)
    {
        Key[] x = Keys(pose => pose.X), y = Keys(pose => pose.Y), angle = Keys(pose => pose.Angle);
        return new Clip(name, poses[^1].Time)
            .Drive("boom", Channel.Turn, time => At(time).Boom)
            .Drive("stick", Channel.Turn, time => At(time).Stick - At(time).Boom)
            .Drive("bucket", Channel.Turn, time => Key.Sample(angle, time) - BucketDrawn - At(time).Stick);

        Key[] Keys(Func<Bucket, float> value) => [.. poses.Select(pose => new Key(pose.Time, value(pose)))];
        (float Boom, float Stick) At(float time) => Reach(new(Key.Sample(x, time), Key.Sample(y, time)));
    }

    /// <summary>Degrees by which the boom and the stick point away from the way they are drawn.</summary>
    static (float Boom, float Stick) Reach(Vector2 pin)
    {
        var (boom, stick) = ArmReach.To(pin - Shoulder, BoomLength, StickLength);
        return (boom - BoomDrawn, stick - StickDrawn);
    }

    /// <summary>The bucket's pin and its angle at a time. At -81 degrees its mouth faces straight up.</summary>
    readonly record struct Bucket(float Time, float X, float Y, float Angle);
}
