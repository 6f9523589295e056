namespace Machines.Shell;

/// <summary>What the game remembers during one run. Nothing of it is saved.</summary>
public sealed class GameController : Singleton<GameController>
{
    const float EffectsVolume = 0.4f;

    /// <summary>The level that the road leads to.</summary>
    public Levels level { get; set; }

    public bool hasSeenIntroduction { get; private set; }

    /// <summary>True until the returning map has made its first draw.</summary>
    public bool firstStartMap { get; set; } = true;

    public int levelsPlayedCounter { get; set; }

    /// <summary>The first play of a run gets the tour of the town; later ones go straight to an offer.</summary>
    public void GoToNextScene()
    {
        SceneLoader.SwitchToScene(hasSeenIntroduction ? Scenes.MapSkip : Scenes.Map);
        hasSeenIntroduction = true;
    }

    protected override void OnRegistered()
    {
        Node.Persist();
        AudioController.SetStreamsVolume(StreamGroup.FX, EffectsVolume);
    }
}
