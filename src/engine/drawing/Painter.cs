/*
 * Draws pictures, shapes and text onto a Skia canvas for one visual at a time. Begin must come
 * first, as it sets the canvas, transform and tint that the drawing methods share. Pictures come
 * as pixels from the raster cache, while boxes, lines and text are drawn directly with one reused
 * paint. Each drawing method sets the whole canvas matrix itself, so none depends on the matrix
 * that the last one left.
 */
using SkiaSharp;

namespace Machines.Engine;

/// <summary>What a <see cref="Visual"/> draws with. Coordinates are its node's; the node's tint and opacity are applied.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>A fading tint makes a colour filter each frame; beyond this many they are all dropped.</summary>
    const int MostFilters = 256;

    /// <summary>Shown smaller than this share of its raster, a picture would shimmer without mipmaps.</summary>
    internal const float ShrunkBelow = 0.55f;

    /// <summary>
    /// The negative height turns texels, whose y runs down, into units, whose y runs up.
    /// </summary>
    static readonly Matrix3x2 TexelsToUnits = Matrix3x2.CreateScale(1 / Engine.Picture.TexelsPerUnit, -1 / Engine.Picture.TexelsPerUnit);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly RasterCache rasters;
    readonly SKPaint imagePaint = new();
    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly Dictionary<SKColor, SKColorFilter> filters = [];
    SKCanvas canvas = null!;
    Matrix3x2 toPixels;
    Color tint;
    SKColor filterInUse = SKColors.White;

    internal Painter(RasterCache rasters) => this.rasters = rasters;

    public void Picture(Picture picture) => Picture(picture, Matrix3x2.Identity);

    public void Picture(Picture picture, in Matrix3x2 placement, float alpha = 1)
    {
        // Applied from left to right: texels to units, then the placement, then the node's way to
        // pixels.
        var transform = TexelsToUnits * placement * toPixels;
        var density = Maths.LargestScale(transform);
        if (rasters.Get(picture, density) is not { Image: { } image } raster) return;

        SetTransform(transform);
        SetImageTint(tint with { A = tint.A * alpha });
        // With a raster of density 2, a picture drawn at 1 falls below 1.1 and takes mipmaps; at
        // 1.2 it doesn't.
        canvas.DrawImage(image, raster.Texels, density < ShrunkBelow * raster.Density ? Shrunk : Smooth, imagePaint);
    }

    /// <summary>Draws only what lies inside a window.</summary>
    public void Picture(Picture picture, Rect window)
    {
        canvas.Save();
        // The clip is read in the matrix of the moment, so this must come before it. Picture then
        // replaces the matrix, but the clip stays until Restore.
        SetTransform(toPixels);
        canvas.ClipRect(ToSkia(window));
        Picture(picture);
        canvas.Restore();
    }

    /// <summary>Draws a share of the picture, clockwise from twelve about its origin.</summary>
    public void Sector(Picture picture, float share)
    {
        var reach = picture.Bounds.Size.Length();
        using var outline = new SKPathBuilder();
        outline.MoveTo(0, 0);
        // With y up, 90 degrees is twelve o'clock and a negative sweep runs clockwise: a share of
        // 0.25 covers the top right quarter.
        outline.ArcTo(new(-reach, -reach, reach, reach), 90, -360 * share, false);
        using var sector = outline.Detach();
        canvas.Save();
        SetTransform(toPixels);
        canvas.ClipPath(sector, antialias: true);
        Picture(picture);
        canvas.Restore();
    }

    public void Box(Rect box, Color color, float cornerRadius = 0)
    {
        SetTransform(toPixels);
        SetShape(color, stroke: 0);
        shapePaint.IsAntialias = cornerRadius > 0;
        canvas.DrawRoundRect(ToSkia(box), cornerRadius, cornerRadius, shapePaint);
        // Lines and text use the same paint and rely on smooth edges.
        shapePaint.IsAntialias = true;
    }

    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        SetTransform(toPixels);
        SetShape(color, width);
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, shapePaint);
    }

    public void Dispose()
    {
        ForgetFilters();
        imagePaint.Dispose();
        shapePaint.Dispose();
    }

    internal static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    internal void Text(SKTextBlob text, Vector2 baseline, float size, Color color, float outline = 0)
    {
        SetTransform(TexelsToUnits * Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(baseline) * toPixels);
        // The stroke is scaled by the transform too, so this undoes it: at size 2, an outline of
        // 0.1 units goes in as 0.05 and comes out as 0.1.
        SetShape(color, outline / size * Engine.Picture.TexelsPerUnit);
        canvas.DrawText(text, 0, 0, shapePaint);
    }

    internal void Begin(SKCanvas target, in Matrix3x2 transform, Color color) => (canvas, toPixels, tint) = (target, transform, color);

    static SKColor ToSkia(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>
    /// Adding a half rounds to the nearest: 0.5 gives 128, and 1 still gives 255.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    /// <summary>
    /// Skia takes the matrix row by row with the translation last in each row, hence M21 before
    /// M12.
    /// </summary>
    void SetTransform(in Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    void SetShape(Color color, float stroke)
    {
        shapePaint.Color = ToSkia(color * tint);
        shapePaint.IsStroke = stroke > 0;
        shapePaint.StrokeWidth = stroke;
    }

    void SetImageTint(Color color)
    {
        // Alpha goes into the paint and only the opaque colour into a filter, so a picture that
        // merely fades needs no new filter.
        imagePaint.Color = SKColors.White.WithAlpha(ToByte(color.A));
        var opaque = ToSkia(color with { A = 1 });
        if (opaque == filterInUse) return;

        filterInUse = opaque;
        // This may dispose the filter that the paint holds, so the paint must be given another
        // below.
        if (filters.Count > MostFilters) ForgetFilters();
        if (opaque != SKColors.White && !filters.ContainsKey(opaque))
            filters[opaque] = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
        // White has no entry and yields null, which leaves the picture's colours as they are.
        imagePaint.ColorFilter = filters.GetValueOrDefault(opaque);
    }

    void ForgetFilters()
    {
        foreach (var filter in filters.Values) filter.Dispose();
        filters.Clear();
    }
}
