namespace Machines.Engine;

/// <summary>All that a run asks of the machine it runs on. Input travels the other way, through <see cref="Game.Input"/>.</summary>
public interface IHost
{
    PlatformKind Platform { get; }

    /// <summary>The size of the view in pixels.</summary>
    Vector2 ViewSize { get; }

    /// <summary>The part of the view that no notch or rounded corner hides, in view pixels.</summary>
    Rect SafeArea => new(Vector2.Zero, ViewSize);

    /// <summary>Whether the device may turn between landscape and portrait.</summary>
    bool CanRotate => false;

    AssetStore Assets { get; }

    /// <summary>Where the preferences are kept.</summary>
    string DataFolder { get; }

    /// <summary>Where files that can be fetched again are kept.</summary>
    string CacheFolder { get; }

    /// <summary>The English name of the user's language, such as "Russian".</summary>
    string LanguageName { get; }

    /// <summary>The local date and time. For calendars only: play is timed by <see cref="Clock"/>.</summary>
    DateTime Now { get; }

    int Seed { get; }

    bool IsNetworkReachable { get; }

    /// <summary>Whether the network is reached by mobile data, and not by Wi-Fi or cable.</summary>
    bool IsOnMobileData => false;

    /// <summary>What feeds the sound device; null when nobody listens.</summary>
    Mixer? Mixer { get; }

    /// <summary>Idle seconds before the screen may sleep; negative for never.</summary>
    int SleepTimeout { get; set; }

    /// <summary>An outside service (store review, vibration and so on), or null where the platform has none.</summary>
    T? Service<T>() where T : class;

    void Write(LogEntry entry);

    void OpenLink(Uri link);

    void ResizeView(int width, int height);

    void Quit();
}
