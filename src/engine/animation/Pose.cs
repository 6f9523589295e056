using System.Runtime.CompilerServices;

namespace Machines.Engine;

/// <summary>What a clip can key. The first three are added to a node's own values; the others multiply them.</summary>
public enum Channel
{
    X,
    Y,
    Turn,
    ScaleX,
    ScaleY,
    Alpha,
    Red,
    Green,
    Blue,

    /// <summary>1 shown, 0 hidden. Never blended.</summary>
    Shown,
}

/// <summary>How far clips have taken a node from the way it was drawn.</summary>
public struct Pose
{
    Values values;

    public static Pose Rest { get; } = MakeRest();

    public readonly Color Tint => new(this[Channel.Red], this[Channel.Green], this[Channel.Blue], this[Channel.Alpha]);

    public readonly bool IsShown => this[Channel.Shown] > 0;

    public float this[Channel channel]
    {
        readonly get => values[(int)channel];
        internal set => values[(int)channel] = value;
    }

    static Pose MakeRest()
    {
        Pose pose = default;
        for (var channel = Channel.ScaleX; channel <= Channel.Shown; channel++) pose[channel] = 1;
        return pose;
    }

    [InlineArray((int)Channel.Shown + 1)]
    struct Values
    {
        float first;
    }
}
