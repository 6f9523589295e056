/*
 * Lists the scenes that get no banner and those that move it to the bottom right, for the base
 * class to consult at each refresh; an override set there outranks both lists.
 */
namespace Tavix.ADS;

/// <summary>This game's banner rules.</summary>
public sealed class SmallBannerLifecycle : SmallBannerAdLifecycle
{
    readonly HashSet<string> not_allowed_scenes = new()
    {
        Scenes.RateMeScene, Scenes.HomeADSBox, Scenes.SC1_LV2_STORAGE_LOADER, Scenes.SC2_LV1_STORAGE_ROWS, Scenes.Map, Scenes.MapSkip,
    };

    readonly Dictionary<string, AdPosition> position_override_scenes = new()
    {
        [nameof(Scenes.MainMenu)] = AdPosition.BottomRight,
        [nameof(Scenes.Level_Sawmill)] = AdPosition.BottomRight,
    };

    public static void Init()
    {
        AwakeStatic.Done(typeof(SmallBannerLifecycle));
        // No reference is kept here, because the base constructor hands the object to AdsManager.
        _ = new SmallBannerLifecycle();
    }

    protected override bool IsVisibleOnScene(string scene) => !not_allowed_scenes.Contains(scene);

    protected override AdPosition GetPositionOnScene(string scene) =>
        position_override_scenes.GetValueOrDefault(scene, AdPosition.BottomCenter);
}
