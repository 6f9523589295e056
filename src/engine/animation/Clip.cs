namespace Machines.Engine;

/// <summary>
/// A movement of named parts, relative to the way they are drawn: units, degrees and factors over seconds.
/// The part "" is the animator's own node, and a name ending in "*" means every part that begins so.
/// </summary>
public sealed class Clip(string name, float length, bool loops = false)
{
    /// <summary>The part name for the animator's own node.</summary>
    public const string Self = "";

    public string Name => name;

    public float Length => length;

    public bool Loops => loops;

    /// <summary>Seconds over which the previous pose melts into this clip.</summary>
    public float Blend { get; private set; } = 0.15f;

    internal List<(string Part, Channel Channel, Func<float, float> Curve)> Tracks { get; } = [];

    internal List<(float Time, Action Action)> Events { get; } = [];

    public static Clip Loop(string name, float length) => new(name, length, loops: true);

    /// <summary>A clip that holds a pose; with no keys, the parts rest as they are drawn.</summary>
    public static Clip Still(string name) => new(name, 1, loops: true);

    public Clip X(string part, params Key[] keys) => Keyed(part, Channel.X, keys);

    public Clip Y(string part, params Key[] keys) => Keyed(part, Channel.Y, keys);

    public Clip Turn(string part, params Key[] keys) => Keyed(part, Channel.Turn, keys);

    public Clip Scale(string part, params Key[] keys) => ScaleX(part, keys).ScaleY(part, keys);

    public Clip ScaleX(string part, params Key[] keys) => Keyed(part, Channel.ScaleX, keys);

    public Clip ScaleY(string part, params Key[] keys) => Keyed(part, Channel.ScaleY, keys);

    public Clip Alpha(string part, params Key[] keys) => Keyed(part, Channel.Alpha, keys);

    /// <summary>Tints a part; the keys say how strongly, from 0 to 1.</summary>
    public Clip Tint(string part, Color tint, params Key[] keys) => this
        .Drive(part, Channel.Red, time => float.Lerp(1, tint.R, Key.Sample(keys, time)))
        .Drive(part, Channel.Green, time => float.Lerp(1, tint.G, Key.Sample(keys, time)))
        .Drive(part, Channel.Blue, time => float.Lerp(1, tint.B, Key.Sample(keys, time)));

    /// <summary>Shows a part only between two times.</summary>
    public Clip Show(string part, float from, float until = float.MaxValue) =>
        Drive(part, Channel.Shown, time => time >= from && time < until ? 1 : 0);

    public Clip Hide(params ReadOnlySpan<string> parts)
    {
        foreach (var part in parts) Drive(part, Channel.Shown, static _ => 0);
        return this;
    }

    /// <summary>Turns a part steadily by so many degrees over the clip; negative is clockwise.</summary>
    public Clip Spin(string part, float degrees) => Drive(part, Channel.Turn, time => degrees * time / length);

    /// <summary>Swings a channel about its rest, a whole number of times so that the clip loops cleanly.</summary>
    /// <param name="phase">The share of a swing by which it starts ahead.</param>
    public Clip Sway(string part, Channel channel, float amount, int swings = 1, float phase = 0) =>
        Drive(part, channel, time => Pose.Rest[channel] + amount * float.SinPi(2 * (swings * time / length + phase)));

    /// <summary>Computes a channel from the time, for movements that must reach an exact point.</summary>
    public Clip Drive(string part, Channel channel, Func<float, float> curve)
    {
        Tracks.Add((part, channel, curve));
        return this;
    }

    public Clip Event(float time, Action action)
    {
        Events.Add((time, action));
        return this;
    }

    public Clip BlendIn(float seconds)
    {
        Blend = seconds;
        return this;
    }

    Clip Keyed(string part, Channel channel, Key[] keys) => Drive(part, channel, time => Key.Sample(keys, time));
}
