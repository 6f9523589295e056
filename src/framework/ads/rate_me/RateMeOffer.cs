namespace RateMePlugin;

/// <summary>Leads a scene change through the rating scene, and on to its real target once that is answered.</summary>
public abstract class RataMeBaseOffer : SceneOfferBase
{
    public override int priority => 50;

    public float interval => Interval(SceneLoaderBase.GetCurrentSceneName());

    public override string OfferScene() => nameof(Scenes.RateMeScene);

    public override bool IsEmpty() => !Utils.IsMobile || base.IsEmpty();

    protected override bool CanBeShown(string current_scene) =>
        base.CanBeShown(current_scene) && ExtraConditions(current_scene, SceneLoaderBase.GetTargetSceneName())
        && IsCanBeShown(current_scene) && RateMeModule.IsValidEvaluation();

    protected override void OnShow(string current_scene)
    {
        RateMeModule.OnCloseDialogue.Add(OnCloseDialog);
        RateMeModule.ShowDialogue(show: true, forse: true, load_scene: true);
        OnShowDialog(current_scene, SceneLoaderBase.GetTargetSceneName());
        base.OnShow(current_scene);
    }

    protected virtual bool ExtraConditions(string current_scene, string target_scene) => true;

    protected virtual bool IsCanBeShown(string current_scene) => true;

    protected virtual void OnShowDialog(string current_scene, string target_scene) { }

    void OnCloseDialog(bool positive)
    {
        RateMeModule.OnCloseDialogue.Remove(OnCloseDialog);
        SceneLoaderBase.SwitchToScene(SceneLoaderBase.GetSuspendedSceneName() ?? SceneLoaderBase.first_scene);
    }
}

/// <summary>Asks after the third and the eighth level of a run. The game names no scene for it, so it is never registered.</summary>
public sealed class RateMeOffer(Func<int>? levelsPlayedCounter = null) : RataMeBaseOffer
{
    /// <summary>The scenes after which it may show.</summary>
    public HashSet<string> rate_me_after_end { get; } = [];

    public override ICollection<string> ScenesList() => rate_me_after_end;

    protected override bool CanBeShown(string current_scene) => base.CanBeShown(current_scene) && levelsPlayedCounter?.Invoke() is 3 or 8;
}
