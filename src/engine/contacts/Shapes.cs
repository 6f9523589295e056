/*
 * Tests colliders and segments against each other using world-space corners: Overlap runs each
 * edge of one collider through Touches, which adds up both roundings.
 */
namespace Machines.Engine;

/// <summary>The geometry behind contacts and queries.</summary>
static class Shapes
{
    public static bool Encloses(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, previous = outline.Length - 1; i < outline.Length; previous = i++)
        {
            var (a, b) = (outline[i], outline[previous]);
            // An edge counts only if its ends lie on different sides of the point's height, which
            // also keeps the divisor from being zero. Each one crossed to the right flips the
            // answer.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
        }

        return inside;
    }

    public static bool Overlap(Collider first, Collider second)
    {
        var outline = first.Corners();
        // Catches second lying wholly inside first, where no edges meet; Contains in Touches
        // catches the reverse.
        if (first.Contains(second.Corners()[0])) return true;

        for (int i = 0, previous = outline.Length - 1; i < outline.Length; previous = i++)
            if (Touches(second, outline[previous], outline[i], first.Rounding)) return true;
        return false;
    }

    /// <summary>Whether a segment, thickened by <paramref name="reach"/>, meets a collider.</summary>
    public static bool Touches(Collider collider, Vector2 from, Vector2 to, float reach = 0)
    {
        if (collider.Contains(from)) return true;

        var outline = collider.Corners();
        reach += collider.Rounding;
        for (int i = 0, previous = outline.Length - 1; i < outline.Length; previous = i++)
        {
            var (a, b) = (outline[previous], outline[i]);
            // Without rounding, reach is 0 and the strict comparisons never pass, which leaves
            // only a true crossing.
            if (Crosses(from, to, a, b) || Distance(a, from, to) < reach || Distance(from, a, b) < reach) return true;
        }

        return false;
    }

    static bool Crosses(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        IsLeftOf(a, b, c) != IsLeftOf(a, b, d) && IsLeftOf(c, d, a) != IsLeftOf(c, d, b);

    static bool IsLeftOf(Vector2 a, Vector2 b, Vector2 point) => (b.X - a.X) * (point.Y - a.Y) > (b.Y - a.Y) * (point.X - a.X);

    static float Distance(Vector2 point, Vector2 a, Vector2 b)
    {
        // Equal ends would divide by zero. From (0, 0) to (4, 0), the point (6, 0) gives 1.5,
        // clamped to 1, so the distance is 2.
        var along = a == b ? 0 : Math.Clamp(Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b), 0, 1);
        return Vector2.Distance(point, Vector2.Lerp(a, b, along));
    }
}
