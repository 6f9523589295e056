/*
 * Offers ready-made panels for an update, a failure and a wait. Each is built by Show and then
 * dressed with the chained setters. The texts are written here, in two languages through
 * BuiltInText, or by PleaseWait, which falls back to English.
 */
using static Tavix.Localization.Languages;

namespace Tavix;

public partial class WarningPanel
{
    public static WarningPanel ShowUpdateApplication()
    {
        // Above the fade, Show doesn't add the panel to the ordered views, whatever isOrderedView
        // says.
        var panel = Show(BuiltInText("Please update!", "Пожалуйста, обновите игру!"), layer_above_fade: true, isOrderedView: true)
            .SetTitle(BuiltInText("Update is available!", "Вышло важное обновление!"));
        // On Android accepting opens the store page and the question stays up; elsewhere the
        // button just hides the panel.
        return panel.OnAccept(Game.Host.Platform == PlatformKind.Android ? ConstSettings.OpenStorePage : panel.HideMessage, close: false);
    }

    /// <summary>Leaves a panel that is up already as it is.</summary>
    public static WarningPanel ShowWarningTryLater(bool layer_above_fade = false, bool isOrderedView = true)
    {
        // The panel returned may carry another message, and both arguments are then ignored. Calls
        // chained on the result change that panel.
        if (IsShown) return current.Value!;

        var text = BuiltInText(
            "Oh, something broken. Please try again later.", "Ой, что-то сломалось. Пожалуйста, повторите попытку позже.");
        return Show(text, layer_above_fade, isOrderedView);
    }

    /// <summary>
    /// The click on the background carries no action, so it takes the panel away without stopping
    /// the work being waited for.
    /// </summary>
    public static WarningPanel ShowPleaseWait(bool layer_above_fade = false, bool externalLink = true) =>
        Show(PleaseWait(GetLanguage()), layer_above_fade, externalLink).SetEndlessProgress(with_rotation: true)
            .OnFadeClick(null, close: true);

    static string PleaseWait(Language lang) => lang switch
    {
        Language.Arabic => "ارجوك انتظر",
        Language.Chinese => "请耐心等待",
        Language.French => "S'il vous plaît, attendez",
        Language.German => "Warten Sie mal",
        Language.Italian => "Attendere prego",
        Language.Polish => "Proszę czekać",
        Language.Portuguese => "Por favor aguarde",
        Language.Russian => "Пожалуйста, подождите",
        Language.Spanish => "Por favor espera",
        _ => "Please wait",
    };
}
