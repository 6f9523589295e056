/*
 * Answers what the game asks of its platform, mostly by forwarding to the window and mixer it is
 * given, neither of which it disposes. Quitting works through state: Quit only raises a flag,
 * which the main loop reads after each pump, so a frame under way is still finished.
 */
using SDL;
using static SDL.SDL3;

namespace Machines.Desktop;

/// <summary>The game's host on a desktop. It offers no outside service, and opens no socket.</summary>
sealed class DesktopHost(GameWindow window, Mixer mixer) : IHost
{
    const string FolderName = "DorvinsMachines";

    public bool Verbose { get; init; }

    public bool QuitRequested { get; private set; }

    public PlatformKind Platform => PlatformKind.Desktop;

    public Vector2 ViewSize => window.Viewport.Size;

    public AssetStore Assets { get; } = new(AssetStore.ShippedFolder);

    /// <summary>
    /// DoNotVerify gives the path even where the system folder doesn't exist yet. Without it the
    /// answer would then be empty, and DataFolder a relative path.
    /// </summary>
    public string DataFolder { get; } =
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            FolderName);

    public string CacheFolder => Path.Combine(DataFolder, "cache");

    public string LanguageName { get; } = UserLanguage.Name();

    public DateTime Now => DateTime.Now;

    public int Seed { get; } = Random.Shared.Next();

    public bool IsNetworkReachable => false;

    public Mixer Mixer => mixer;

    public int SleepTimeout
    {
        get;
        set
        {
            field = value;
            // Only the sign counts here: -1 keeps the screen awake, while 0 or 30 lets the screen
            // saver return.
            _ = value < 0 ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public T? Service<T>() where T : class => null;

    public void Write(LogEntry entry)
    {
        // An exception's full text is written in place of the entry's message.
        if (Verbose || entry.Kind >= LogKind.Error)
            Console.Error.WriteLine($"{entry.Kind}: {entry.Exception?.ToString() ?? entry.Message}");
    }

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri)) Log.Error($"The link can't be opened: {SDL_GetError()}");
    }

    public void ResizeView(int width, int height) => window.Resize(width, height);

    public void Quit() => QuitRequested = true;
}
