/*
 * Compares the version on the Android store page with the running one and keeps the outcome in
 * preferences, so that it outlives the run. CheckVersion either starts Download or goes straight
 * to ShowCheckResult with what is stored. A downloaded page passes through ParsePage, Judge and
 * CompareVersion, which stores or forgets the update and tells the listeners, and after that the
 * panel may show.
 */
using Tavix.AppStore;

namespace Tavix;

/// <summary>On Android, reads the store's page once a day, and asks for an update at every start while a newer version is known.</summary>
public static class CheckVersionModule
{
    const string LastCheckKey = "dateVersLastCheck", NewerVersionKey = "requereVersionUpdateStr", FirstSeenKey = "dateFirstRequereUpdate";
    const string Failed = "Check version on market failed! Error:";

    /// <summary>For so long the update can be put off.</summary>
    const int DaysOfGrace = 14;

    /// <summary>Hears the version that the store shows.</summary>
    public static readonly Signal<string> OnVersionChecked = new();

    public static void Init()
    {
        AwakeStatic.Done(typeof(CheckVersionModule));
        if (Game.Host.Platform == PlatformKind.Android) NextFrameCall.Add(CheckVersion);
    }

    public static void CheckVersion()
    {
        var page = StoreAddresses.AndroidApp(ConstSettings.GetApplicationAlias(), "&hl=en");
        if (page != "" && Game.Host.IsNetworkReachable && Utils.HasTimePassed(LastCheckKey, days: 1, fallback: true))
            CoroutineHandler.Start(Download(page));
        else ShowCheckResult();
    }

    public static bool IsAvailableUpdateApp() => IsNewer(Preferences.GetString(NewerVersionKey));

    public static void ShowCheckResult()
    {
        // The stored version is compared with the running one again here, so once the app is
        // updated the panel stays away without any new download.
        if (!IsAvailableUpdateApp()) return;

        var panel = WarningPanel.ShowUpdateApplication();
        // After 14 days from the first sighting, cancelling quits the game; before that,
        // cancelling or clicking the fade just closes the panel.
        if (Utils.HasTimePassed(FirstSeenKey, DaysOfGrace, fallback: false)) panel.OnCancel(Game.Host.Quit, close: false);
        else panel.OnCancel(null, close: true).OnFadeClick(null, close: true);
    }

    /// <returns>False when the text is no version at all; nothing is changed then.</returns>
    public static bool CompareVersion(string loadedVersion)
    {
        // Empty text passes this check, counts as not newer below, and so clears a stored update.
        if (loadedVersion != "" && !Version.TryParse(loadedVersion, out _))
        {
            Log.Error($"{Failed} '{loadedVersion}' is not a version");
            return false;
        }

        if (IsNewer(loadedVersion))
        {
            Preferences.SetString(NewerVersionKey, loadedVersion);
            // The first sighting is kept when a still newer version turns up, so the days of grace
            // don't start again.
            if (!Preferences.Has(FirstSeenKey)) Utils.SetCurrentTimeToPref(FirstSeenKey);
            Log.Warning($"Version in market: '{loadedVersion}' need update.");
        }
        else
        {
            ForgetUpdate();
            Log.Info($"Version in market: '{loadedVersion}' no update required.");
        }

        // The preferences must be settled before this, because UpdateAppButton answers the signal
        // by asking IsAvailableUpdateApp.
        OnVersionChecked.Raise(loadedVersion);
        return true;
    }

    /// <returns>False when the page shows no version.</returns>
    public static bool ParsePage(string page)
    {
        var reader = new PageReader(page);
        if (!reader.Pass(PageReader.VersionMarker)) return false;

        var window = reader.Next(atMost: 120);
        Log.Info(window);
        // Looks for the first digit right behind a ">": in "<span>1.2.3</span>" start stops at the
        // "1" and end at the next "<". True means that a number was found, not that Judge accepted
        // it.
        for (var start = 1; start < window.Length; start++)
        {
            if (window[start - 1] != '>' || !char.IsAsciiDigit(window[start])) continue;

            if (window.IndexOf('<', start) is >= 0 and var end) Judge(window[start..end]);
            return true;
        }

        Log.Warning($"{Failed} not found version");
        return false;
    }

    static void Judge(string version)
    {
        // "1.2.3" has five characters and is compared; "1.2" has three, so it is logged and the
        // stored update stays as it was.
        if (version.Length is not (4 or 5)) Log.Warning($"{Failed} wrong version size {version.Length} chars.");
        else if (CompareVersion(version)) ShowCheckResult();
    }

    /// <summary>
    /// Versions compare part by part as numbers, so "1.10" is newer than "1.9". Empty or unreadable
    /// text is never newer.
    /// </summary>
    static bool IsNewer(string version) => Version.TryParse(version, out var other) && Version.Parse(ConstSettings.AppVersion) < other;

    static IEnumerator Download(string page)
    {
        var request = StoreAddresses.Request(page);
        yield return request;
        // The day is counted from a successful download, whatever the page holds; after a failed
        // one the next check may try again.
        if (request.Error is null) Utils.SetCurrentTimeToPref(LastCheckKey);
        else Log.Warning(Failed + request.Error);

        if (request.Error is not null || !ParsePage(request.Text)) ForgetUpdate();
    }

    static void ForgetUpdate()
    {
        Preferences.Delete(FirstSeenKey);
        Preferences.Delete(NewerVersionKey);
        NextFrameCall.SavePrefs();
    }
}
