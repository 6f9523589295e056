/*
 * Joins the project line, the ad settings, the rating offer and the saved notifications into one
 * text with bold tags. Values are read at the time of the call, so a later change needs a new
 * call. Memory is shown in mebibytes: shifting the byte count right by 20 turns 4 GiB into 4096.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using RateMePlugin;

namespace Tavix;

/// <summary>The text at the head of the diagnostics window.</summary>
static class DiagnosticsReport
{
    const string FrameworkVersion = "6.9.8";

    static AdsSettings Ads => AdsManager.Provider.Settings;

    public static string Text() =>
        $"{ProjectLine()}{AdsLine()}\nRate Me {RateMeLine()}\n{NativeNotifications.CallNative<string>("getAllSavedNotificationsString")}";

    // The runtime tells neither the processor's frequency nor the graphics memory.
    static string ProjectLine() =>
        $"{TavixSettings.settings.application_identifier}: <b>{ConstSettings.AppVersion}</b>\n" +
        $"Engine: <b>{typeof(Game).Assembly.GetName().Version!.ToString(3)}</b> " +
        $"Framework: <b>{FrameworkVersion}</b> Ads: <b>{Ads.Version}</b>\n" +
        $"Core: {Environment.ProcessorCount}x?hz {RuntimeInformation.OSDescription} " +
        $"RAM: {GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20} GPU: ?";

    /// <summary>
    /// Begins with a line break because the project line ends without one. Consent has three
    /// states, and null reads as undefined.
    /// </summary>
    static string AdsLine() =>
        $"\nAudience:<b>{Ads.Audience}</b>|Inter delay:<b>{Ads.InterstitialInterval}</b>" +
        $"|Banner refresh:<b>{Ads.BannerRefreshInterval}</b>|LoadMode:<b>{Ads.LoadingMode}</b>" +
        $"|Consent:<b>{Ads.UserConsent switch { null => "Undefined", true => "Accepted", false => "Denied" }}</b>";

    static string RateMeLine()
    {
        // This text remains when making or describing the offer throws, so a broken offer doesn't
        // cost the rest of the report.
        var line = "is <b>not defined!</b>";
        Utils.Try(() => line = Describe(new RateMeOffer()), "");
        return line;
    }

    static string Describe(RateMeOffer offer)
    {
        if (offer.ScenesList().Count == 0) return "is <b>disabled!</b>";

        // An interval of float.MaxValue stands for once per session. Another value is printed with
        // the invariant culture, so 1.5 keeps its point on every device.
        var often = offer.interval == float.MaxValue
            ? "<b>Once per session</b>"
            : string.Create(CultureInfo.InvariantCulture, $"With interval: <b>{offer.interval}</b> sec");
        return $"after: <b>{string.Join(' ', offer.ScenesList())} </b>scenes. {often}";
    }
}
