/*
 * Holds a routine back until the network may be used. Each MoveNext reads the state of the host
 * anew, shows or removes the notice, and returns true while the wait goes on. The WiFi-only choice
 * is kept for the run in NetworkReachabilityHandler, where the answers to the mobile data question
 * write it and the next MoveNext reads it.
 */
using static Tavix.Localization.Languages;

namespace Tavix;

public static class NetworkReachabilityHandler
{
    static readonly PerRun<bool> wiFiOnly = new();

    /// <summary>Not saved.</summary>
    public static ref bool isUseWiFiOnly => ref wiFiOnly.Value;

    public static WaitAllowInternet WaitAllowLoading(Func<bool>? IsStillWaitReachable = null, Func<bool>? isDisplayDialog = null) =>
        new(IsStillWaitReachable, isDisplayDialog);

    public static string LangTextWaitNetworcConnection() => WaitAllowInternet.LangTextWaitNetworcConnection();
}

/// <summary>For a routine to yield: waits, with a notice, until the network may be used.</summary>
/// <param name="IsStillWaitReachable">False gives up waiting.</param>
/// <param name="isDisplayDialog">False waits without the notice.</param>
public sealed class WaitAllowInternet(Func<bool>? IsStillWaitReachable = null, Func<bool>? isDisplayDialog = null) : IEnumerator
{
    /// <summary>
    /// Null before the first step, so the first step can't show a notice.
    /// </summary>
    bool? wasReachable;
    WarningPanel? panel;

    public object? Current => null;

    public static string LangTextWaitNetworcConnection() => BuiltInText("Waiting for network connection", "Ожидание сетевого подключения");

    public bool MoveNext()
    {
        var reachable = Game.Host.IsNetworkReachable;
        var usable = reachable && !(Game.Host.IsOnMobileData && NetworkReachabilityHandler.isUseWiFiOnly);
        // Giving up also ends the wait, so its end alone doesn't prove that the network is usable.
        var waiting = !usable && IsStillWaitReachable?.Invoke() != false;
        // A notice needs the same reachability in two steps running. When the network drops to
        // none, or comes back as mobile data only, the first step removes the old notice and the
        // next shows the one that fits.
        if (waiting && reachable == wasReachable && isDisplayDialog?.Invoke() != false)
            panel ??= reachable ? AskAboutMobileData() : WarningPanel.Show(LangTextWaitNetworcConnection(), true).SetEndlessProgress();
        else Reset();

        wasReachable = reachable;
        return waiting;
    }

    /// <summary>Takes the notice away.</summary>
    public void Reset()
    {
        // Runs at each step that shows no notice, so a missing panel is normal here. It doesn't
        // rewind the wait: wasReachable is kept.
        panel?.HideMessage();
        panel = null;
    }

    static WarningPanel AskAboutMobileData()
    {
        var question = WarningPanel.Show(BuiltInText("Recommended to use WiFi only", "Рекомендуется использовать только сеть WiFi"), true);
        // The toggle starts switched on, so accepting without touching it keeps the wait going on
        // mobile data. Cancelling, or accepting with it off, lets mobile data through.
        return question
            .SetToggle(BuiltInText("Using WiFi only", "Использовать WiFi сеть"), null, def_value: true)
            .OnAccept(() => question.TryGetToggleValue(out NetworkReachabilityHandler.isUseWiFiOnly))
            .OnCancel(() => NetworkReachabilityHandler.isUseWiFiOnly = false);
    }
}
