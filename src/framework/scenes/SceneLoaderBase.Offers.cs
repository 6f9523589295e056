/*
 * Keeps the scene offers sorted and asks them, during a transition, whether one wants to redirect
 * it or show an ad. Factories wait in the shared state until something first needs the list, which
 * then makes them all. The first reply other than Skipped ends the round, and the transition's
 * load goes on at once unless that reply announced an ad.
 */
namespace Tavix.SceneManagement;

public partial class SceneLoaderBase
{
    /// <summary>Lowest priority first.</summary>
    static List<ISceneOffer> Offers => state.offers_list ?? MakeOffers();

    /// <summary>Names an offer to be made when the list is first needed. Call it from a start hook.</summary>
    public static void RegisterOffer(Func<object> factory)
    {
        // A null list means that the factories have not run yet; afterwards a new one must be run
        // here, as nothing would come back for it.
        if (state.offers_list is null) state.offer_factories.Add(factory);
        else MakeOffer(factory);
    }

    public static void AddOffer(ISceneOffer? offer)
    {
        if (offer is null || offer.IsEmpty() || Offers.Contains(offer)) return;

        // Goes behind the last offer of equal or lower priority: adding 40 to 10, 40, 90 gives
        // index 2, and with nothing lower the index is -1 + 1 = 0. As the round runs backwards,
        // the later of two equals is asked first.
        Offers.Insert(Offers.FindLastIndex(known => known.priority <= offer.priority) + 1, offer);
        LogMessage($"Add Scene Offer: {Describe(offer)}");
    }

    public static void RemoveOffer(ISceneOffer? offer)
    {
        // Tests the field and not the property, so that a removal does not cause the offers to be
        // made.
        if (offer is null || state.offers_list is null) return;

        LogMessage($"Remove Scene Offer: {Describe(offer)}");
        state.offers_list.Remove(offer);
    }

    public static void RemoveOffers<T>() where T : ISceneOffer => state.offers_list?.FindAll(offer => offer is T).ForEach(RemoveOffer);

    public static T? FindOffer<T>() where T : class => Offers.OfType<T>().FirstOrDefault();

    /// <summary>The target that an offer's redirect put aside.</summary>
    public static string? GetSuspendedSceneName() => state.suspended_scene;

    public static string GetPreviousSceneName() => state.previous_scene;

    /// <summary>Asks the offers, highest priority first, and lets the transition go on unless one has started an ad.</summary>
    public static OfferReply CheckAllOffers(string current_scene, string target_scene)
    {
        LogMessage(Offers.Count == 0 ? "Check Scene Offers skipped, offers not found" : $"Check Scene Offers found: {Offers.Count}");
        // Walks a copy, because asking can remove an offer from the list. The query is lazy, so
        // offers after the first real answer are not asked.
        var reply = Enumerable.Reverse(Offers).ToList()
            .Select(offer => Ask(offer, current_scene, target_scene))
            .FirstOrDefault(answer => answer != OfferReply.Skipped);

        // Remembers the wanted scene only after a redirect; any other outcome clears what an
        // earlier round had stored.
        state.suspended_scene = reply == OfferReply.ShownNoAds ? target_scene : null;
        // After an ad the load is held here, and the ad's own visibility event releases it when
        // the ad closes.
        ContinueLaodSceneAfterOffers(adVisible: reply == OfferReply.ShowWithAds);
        return reply;
    }

    /// <summary>An offer's own scene never counts as the previous one.</summary>
    public static bool TrySetPreviousSceneName(string scene)
    {
        if (Offers.Exists(offer => offer.OfferScene() == scene)) return false;

        state.previous_scene = scene;
        return true;
    }

    static OfferReply Ask(ISceneOffer offer, string current_scene, string target_scene)
    {
        // Stays Skipped if the offer throws or is no longer valid, so the next one gets its turn.
        var reply = OfferReply.Skipped;
        Utils.Try(() =>
        {
            if (offer.IsValid()) reply = offer.TryShow(current_scene, target_scene);
            else if (Offers.Remove(offer)) LogMessage($"Check Scene Offers removed invalid: {Describe(offer)}");
        }, LogTag + "offer");

        if (reply == OfferReply.ShownNoAds) LogMessage($"Scene Offer redirect to {GetTargetSceneName()}: {Describe(offer)}");
        if (reply == OfferReply.ShowWithAds) LogMessage($"Scene Offer Shown with Ads: {Describe(offer)}");
        return reply;
    }

    static List<ISceneOffer> MakeOffers()
    {
        // Must be assigned before the factories run: each made offer goes through AddOffer, which
        // reads Offers and would otherwise start this method again.
        state.offers_list = new(4);
        state.offer_factories.ForEach(MakeOffer);
        LogMessage($"Initialize Scene Offers count: {state.offers_list.Count}");
        return state.offers_list;
    }

    static void MakeOffer(Func<object> factory) => Utils.Try(() =>
    {
        var made = factory();
        if (made is ISceneOffer offer) AddOffer(offer);
        else LogMessage($"Offer {made.GetType().FullName} are not ISceneOffer", error: true);
    }, LogTag + "create offer");

    static string Describe(ISceneOffer offer) => $"{offer.GetType().Name}:{offer.OfferScene()}";
}
