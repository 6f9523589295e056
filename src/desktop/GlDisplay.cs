/*
 * Draws through Skia straight into the window's OpenGL framebuffer. GameWindow tries Create first,
 * and turns to the software display when it answers null. After that each frame is a Begin, which
 * gives the canvas, and a Present, which shows it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Machines.Desktop;

sealed unsafe class GlDisplay(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : IDisplay
{
    const uint Rgba8 = 0x8058;

    SKSurface? surface;
    SKCanvas? canvas;
    SKSizeI size;

    public GRContext Gpu => gpu;

    /// <summary>Null where OpenGL can't be had.</summary>
    public static GlDisplay? Create(SDL_Window* window, bool waitsForDisplay)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null) return null;

        // On X11 the loader answers for every name, and Skia crashes calling an "egl" function that isn't there.
        using var functions =
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            // The context must go before the caller destroys the window and opens another without
            // OpenGL.
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        return new(window, context, gpu);
    }

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (canvas is not null && pixels == size) return canvas;

        surface?.Dispose();
        size = pixels;
        // Framebuffer 0 is the window's own. Its 8 stencil bits match what GameWindow requests
        // before it creates the window, and 0 samples means no multisampling.
        using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, 8, new GRGlFramebufferInfo(0, Rgba8));
        // OpenGL counts rows from the bottom; a top-left origin would show the picture upside
        // down.
        surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return canvas = surface.Canvas;
    }

    public void Present()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        // Skia frees its GL objects here, which needs the context still alive, so that is
        // destroyed last.
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
