/*
 * Plays the ads provider and its manager in one object, so that a test can choose how ads turn out
 * and see them drawn. The script is fixed at creation: it can make CreateManager throw, make
 * IsReady answer no, or steer what Show does with a full-screen ad. Outcomes go out through
 * Reported in a later frame than the call, so a listener must let the game step on before it
 * expects them.
 */
using Tavix.ADS;

namespace Machines.Tests.Framework;

public enum AdScript
{
    Completes,
    ClosedEarly,
    Fails,
    Throws,
    NotReady,
    CannotBeMade,
}

/// <summary>An ads provider that does as it is told, and draws a plain card for a full-screen ad and a strip for the banner.</summary>
sealed class ScriptedAds(AdScript script = AdScript.Completes) : IAdsProvider, IAdsMediator
{
    public const float Length = 2;

    Node? strip;

    public event Action<AdEvent>? Reported;

    public AdsSettings Settings { get; } = new() { Version = "test", InterstitialInterval = 30 };

    public bool IsTestAdMode { get; init; } = true;

    public AdPosition BannerPosition { get; set; } = AdPosition.BottomCenter;

    public AdSize BannerSize { get; set; }

    public Vector2 BannerPixels => new(320, 50);

    public LastPageAdContent? LastPageAdContent { get; set; }

    public AdTypeFlags Enabled { get; set; }

    public bool IsBannerUp => strip.Exists();

    public IAdsMediator CreateManager(AdTypeFlags kinds, int idIndex, IReadOnlyDictionary<string, string>? extras) =>
        script == AdScript.CannotBeMade ? throw new InvalidOperationException("No licence") : this;

    public void RestartInterstitialInterval() { }

    public void ValidateIntegration() { }

    /// <summary>
    /// Only the answer changes here: Show does not ask it and would still play the ad.
    /// </summary>
    public bool IsReady(AdType type) => script != AdScript.NotReady;

    public string LastActiveNetwork(AdType type) => "Scripted";

    public void Show(AdType type)
    {
        // The banner is handled before the script is looked at, so Fails and Throws do not touch
        // it.
        if (type == AdType.Banner)
        {
            var anchor = BannerPosition.Anchor();
            strip ??= Card("Test banner", new(4.8f, 0.75f) { AnchorMin = anchor, AnchorMax = anchor, Pivot = anchor });
            NextFrameCall.Add(() => Reported?.Invoke(new(type, AdOutcome.Shown)));
        }
        else if (script == AdScript.Throws) throw new InvalidOperationException("Out of order");
        else CoroutineHandler.Start(Play(type));
    }

    public void HideBanner()
    {
        // Closed is reported only if a banner was up.
        if (strip is not null) NextFrameCall.Add(() => Reported?.Invoke(new(AdType.Banner, AdOutcome.Closed)));
        strip?.DestroyNow();
        strip = null;
    }

    static Node Card(string text, Frame frame) =>
        Stage.Persistent.Root.Add(
            new Node(text) { new Canvas(40_000), frame, new Plate(Palette.Steel), new Label(text), new FrameCollider() });

    IEnumerator Play(AdType type)
    {
        yield return null;
        Reported?.Invoke(new(type, script == AdScript.Fails ? AdOutcome.FailedToShow : AdOutcome.Shown, "No fill"));
        if (script == AdScript.Fails) yield break;

        var card = Card("Test ad", Frame.Stretched());
        yield return Wait.RealSeconds(Length);
        card.Destroy();
        // Completed goes out before Closed, and ClosedEarly differs from Completes only by leaving
        // it out.
        if (script == AdScript.Completes && type == AdType.Rewarded) Reported?.Invoke(new(type, AdOutcome.Completed));
        Reported?.Invoke(new(type, AdOutcome.Closed));
    }
}
