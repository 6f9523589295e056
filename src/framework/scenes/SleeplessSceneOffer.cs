/*
 * Switches the host's sleep timeout while posing as a scene offer: OfferScene gives null and
 * TryShow replies Skipped, so the offer itself shows nothing. The questions IsEmpty, IsValid and
 * TryShow do the work as side effects, each through SetSleepTimeout. A subclass supplies the scene
 * names, and may override the two virtual tests.
 */
namespace Tavix.SceneManagement;

/// <summary>Keeps the screen awake in the listed scenes.</summary>
public abstract class SleeplessSceneBaseOffer : ISceneOffer
{
    const int Never = -1, IdleSeconds = 60;

    public int priority => 80;

    public static void SetSleepTimeout(bool neverSleep) => Game.Host.SleepTimeout = neverSleep ? Never : IdleSeconds;

    public abstract ICollection<string>? ScenesList();

    public virtual bool IsNeverSleepScreen() => false;

    public virtual bool IsNotSleep(string target_scene) => ScenesList()?.Contains(target_scene) == true;

    public string? OfferScene() => null;

    public bool IsEmpty()
    {
        if (IsNeverSleepScreen()) SetSleepTimeout(true);
        return IsNeverSleepScreen();
    }

    /// <summary>
    /// An absent or empty list restores the timeout of 60 before the answer false.
    /// </summary>
    public bool IsValid()
    {
        if (ScenesList() is { Count: > 0 }) return true;

        SetSleepTimeout(false);
        return false;
    }

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        // A change to a listed scene sets -1 and to an unlisted one 60. Reloading the same scene
        // leaves the timeout untouched.
        if (current_scene != target_scene) SetSleepTimeout(IsNotSleep(target_scene));
        return OfferReply.Skipped;
    }
}

public sealed class SleeplessSceneOffer : SleeplessSceneBaseOffer
{
    readonly HashSet<string> slepless_scenes = new()
    {
        Scenes.MapSkip, Scenes.MainMenu, Scenes.Garage, Scenes.Level_Excavators, Scenes.Level_ExcavatorsPartTwo,
        Scenes.Level_Harvrester, Scenes.Level_Painting, Scenes.Map, Scenes.Level_Shipment, Scenes.Level_Porters,
        Scenes.Welding, Scenes.Level_Sorter, Scenes.Level_shipment_parting, Scenes.Level_Sawmill, Scenes.SC2_LV1_STORAGE_ROWS,
        Scenes.SC1_LV2_STORAGE_LOADER, Scenes.SC0_INTRO_LIST, Scenes.Workshop, Scenes.SC3_FINISH_LIST, Scenes.Level_Road,
    };

    public override ICollection<string> ScenesList() => slepless_scenes;
}
