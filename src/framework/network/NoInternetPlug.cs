namespace Tavix.Utility;

/// <summary>While there is no internet, shows a placeholder, and lets the collider on its node keep presses from what lies below.</summary>
public sealed class NoInternetPlug(Node plug, bool forAssetBundlesOnly = false) : Component
{
    Routine? action;

    protected override void OnEnable()
    {
        Node.Find<Collider>()?.Touchable = false;
        if (!forAssetBundlesOnly || TavixSettings.AllowedAssetBundles()) action = StartRoutine(Watch());
    }

    protected override void OnDisable()
    {
        action?.Stop();
        Node.Find<Collider>()?.Touchable = false;
    }

    IEnumerator Watch()
    {
        for (var second = Wait.Seconds(1); ;)
        {
            plug.Active = !Game.Host.IsNetworkReachable;
            Node.Find<Collider>()?.Touchable = plug.Active;
            yield return second;
        }
    }
}
