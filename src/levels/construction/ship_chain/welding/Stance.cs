namespace LevelParting;

/// <summary>How the welder stands. Its tool head has the torch on one side and the magnet on the other.</summary>
/// <param name="X">Where it is, in the world.</param>
/// <param name="Wrist">From the shoulder, in the units of its drawing.</param>
/// <param name="Torch">The direction of the torch, in degrees.</param>
readonly record struct Stance(float X, Vector2 Wrist, float Torch)
{
    /// <summary>The welder's scale, and the height of its lane.</summary>
    public const float Size = 0.75f, LaneY = -5;

    /// <summary>From the wrist to the end of each tool.</summary>
    public const float MagnetLength = 0.95f, TorchLength = 1.65f;

    const float ArmLength = 2.3f, ForearmLength = 1.7f;

    /// <summary>The directions in which the arm, the forearm and the torch are drawn.</summary>
    const float ArmDrawn = 76, ForearmDrawn = -28, TorchDrawn = -64;

    /// <summary>The direction in which a tool meets its work.</summary>
    const float Approach = 42;

    /// <summary>World units between the welder and the middle of its work.</summary>
    const float Standoff = 2.7f;

    static readonly Vector2 Shoulder = new(1.2f, 2);

    /// <summary>Where the magnet holds its load, in the welder's own space.</summary>
    public Vector2 Load => Shoulder + Wrist - MagnetLength * Maths.Direction(Torch);

    // Degrees by which each joint is turned from the way it is drawn.
    public float ArmTurn => Reach.Upper - ArmDrawn;

    public float ForearmTurn => Reach.Lower - ForearmDrawn - ArmTurn;

    public float TorchTurn => Torch - TorchDrawn - (Reach.Lower - ForearmDrawn);

    ArmReach Reach => ArmReach.To(Wrist, ArmLength, ForearmLength);

    public static Stance Resting(float x) =>
        new(x, ArmLength * Maths.Direction(ArmDrawn) + ForearmLength * Maths.Direction(ForearmDrawn), TorchDrawn);

    /// <summary>With the magnet on a world point.</summary>
    public static Stance Holding(Vector2 point) => Touching(point, Vector2.Zero, MagnetLength, Approach - 180);

    /// <summary>With the flame at an offset from a world point.</summary>
    public static Stance Welding(Vector2 middle, Vector2 offset) => Touching(middle, offset, TorchLength, Approach);

    /// <summary>On the way to another stance, which it leaves and reaches gently.</summary>
    public Stance Toward(Stance other, float share)
    {
        var eased = Ease.InOutSine.At(share);
        return new(float.Lerp(X, other.X, eased), Vector2.Lerp(Wrist, other.Wrist, eased), float.Lerp(Torch, other.Torch, eased));
    }

    static Stance Touching(Vector2 middle, Vector2 offset, float toolLength, float torch)
    {
        var x = middle.X - Standoff;
        return new(x, (middle + offset - new Vector2(x, LaneY)) / Size - Shoulder - toolLength * Maths.Direction(Approach), torch);
    }
}
