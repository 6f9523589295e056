using SkiaSharp;

namespace Machines.Engine;

/// <summary>Turns an SVG path into a polygon, so that a collider can follow a drawing.</summary>
static class SvgOutline
{
    /// <summary>Texels between two corners.</summary>
    const float Spacing = 14;

    /// <param name="data">A closed path, in SVG units.</param>
    /// <param name="margin">World units by which it is grown all round.</param>
    public static Vector2[] Trace(string data, float margin)
    {
        using var path = SKPath.ParseSvgPathData(data);
        using var pen = new SKPaint
        {
            Style = SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * margin * Picture.TexelsPerUnit,
        };
        using var grown = pen.GetFillPath(path);
        using var merged = grown.Simplify();
        using var measure = new SKPathMeasure(merged, forceClosed: true);

        // Growing may close a hollow into a hole; the longest contour is the outer one.
        Vector2[] longest = [];
        do
        {
            var corners = Enumerable.Range(0, (int)(measure.Length / Spacing)).Select(i => measure.GetPosition(i * Spacing)).ToList();
            if (corners.Count > longest.Length) longest = [.. corners.Select(at => new Vector2(at.X, -at.Y) / Picture.TexelsPerUnit)];
        }
        while (measure.NextContour());
        return longest;
    }
}
