/*
 * Keeps the enabled ad kinds, the mute flag and the fullscreen flag in one State, reached through
 * run. AdsManager sets the limits through InitAndGetAd and raises or lowers the fullscreen flag
 * around its shows. Each setter stores the value while building the argument of Raise, so a
 * listener that reads the property back sees the new value.
 */
namespace Tavix.ADS.Core;

/// <summary>The three facts that the rest of the framework shares with the ads service, without knowing its provider.</summary>
public static class AdsInterop
{
    static readonly PerRun<State> run = new(() => new());

    public static event Action<AdTypeFlags> OnEnabledAdsChanged
    {
        add => run.Value.EnabledChanged.Add(value);
        remove => run.Value.EnabledChanged.Remove(value);
    }

    public static event Action<bool> OnMuteSoundsChanged
    {
        add => run.Value.MuteChanged.Add(value);
        remove => run.Value.MuteChanged.Remove(value);
    }

    /// <summary>Raised at every setting of the flag, changed or not: a failed show counts as closed.</summary>
    public static event Action<bool> OnFullscreenAdVisibilityChanged
    {
        add => run.Value.VisibilityChanged.Add(value);
        remove => run.Value.VisibilityChanged.Remove(value);
    }

    /// <summary>The kinds that stay enabled whatever is set.</summary>
    public static ref AdTypeFlags minimumAds => ref run.Value.Minimum;

    /// <summary>
    /// Returned by reference, so an assignment writes the field alone: enabledAds isn't filtered
    /// again and no event is raised.
    /// </summary>
    public static ref AdTypeFlags supportedAds => ref run.Value.Supported;

    public static AdTypeFlags enabledAds
    {
        get => run.Value.Enabled;
        set
        {
            // The minimum is added after the mask, so it holds even for an unsupported kind. With
            // Rewarded supported and no minimum, setting Interstitial | Rewarded stores Rewarded.
            var allowed = minimumAds | (value & supportedAds);
            if (allowed != enabledAds) run.Value.EnabledChanged.Raise(run.Value.Enabled = allowed);
        }
    }

    public static bool muteSounds
    {
        get => run.Value.Muted;
        set
        {
            if (value != muteSounds) run.Value.MuteChanged.Raise(run.Value.Muted = value);
        }
    }

    public static bool isFullscreenAdVisible
    {
        get => run.Value.Visible;
        set => run.Value.VisibilityChanged.Raise(run.Value.Visible = value);
    }

    public static bool AllowAdditionalAd => enabledAds.HasFlag(AdTypeFlags.Interstitial) && Utils.IsMobile;

    /// <summary>
    /// Stores both limits first, because the enabledAds setter reads them when it narrows the
    /// kinds.
    /// </summary>
    public static AdTypeFlags InitAndGetAd(AdTypeFlags supported, AdTypeFlags minimum)
    {
        (supportedAds, minimumAds) = (supported, minimum);
        if (enabledAds == AdTypeFlags.None) run.Value.Enabled = minimum | supported;
        else enabledAds &= supported;
        return enabledAds;
    }

    sealed class State
    {
        public readonly SafeEvent<Action<AdTypeFlags>> EnabledChanged = new();
        public readonly SafeEvent<Action<bool>> MuteChanged = new(), VisibilityChanged = new();
        public AdTypeFlags Enabled = AdTypeFlags.Everything, Supported = AdTypeFlags.Everything, Minimum;
        public bool Muted, Visible;
    }
}
