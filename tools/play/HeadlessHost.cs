namespace Machines.Play;

/// <summary>A host with no display and no sound device, whose every answer can be set. It keeps what the game logs and asks for.</summary>
public sealed class HeadlessHost : IHost
{
    static readonly DateTime Epoch = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

    public PlatformKind Platform { get; set; }

    public Vector2 ViewSize { get; set; } = new(1280, 720);

    /// <summary>Null for the whole view.</summary>
    public Rect? Notchless { get; set; }

    public Rect SafeArea => Notchless ?? new(Vector2.Zero, ViewSize);

    /// <summary>Run from the top of the repository it reads the drawings in place, so a change to one needs no build.</summary>
    public AssetStore Assets { get; set; } = new(Directory.Exists("assets/art") ? Path.GetFullPath("assets") : AssetStore.ShippedFolder);

    /// <summary>A fresh folder. Give a second host the same one to restart the game with what the first has saved.</summary>
    public string DataFolder { get; set; } = Path.Combine(Path.GetTempPath(), "dorvins-machines-runs", Guid.NewGuid().ToString("N"));

    public string CacheFolder => Path.Combine(DataFolder, "cache");

    public string LanguageName { get; set; } = "English";

    public DateTime StartTime { get; set; } = Epoch;

    public DateTime Now => StartTime.AddSeconds(Clock.RealTime);

    public int Seed { get; set; } = 1;

    public bool IsNetworkReachable { get; set; }

    public bool IsOnMobileData { get; set; }

    public Mixer? Mixer { get; set; }

    public int SleepTimeout { get; set; }

    /// <summary>Stand-ins for outside services.</summary>
    public List<object> Services { get; } = [];

    public List<LogEntry> Entries { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    public bool QuitRequested { get; private set; }

    public T? Service<T>() where T : class => Services.OfType<T>().FirstOrDefault();

    public void Write(LogEntry entry)
    {
        lock (Entries) Entries.Add(entry);
    }

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public void ResizeView(int width, int height) => ViewSize = new(width, height);

    public void Quit() => QuitRequested = true;
}
