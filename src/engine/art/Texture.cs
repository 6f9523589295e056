using System.Runtime.InteropServices;
using SkiaSharp;

namespace Machines.Engine;

/// <summary>One texel, with straight (not premultiplied) alpha.</summary>
public readonly record struct Texel(byte R, byte G, byte B, byte A = 255);

/// <summary>A picture whose texels can be read and written. Rows run upward; its origin is its centre.</summary>
public sealed class Texture(int width, int height) : Picture
{
    readonly Texel[] texels = new Texel[width * height];

    public int Width => width;

    public int Height => height;

    public override Rect Bounds => Rect.Around(Vector2.Zero, new Vector2(width, height) / TexelsPerUnit);

    /// <summary>Counts the calls of <see cref="Apply"/>, so that the renderer knows when its copy is stale.</summary>
    internal int Version { get; private set; }

    SKImageInfo Layout => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public ref Texel this[int x, int y] => ref texels.AsSpan((height - 1 - y) * width, width)[x];

    /// <summary>Paints a drawing into a new texture, with the drawing's origin at the centre.</summary>
    public static Texture From(Picture drawing, int width, int height)
    {
        var texture = new Texture(width, height);
        using var surface = SKSurface.Create(texture.Layout.WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.DrawPicture(((VectorPicture)drawing).Recording, width / 2f, height / 2f);
        unsafe
        {
            fixed (Texel* first = texture.texels) surface.ReadPixels(texture.Layout, (nint)first, texture.Layout.RowBytes, 0, 0);
        }

        return texture;
    }

    public Texture Copy()
    {
        var copy = new Texture(width, height);
        texels.CopyTo(copy.texels, 0);
        return copy;
    }

    /// <summary>Shows what has been written since the last call.</summary>
    public void Apply() => Version++;

    internal SKImage Snapshot() => SKImage.FromPixelCopy(Layout, MemoryMarshal.AsBytes(texels.AsSpan()));
}
