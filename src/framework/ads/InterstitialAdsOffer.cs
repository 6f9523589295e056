/*
 * Offers an interstitial to the scene loader, which gets a factory for the offer through Register.
 * TryShow checks the scene being left, asks AdsManager to show the ad and calls OnShow only when
 * the show has started. A subclass names the excluded scenes through ScenesList.
 */
namespace Tavix.ADS.Core
{
    /// <summary>Shows an interstitial, if one is ready, when a scene is left. It is asked after every other offer.</summary>
    public abstract class InterstitialAdsBaseOffer : ISceneOffer
    {
        public virtual int priority => -300;

        public virtual bool IsEmpty() => false;

        public virtual bool IsValid() => true;

        public virtual string? OfferScene() => null;

        /// <summary>The scenes after which there is no interstitial.</summary>
        public abstract ICollection<string>? ScenesList();

        public virtual bool IsForceShow() => false;

        public virtual OfferReply TryShow(string current_scene, string target_scene)
        {
            // The scene is checked first because Show starts the ad. Unlike ShowInterstitial, a
            // refused Show queues no close, so a skipped offer raises no OnInterstitialClosed.
            if (!CanBeShown(current_scene) || !AdsManager.Show(AdType.Interstitial)) return OfferReply.Skipped;

            OnShow(current_scene);
            return OfferReply.ShowWithAds;
        }

        /// <summary>
        /// A null list excludes nothing, as null != true holds; the start scene is excluded
        /// whatever the list says.
        /// </summary>
        protected virtual bool CanBeShown(string current_scene) =>
            current_scene != SceneLoaderBase.zero_scene && ScenesList()?.Contains(current_scene) != true;

        protected virtual void OnShow(string current_scene) { }
    }
}

namespace Tavix.SceneManagement
{
    public sealed class InterstitialAdsOffer : InterstitialAdsBaseOffer
    {
        readonly HashSet<string> not_allowed_interstitial = new() { Scenes.None, Scenes.MainMenu, Scenes.RateMeScene, Scenes.HomeADSBox };

        public static void Register() => SceneLoaderBase.RegisterOffer(() => new InterstitialAdsOffer());

        public override ICollection<string> ScenesList() => not_allowed_interstitial;
    }
}
