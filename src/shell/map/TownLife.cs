/*
 * Composes one looping clip: each theme has a method that adds its tracks and returns the clip, so
 * that Loop can chain them. The loop lasts 48 seconds, and a movement must end it where it began,
 * so spins are whole turns and driven tracks take their place from Lap. Lap wraps from 1 to 0,
 * which would show as a jump unless the part is then out of sight, faded by Swell, or at the same
 * value on both sides.
 */
namespace Machines.Shell;

/// <summary>The town's quiet movements, all slower and smaller than an icon's.</summary>
static class TownLife
{
    const float Seconds = 48;

    /// <summary>From out of sight on the left to out of sight on the right.</summary>
    const float Crossing = 21.6f;

    public static Clip Loop() => Clip.Loop("Life", Seconds).BlendIn(0).Sky().Water().Work().Animals().Smoke().Traffic();

    static Clip Sky(this Clip clip) => clip
        .Sway("cloud*", Channel.X, 0.7f)
        .Sway("balloon", Channel.X, -0.3f)
        .Sway("balloon", Channel.Y, 0.08f, swings: 6)
        .Sway("flag", Channel.ScaleX, 0.12f, swings: 40)
        .Drive("flock", Channel.X, time => Crossing * Lap(time, 1, 0.3f))
        .Sway("bird*", Channel.ScaleY, 0.6f, swings: 60);

    static Clip Water(this Clip clip) => clip
        .Sway("boat*", Channel.Turn, 2.5f, swings: 14)
        .Sway("boat*", Channel.Y, 0.03f, swings: 14, phase: 0.25f)
        .Sway("boat-2", Channel.X, 0.25f, swings: 2)
        .Sway("ripples-1", Channel.X, 0.08f, swings: 10)
        .Sway("ripples-2", Channel.X, -0.08f, swings: 10);

    /// <summary>
    /// The saw turns 4320 / 360 = 12 times a loop. A "sorted" lap takes 48 / 12 = 4 seconds to drop
    /// 0.6, and its alpha uses the same lap, so the part is invisible when it returns to the top.
    /// </summary>
    static Clip Work(this Clip clip) => clip
        .Spin("sails", -1800)
        .Spin("big-wheel", -720)
        .Spin("mill-wheel", 2160)
        .Spin("saw", -4320)
        .Spin("cog-1", -2160)
        .Spin("cog-2", 2880)
        .Sway("hoist", Channel.Turn, 4, swings: 10)
        .Sway("digger-arm", Channel.Turn, 14, swings: 10)
        .Drive("spark", Channel.Alpha, time => Swell(Lap(time, 24)))
        .Drive("sorted", Channel.Y, time => -0.6f * Lap(time, 12))
        .Drive("sorted", Channel.Alpha, time => Swell(Lap(time, 12)));

    /// <summary>
    /// A lap of pup-2 lasts 48 / 36, about 1.33 seconds. The sine is negative in its second half,
    /// and Max turns that into a rest on the ground.
    /// </summary>
    static Clip Animals(this Clip clip) => clip
        .Sway("sheep*", Channel.Turn, 5, swings: 12)
        .Sway("duck*", Channel.X, 0.2f, swings: 3)
        .Sway("duck*", Channel.Turn, 5, swings: 20)
        .Sway("pup-1", Channel.Turn, 6, swings: 24)
        .Drive("pup-2", Channel.Y, time => 0.1f * MathF.Max(0, float.SinPi(2 * Lap(time, 36))));

    static Clip Smoke(this Clip clip)
    {
        const int puffs = 3;
        foreach (var puff in Enumerable.Range(1, puffs))
        {
            var part = $"puff-{puff}*";
            // The three ages are a third of a lap apart, so a puff starts about every 1.33
            // seconds. Puff 3 gets a head start of 1, which wraps to 0.
            float Age(float time) => Lap(time, 12, (float)puff / puffs);
            clip.Drive(part, Channel.X, time => 0.25f * Age(time) * Age(time))
                .Drive(part, Channel.Y, time => 0.6f * Age(time))
                .Drive(part, Channel.ScaleX, time => 0.5f + Age(time))
                .Drive(part, Channel.ScaleY, time => 0.5f + Age(time))
                .Drive(part, Channel.Alpha, time => 0.9f * Swell(Age(time)));
        }

        return clip;
    }

    /// <summary>
    /// Two laps a loop give the three one speed, 21.6 / 24 = 0.9 units a second, so none catches up
    /// with another.
    /// </summary>
    static Clip Traffic(this Clip clip) => clip
        .Drive("traffic-1", Channel.X, time => Crossing * Lap(time, 2, 0.2f))
        .Drive("traffic-2", Channel.X, time => Crossing * Lap(time, 2, 0.62f))
        .Drive("traffic-3", Channel.X, time => Crossing * Lap(time, 2, 0.9f))
        .Sway("traffic*", Channel.Y, 0.008f, swings: 96);

    /// <summary>Runs from 0 to 1, a whole number of times in the loop.</summary>
    static float Lap(float time, int laps, float headStart = 0) => (laps * time / Seconds + headStart) % 1;

    /// <summary>Nothing at both ends of a lap, which hides the jump back.</summary>
    static float Swell(float lap) => MathF.Min(1, 2 * float.SinPi(lap));
}
