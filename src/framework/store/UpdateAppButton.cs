namespace Tavix;

/// <summary>A link to the store that shows only while the store has a newer version.</summary>
public sealed class UpdateAppButton : PointerClickBase
{
    protected override void Click() => ConstSettings.OpenStorePage();

    protected override void OnCreate()
    {
        var isChecked = Game.Host.Platform == PlatformKind.Android;
        if (isChecked && CheckVersionModule.IsAvailableUpdateApp()) return;

        if (isChecked) CheckVersionModule.OnVersionChecked.Add(OnVersionChecked);
        Node.Active = false;
    }

    protected override void OnDestroy() => CheckVersionModule.OnVersionChecked.Remove(OnVersionChecked);

    void OnVersionChecked(string version) => Node.Active |= CheckVersionModule.IsAvailableUpdateApp();
}
