using SkiaSharp;

namespace Machines.Engine;

/// <summary>A picture turned into pixels.</summary>
/// <param name="Image">Null for a picture that draws nothing.</param>
/// <param name="Texels">What the image covers in the picture's own texels.</param>
/// <param name="Density">Pixels per texel.</param>
sealed record Raster(SKImage? Image, SKRect Texels, float Density, int Version = 0)
{
    /// <summary>Pixels: a texture size that any graphics card takes.</summary>
    const float LongestSide = 4096;

    /// <summary>Enough for a backdrop on a 4K display.</summary>
    const float MostPixels = 12e6f;

    const int TileSide = 256;

    /// <summary>The highest density at which a picture still fits a texture.</summary>
    public static float Limit(VectorPicture picture, float mostPixels = MostPixels)
    {
        var size = picture.Recording.CullRect.Size;
        return MathF.Min((LongestSide - 4) / MathF.Max(size.Width, size.Height), MathF.Sqrt(mostPixels / (size.Width * size.Height)));
    }

    public static Raster Of(Texture texture)
    {
        var texels = SKRect.Create(-texture.Width / 2f, -texture.Height / 2f, texture.Width, texture.Height);
        return new(texture.Snapshot(), texels, Density: 1, texture.Version);
    }

    public static Raster Of(VectorPicture picture, float density)
    {
        var recording = picture.Recording;
        var area = recording.CullRect;
        if (area.IsEmpty) return new(null, area, float.PositiveInfinity);

        // Whole pixels about the origin keep a still picture sharp; a clear rim keeps a turning one smooth.
        density = MathF.Min(density, Limit(picture));
        var scaled = new SKRect(area.Left * density, area.Top * density, area.Right * density, area.Bottom * density);
        var pixels = SKRectI.Ceiling(scaled, outwards: true);
        pixels.Inflate(1, 1);

        var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        var columns = (pixels.Width + TileSide - 1) / TileSide;
        var rows = (pixels.Height + TileSide - 1) / TileSide;
        Parallel.For(0, columns * rows, tile =>
            DrawTile(bitmap, SKRectI.Create(tile % columns * TileSide, tile / columns * TileSide, TileSide, TileSide), pixels, recording, density));

        var texels = new SKRect(pixels.Left / density, pixels.Top / density, pixels.Right / density, pixels.Bottom / density);
        return new(SKImage.FromBitmap(bitmap), texels, density);
    }

    /// <summary>
    /// Each half-clear shape is drawn on a layer as large as the clip, so a backdrop is far quicker in tiles than whole; and the
    /// tiles of one picture share the cores, each drawing straight into its own part of the pixels.
    /// </summary>
    static void DrawTile(SKBitmap bitmap, SKRectI tile, SKRectI pixels, SKPicture recording, float density)
    {
        tile.Intersect(SKRectI.Create(bitmap.Width, bitmap.Height));
        var start = bitmap.GetPixels() + tile.Top * bitmap.RowBytes + tile.Left * bitmap.BytesPerPixel;
        using var surface = SKSurface.Create(bitmap.Info.WithSize(tile.Width, tile.Height), start, bitmap.RowBytes);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Translate(-pixels.Left - tile.Left, -pixels.Top - tile.Top);
        surface.Canvas.Scale(density);
        surface.Canvas.DrawPicture(recording);
    }
}
