namespace Tavix.SceneManagement;

public enum OfferReply : byte
{
    Skipped,

    /// <summary>The offer has redirected the transition to its own scene.</summary>
    ShownNoAds,

    /// <summary>The offer has started a full-screen ad; loading waits for its end.</summary>
    ShowWithAds,
}

/// <summary>A hook that is asked on every scene change, while the screen is dark.</summary>
public interface ISceneOffer
{
    /// <summary>Higher is asked earlier.</summary>
    int priority { get; }

    /// <summary>An empty offer has nothing to do in this build, and is never registered.</summary>
    bool IsEmpty();

    /// <summary>An offer found invalid leaves the list for good.</summary>
    bool IsValid();

    OfferReply TryShow(string current_scene, string target_scene);

    ICollection<string>? ScenesList();

    string? OfferScene();
}
