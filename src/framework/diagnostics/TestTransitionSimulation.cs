namespace Tavix;

/// <summary>A tester's button that runs a transition, with its interstitial, without leaving the scene.</summary>
public sealed class TestTransitionSimulation : ButtonClickHandler
{
    public override void OnButtonClick() =>
        SceneLoader.SimulateTransition(() => Log.Info("Simulating transition: on screen obscured invoke"), show_ads: true);
}
