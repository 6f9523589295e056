namespace Machines.Engine;

/// <summary>Small sums that the base library lacks. Angles are degrees, counter-clockwise from the x axis.</summary>
public static class Maths
{
    public static float MoveTowards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    public static Vector2 MoveTowards(Vector2 value, Vector2 target, float step)
    {
        var distance = Vector2.Distance(value, target);
        return distance <= step ? target : Vector2.Lerp(value, target, step / distance);
    }

    /// <summary>Where <paramref name="value"/> lies between two bounds, from 0 to 1.</summary>
    public static float Share(float from, float to, float value) => from == to ? 0 : Math.Clamp((value - from) / (to - from), 0, 1);

    /// <summary>The shortest turn from one angle to another.</summary>
    public static float TurnBetween(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static float AngleOf(Vector2 direction) => float.Atan2Pi(direction.Y, direction.X) * 180;

    public static bool Nearly(float a, float b) => MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-9f);

    /// <summary>The factor by which a transform stretches the longer of its two axes.</summary>
    public static float LargestScale(in Matrix3x2 m) => MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    /// <summary>Splits a transform into a move, a turn and a scale; a mirror comes out as a negative x scale.</summary>
    public static (Vector2 Position, float Rotation, Vector2 Scale) Decompose(in Matrix3x2 transform)
    {
        var mirror = transform.GetDeterminant() < 0 ? -1 : 1;
        var xAxis = new Vector2(transform.M11, transform.M12);
        var yAxis = new Vector2(transform.M21, transform.M22);
        return (transform.Translation, AngleOf(xAxis * mirror), new(xAxis.Length() * mirror, yAxis.Length()));
    }
}
