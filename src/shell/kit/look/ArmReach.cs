namespace Machines.Kit;

/// <summary>How an arm of two links bends, elbow up, to put its end on a point. Both are directions, in degrees.</summary>
public readonly record struct ArmReach(float Upper, float Lower)
{
    /// <param name="target">From the shoulder. The arm points straight at one that is too far away.</param>
    public static ArmReach To(Vector2 target, float upperLength, float lowerLength)
    {
        var cosine = (upperLength * upperLength + target.LengthSquared() - lowerLength * lowerLength) / (2 * upperLength * target.Length());
        var upper = Maths.AngleOf(target) + 180 * float.AcosPi(Math.Clamp(cosine, -1, 1));
        return new(upper, Maths.AngleOf(target - upperLength * Maths.Direction(upper)));
    }
}
