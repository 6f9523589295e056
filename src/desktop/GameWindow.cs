using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Machines.Desktop;

/// <summary>The resizable window, with the 16:9 view centred in it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Dorvin's Machines";

    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly SDL_Window* window;
    readonly IDisplay display;
    readonly Renderer renderer;
    readonly WindowInput input;
    SKSizeI pixels;
    Scene? shown;

    GameWindow(SDL_Window* window, IDisplay display)
    {
        this.window = window;
        this.display = display;
        renderer = new(display.Gpu);
        input = new(this);
        SDL_SetWindowMinimumSize(window, 320, 180);
        SetIcon();
        Measure();
    }

    /// <summary>The window's pixels that the view takes.</summary>
    public Rect Viewport { get; private set; }

    static bool HasWayland => Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;

    /// <param name="waitsForDisplay">False draws as fast as it can, for measuring.</param>
    public static GameWindow? Open(out string? problem, bool waitsForDisplay = true)
    {
        Memory.Configure();

        // Left to itself, SDL would fall back on a video driver that shows nothing.
        if (OperatingSystem.IsLinux()) SDL_SetHint("SDL_VIDEO_DRIVER", HasWayland ? "x11,wayland" : "x11");
        SDL_SetHint("SDL_TOUCH_MOUSE_EVENTS", "0");
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        problem = null;
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
            var window = SDL_CreateWindow(Title, 1280, 720, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (window is not null && GlDisplay.Create(window, waitsForDisplay) is { } gl) return new(window, gl);

            if (window is not null) SDL_DestroyWindow(window);
            SDL_SetHint("SDL_FRAMEBUFFER_ACCELERATION", "0");
            window = SDL_CreateWindow(Title, 1280, 720, Flags);
            if (window is not null) return new(window, new SoftwareDisplay(window));
        }

        problem = SDL_GetError();
        return null;
    }

    /// <summary>Hands what has happened to the game; false once the user has closed the window.</summary>
    public bool Pump(Game game)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT) return false;
            if (happened.Type == SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED) Measure();
            input.Deliver(happened, game);
        }

        if (InputField.AnyHasFocus != SDL_TextInputActive(window))
            _ = InputField.AnyHasFocus ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        return true;
    }

    public void Draw()
    {
        renderer.Draw(display.Begin(pixels), Viewport);
        display.Present();
        if (shown == Stage.Active) return;

        if (shown is not null) Memory.Tidy();
        shown = Stage.Active;
        Log.Info($"Shown: {shown.Name}");
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
        Measure();
    }

    public void Dispose()
    {
        renderer.Dispose();
        display.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>A share of the window as a share of the view.</summary>
    internal Vector2 FromShare(float x, float y) => (new Vector2(x * pixels.Width, y * pixels.Height) - Viewport.Min) / Viewport.Size;

    /// <summary>A point in the window's own units, which on a dense display are not pixels, as a share of the view.</summary>
    internal Vector2 FromPoint(float x, float y) => (new Vector2(x, y) * SDL_GetWindowPixelDensity(window) - Viewport.Min) / Viewport.Size;

    void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        pixels = new(width, height);

        // Whole multiples of 16 by 9 keep the aspect exact.
        var size = Math.Max(1, Math.Min(width / 16, height / 9)) * new Vector2(16, 9);
        var corner = Vector2.Truncate((new Vector2(width, height) - size) / 2);
        Viewport = new(corner, corner + size);
    }

    void SetIcon()
    {
        using var codec = SKCodec.Create(Path.Combine(AssetStore.ShippedFolder, "icon.png"));
        if (codec is null) return;

        using var icon = SKBitmap.Decode(codec, new(codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        var surface =
            SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
