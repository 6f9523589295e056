using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Machines.Engine;

/// <summary>
/// One line of text as glyphs, one unit high. The shaper knows neither font fallback nor mixed directions,
/// so the line is first cut into runs of one font and one direction.
/// </summary>
public sealed class ShapedLine : IDisposable
{
    static readonly ConcurrentDictionary<string, Face> loaded = [];
    static readonly PerRun<Face[]> faces = new(LoadFaces);

    public ShapedLine(string text)
    {
        var runs = Split(text);
        if (runs is [{ RightToLeft: true }, ..]) runs.Reverse();

        using var builder = new SKTextBlobBuilder();
        var x = 0f;
        foreach (var (face, _, letters) in runs)
        {
            // Runs on other threads share the faces.
            lock (face)
            {
                var shaped = face.Shaper.Shape(letters.ToString(), x, 0, face.Font);
                builder.AddPositionedRun(Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph), face.Font, shaped.Points);
                x += shaped.Width;
            }
        }

        (Glyphs, Width) = (builder.Build(), x / Picture.TexelsPerUnit);
    }

    /// <summary>In units, at a text size of 1.</summary>
    public float Width { get; }

    internal SKTextBlob? Glyphs { get; }

    /// <summary>Whether the bundled fonts hold every letter of a text.</summary>
    public static bool CanShow(string text) => text.EnumerateRunes().All(letter => Rune.IsControl(letter) || FaceFor(letter) is not null);

    public void Dispose() => Glyphs?.Dispose();

    static List<Run> Split(string text)
    {
        var runs = new List<Run>();
        foreach (var letter in text.EnumerateRunes())
        {
            var last = runs.LastOrDefault();
            var joinsLast = last is not null && !Rune.IsLetterOrDigit(letter) && last.Face.Has(letter);
            if ((joinsLast ? last!.Face : FaceFor(letter) ?? faces.Value.FirstOrDefault()) is not { } face) break;

            var rightToLeft = joinsLast ? last!.RightToLeft : letter.Value is >= 0x0590 and <= 0x08FF;
            if (last?.Face != face || last.RightToLeft != rightToLeft) runs.Add(last = new(face, rightToLeft, new()));
            last.Letters.Append(letter.ToString());
        }

        return runs;
    }

    static Face? FaceFor(Rune letter) => Array.Find(faces.Value, face => face.Has(letter));

    /// <summary>The fonts directly under "fonts" come first; those under "fonts/fallback" fill their gaps.</summary>
    static Face[] LoadFaces()
    {
        var found = new List<Face>();
        foreach (var file in Game.Host.Assets.List("fonts", "*.ttf").Concat(Game.Host.Assets.List("fonts/fallback", "*.ttf")))
        {
            if (loaded.TryGetValue(file, out var known)) found.Add(known);
            else if (SKTypeface.FromFile(file) is { } typeface) found.Add(loaded.GetOrAdd(file, new Face(typeface)));
            else Log.Missing($"The font '{Path.GetFileName(file)}' can't be read.");
        }

        if (found.Count == 0) Log.Missing("There is no font.");
        return [.. found];
    }

    sealed record Run(Face Face, bool RightToLeft, StringBuilder Letters);

    sealed class Face(SKTypeface typeface)
    {
        public SKFont Font { get; } = new(typeface, Picture.TexelsPerUnit) { Subpixel = true, Hinting = SKFontHinting.None };

        public SKShaper Shaper { get; } = new(typeface);

        public bool Has(Rune letter) => Font.ContainsGlyph(letter.Value);
    }
}
