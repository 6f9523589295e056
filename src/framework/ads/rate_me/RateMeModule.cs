namespace RateMePlugin;

public enum DialogState
{
    Hided,
    ShowOnScene,
    ShowPanel,
}

/// <summary>Asks a parent for a rating. After one good answer, two bad ones or three refusals it never asks again.</summary>
public static partial class RateMeModule
{
    public const string Resources = "RateMeModuleRes/";
    public const string Template = Resources + "RateMeCanvas";

    const string ClosedKey = "RateMeModule:closed", NegativeKey = "RateMeModule:negative", PositiveKey = "RateMeModule:positive";
    const int closed_limit = 3, negative_limit = 2;

    /// <summary>Hears whether the answer was a good one.</summary>
    public static readonly Signal<bool> OnCloseDialogue = new();

    static readonly PerRun<State> run = new(() =>
    {
        Subscribe();
        return new();
    });

    public static DialogState is_shown => state.is_shown;

    /// <summary>Whether the last star pressed was a good one.</summary>
    public static ref bool positive => ref state.positive;

    static State state => run.Value;

    public static void Subscribe()
    {
        Unsubscribe();
        StarScript.OnStarClicked.Add(OnStarClicked);
        RateButtonScript.OnRateClicked.Add(OnRateClicked);
        CloseButton.OnClose.Add(OnClosed);
    }

    public static void Unsubscribe()
    {
        StarScript.OnStarClicked.Remove(OnStarClicked);
        RateButtonScript.OnRateClicked.Remove(OnRateClicked);
        CloseButton.OnClose.Remove(OnClosed);
    }

    public static void SetInterval(float delay) => state.time_interval = delay;

    public static void SetIntervalNotScene(float delay) => SetInterval(delay);

    public static bool IsVisible() => is_shown != DialogState.Hided;

    public static bool IsOnline() => Game.Host.IsNetworkReachable;

    public static bool IsValidEvaluation() =>
        Preferences.GetInt(ClosedKey) < closed_limit && Preferences.GetInt(NegativeKey) < negative_limit
            && Preferences.GetInt(PositiveKey) < 1;

    public static bool CanShow(float t) => IsOnline() && state.last_time < t && IsValidEvaluation();

    /// <param name="load_scene">The dialogue is a scene, which the caller loads; otherwise it is a panel.</param>
    public static bool ShowDialogue(bool show, bool forse = false, bool load_scene = false)
    {
        if (!Utils.IsMobile || (show && !forse && !CanShow(Clock.Time))) return false;

        var before = is_shown;
        if (IsVisible()) state.last_time = Clock.Time + state.time_interval;
        state.is_shown = !show ? DialogState.Hided : load_scene ? DialogState.ShowOnScene : DialogState.ShowPanel;
        state.d_rate?.Stop();
        if (show)
        {
            positive = state.answered = false;
            if (!load_scene) ShowPanel();
            return true;
        }

        if (before == DialogState.ShowPanel) state.rate_me_panel?.Active = false;
        state.playing_sound?.Stop();
        return true;
    }

    /// <summary>A good star rates by itself a second later.</summary>
    public static void OnStarClicked((bool Positive, float X) star)
    {
        positive = star.Positive;
        if (!positive) return;

        state.d_rate?.Stop();
        state.d_rate = DelayedCallHandler.DelayedCallScaled(OnRateClicked, 1, undestroyable: true);
    }

    public static void OnRateClicked()
    {
        if (!TryAnswer(positive ? PositiveKey : NegativeKey)) return;

        if (positive) RateApplication();
        OnCloseDialogue.Raise(positive);
    }

    public static void OnClosed()
    {
        if (positive) OnRateClicked();
        else if (TryAnswer(ClosedKey)) OnCloseDialogue.Raise(false);
    }

    public static void RateApplication()
    {
        if (ConstSettings.GetApplicationMarketURL() is { Length: > 1 } link)
        {
            Log.Info("RateMeDialogue: open URL=" + link);
            OpenURL.Open(link);
        }
        else Log.Error("RateMeDialogue: package_name is empty");
    }

    public static void SetVal(string key, int value)
    {
        Preferences.SetInt(key, value);
        NextFrameCall.SavePrefs();
    }

    internal static void Speak()
    {
        if (GetLocalisedAudio() is { } clip) state.playing_sound = AudioController.PlaySound(clip, StreamGroup.VOICE);
    }

    /// <summary>
    /// Counts the first answer to a showing, and hides the dialogue. The buttons stay live as the scene fades, so more may come.
    /// </summary>
    static bool TryAnswer(string counter)
    {
        if (state.answered) return false;

        state.answered = true;
        SetVal(counter, Preferences.GetInt(counter) + 1);
        ShowDialogue(show: false, load_scene: true);
        return true;
    }

    static void ShowPanel()
    {
        AdsManager.ResetLastInterstitialTime();
        state.rate_me_panel ??= Stage.FromTemplate(Template) is { } panel ? Stage.Persistent.Root.Add(panel.Inactive()) : null;
        if (state.rate_me_panel is null) Log.Error($"RateMeDialogue: there is no template at '{Template}'.");
        else state.rate_me_panel.Active = true;
    }

    sealed class State
    {
        /// <summary>Seconds that must pass after a showing, and the time at which they will have.</summary>
        public float time_interval = 60, last_time;
        public DialogState is_shown;
        public bool positive, answered;
        public PlayingSound? playing_sound;
        public Node? rate_me_panel;
        public Routine? d_rate;
    }
}
