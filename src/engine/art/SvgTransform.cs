/*
 * Converts between the text of a transform and a matrix, so that SvgPart can accumulate the
 * transforms around a moving part and write them back around loose pieces.
 */
using System.Globalization;

namespace Machines.Engine;

/// <summary>Reads and writes SVG's <c>transform</c> attribute.</summary>
static class SvgTransform
{
    /// <summary>
    /// Null or empty text gives the identity.
    /// </summary>
    public static Matrix3x2 Read(string? text)
    {
        var result = Matrix3x2.Identity;
        // "translate(10 0) scale(2)" splits into "translate(10 0" and "scale(2"; the opening
        // bracket then parts name from numbers.
        foreach (var call in (text ?? "").Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var words = call.Split(['(', ' ', ','], StringSplitOptions.RemoveEmptyEntries);
            var numbers = Array.ConvertAll(words[1..], word => float.Parse(word, CultureInfo.InvariantCulture));
            // The newer call goes on the left, because Matrix3x2 applies its left factor first and
            // SVG its last call first. The example above takes x = 1 to 2, then to 12.
            result = (words[0], numbers) switch
            {
                ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
                ("scale", [var both]) => Matrix3x2.CreateScale(both),
                ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
                ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
                ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle), new(x, y)),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
                _ => throw new FormatException($"A moving part can't have the transform '{call})'."),
            } * result;
        }

        return result;
    }

    public static string Write(Matrix3x2 m) =>
        string.Create(CultureInfo.InvariantCulture, $"matrix({m.M11:F5} {m.M12:F5} {m.M21:F5} {m.M22:F5} {m.M31:F3} {m.M32:F3})");
}
