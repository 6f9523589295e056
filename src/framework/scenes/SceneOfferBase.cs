/*
 * Decides when an offer may redirect a transition to its own scene. AddOffer turns it away if
 * IsEmpty is true; after that each round calls TryShow, which either redirects through OnShow or,
 * when the player is leaving the offer's scene, restarts the interval through OnClose.
 */
namespace Tavix.SceneManagement;

/// <summary>An offer that now and then leads through a scene of its own.</summary>
public abstract class SceneOfferBase : ISceneOffer
{
    /// <summary>Seconds of game time.</summary>
    public const float default_interval = 120;

    public abstract int priority { get; }

    /// <summary>
    /// So low that adding an interval leaves it far below zero, and the first show never has to
    /// wait.
    /// </summary>
    protected float last_show_time { get; set; } = float.MinValue;

    protected bool allowOnSameScene { get; set; }

    public abstract string? OfferScene();

    /// <summary>The scenes after which it may show.</summary>
    public abstract ICollection<string>? ScenesList();

    public virtual bool IsValid() => true;

    public virtual bool IsEmpty()
    {
        if (ScenesList() is not { Count: > 0 } || OfferScene() is not { } scene || scene is "" or SceneLoaderBase.none_scene) return true;
        if (Stage.CanLoad(scene)) return false;

        DebugBuild.Error($"{GetType().Name}: scene {scene} in build not found and offer logic is disabled.");
        return true;
    }

    public virtual OfferReply TryShow(string current_scene, string target_scene)
    {
        if (target_scene == OfferScene())
            Log.Error($"You can't call transition to {target_scene}! You must configure offer handler in CustomSettings scripts.");
        else if (current_scene == OfferScene()) OnClose();
        else if ((allowOnSameScene || current_scene != target_scene)
            && Clock.Time > last_show_time + Interval(current_scene) && CanBeShown(current_scene))
        {
            // The target must change before the reply is returned, because the loader resumes the
            // load right after it.
            OnShow(current_scene);
            return OfferReply.ShownNoAds;
        }

        return OfferReply.Skipped;
    }

    protected virtual bool CanBeShown(string current_scene) =>
        Game.Host.IsNetworkReachable && ScenesList()?.Contains(current_scene) == true;

    protected virtual float Interval(string current_scene) => default_interval;

    protected virtual void OnShow(string current_scene) => SceneLoaderBase.SetTargetScene(OfferScene()!);

    /// <summary>
    /// The interval runs from leaving the offer's scene, not from entering it: left at 300 seconds,
    /// with the default it may show again only after 420.
    /// </summary>
    protected virtual void OnClose() => last_show_time = Clock.Time;
}
