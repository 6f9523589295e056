/*
 * Keeps one bitmap the size of the window for Skia to draw on, and copies it to the window's
 * surface at each Present. The bitmap is replaced only when the size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Machines.Desktop;

/// <summary>Draws on the processor, for machines without OpenGL.</summary>
sealed unsafe class SoftwareDisplay(SDL_Window* window) : IDisplay
{
    SKBitmap frame = new();
    SKCanvas? canvas;

    public GRContext? Gpu => null;

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (canvas is not null && frame.Info.Size == pixels) return canvas;

        Dispose();
        frame = new(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return canvas = new(frame);
    }

    public void Present()
    {
        // Wraps the bitmap's pixels without copying them. On a little-endian machine both formats
        // order the bytes blue, green, red, and the fourth is ignored.
        var drawn =
            SDL_CreateSurfaceFrom(frame.Width, frame.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, frame.GetPixels(), frame.RowBytes);
        SDL_BlitSurface(drawn, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(drawn);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        frame.Dispose();
    }
}
