using static Warehouse.ButtonPanel;
using static Warehouse.ButtonPanel.Buttons;

namespace Warehouse;

/// <summary>The hand that shows the loader's keys while the voice explains them.</summary>
public sealed class StorageLV2FingerTutorial(LoaderMainScript loaderMainScript, Node buttonTruck) : RecurringTapHint
{
    public void OnHorizontalArrowExplain(float duration) => ShowKeys(duration, BLeft, BRight);

    public void OnVerticalArrowExplain(float duration) => ShowKeys(duration, BUp, BDown);

    public void OnRedButtonExplain(float duration) => ShowKeys(duration, BCatch);

    /// <summary>At two, taps the truck's sign for so many seconds at a time, until it is stopped.</summary>
    public void OnButtonTruckReady(float duration)
    {
        if (WarehouseAge.IsTwo) ShowTap(duration, buttonTruck);
    }

    public override void StopFinger()
    {
        Tweens.Kill(this);
        base.StopFinger();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        loaderMainScript.OnHorizontalArrowExplain += OnHorizontalArrowExplain;
        loaderMainScript.OnVerticalArrowExplain += OnVerticalArrowExplain;
        loaderMainScript.OnRedButtonExplain += OnRedButtonExplain;
    }

    void ShowKeys(float duration, params Buttons[] keys)
    {
        Show([.. keys.Select(loaderMainScript.Set.Key).Select(key => new Tap(key).SetParent(key))]).SetLoops(1000);
        After(duration, StopFinger).SetId(this);
    }
}
