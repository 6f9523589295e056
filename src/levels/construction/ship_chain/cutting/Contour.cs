namespace LevelParting;

/// <summary>A cutting line as a closed chain of texels, about two apart, along which the grinder runs.</summary>
public sealed class Contour
{
    /// <summary>Texels that lie no farther than this (squared) from the chain's end are left out.</summary>
    const int Crowded = 3;

    /// <summary>How the two sides of a segment are searched for the rest of the line.</summary>
    const int Samples = 29, SampleSpacing = 3;

    readonly Texture m_ExampleTexture;
    readonly List<Point> m_ControlPointList;

    /// <param name="line">Every texel that isn't quite clear belongs to the line.</param>
    public Contour(Texture line)
    {
        m_ExampleTexture = line;
        Texels = [..
            from x in Enumerable.Range(0, line.Width)
            from y in Enumerable.Range(0, line.Height)
            where line[x, y].A != 0
            select new Point(x, y)];
        Log.Info("Satrt sort list!!!!!!!");
        m_ControlPointList = SortList([.. Texels]);
    }

    public IReadOnlyList<Point> Texels { get; }

    /// <summary>The chain's point nearest to a texel, and the nearer of its two neighbours.</summary>
    public (Point Nearest, Point Neighbour) SegmentNear(Point texel)
    {
        var chain = m_ControlPointList;
        var i = IndexOfNearest(chain, texel);
        var (before, after) = (chain[(i + chain.Count - 1) % chain.Count], chain[(i + 1) % chain.Count]);
        var lead = before.SquaredDistanceTo(texel) - after.SquaredDistanceTo(texel);
        var isEnd = i == 0 || i == chain.Count - 1;
        return (chain[i], lead < 0 || (lead == 0 && isEnd) ? before : after);
    }

    /// <summary>Degrees: square to a segment, toward the side with more of the line, which is the shape's inside.</summary>
    public float Calculate(Point from, Point to)
    {
        var middle = (from.Vector + to.Vector) / 2;
        var along = Vector2.Normalize(to.Vector - from.Vector);
        var left = new Vector2(-along.Y, along.X);
        return Maths.AngleOf(CountLine(middle, left) > CountLine(middle, -left) ? left : -left);
    }

    static List<Point> SortList(List<Point> remaining)
    {
        List<Point> chain = [remaining[0]];
        remaining.RemoveAt(0);
        while (remaining.Count > 0)
        {
            var nearest = IndexOfNearest(remaining, chain[^1]);
            if (remaining[nearest].SquaredDistanceTo(chain[^1]) > Crowded) chain.Add(remaining[nearest]);
            remaining.RemoveAt(nearest);
        }

        return chain;
    }

    static int IndexOfNearest(List<Point> points, Point to)
    {
        var (nearest, least) = (0, int.MaxValue);
        for (var i = 0; i < points.Count; i++)
            if (points[i].SquaredDistanceTo(to) is var distance && distance < least) (nearest, least) = (i, distance);
        return nearest;
    }

    int CountLine(Vector2 from, Vector2 direction)
    {
        var count = 0;
        for (var k = 1; k <= Samples; k++)
        {
            var (x, y) = Point.Round(from + direction * SampleSpacing * k);
            if (x >= 0 && x < m_ExampleTexture.Width && y >= 0 && y < m_ExampleTexture.Height && m_ExampleTexture[x, y].A > 0) count++;
        }

        return count;
    }
}
