using static Warehouse.ButtonPanel;
using static Warehouse.ButtonPanel.Buttons;

namespace Warehouse;

/// <summary>The hand that shows the loader's keys while the voice explains them.</summary>
public sealed class StorageLV2FingerTutorial(LoaderMainScript loaderMainScript, Node buttonTruck) : Component
{
    const float SecondsAway = 10;

    FingerTutorial? finger;

    public void OnHorizontalArrowExplain(float duration) => ShowKeys(duration, BLeft, BRight);

    public void OnVerticalArrowExplain(float duration) => ShowKeys(duration, BUp, BDown);

    public void OnRedButtonExplain(float duration) => ShowKeys(duration, BCatch);

    /// <summary>At two, taps the truck's sign for so many seconds at a time, until it is stopped.</summary>
    public void OnButtonTruckReady(float duration)
    {
        if (!WarehouseAge.IsTwo) return;

        var hand = Play(new Tap(buttonTruck).SetLoops(-1));
        Sequence().Call(hand.Show).Wait(duration).Call(hand.Hide).Wait(SecondsAway).SetLoops(-1).SetId(this);
    }

    public void StopFinger()
    {
        Tweens.Kill(this);
        finger?.Stop();
    }

    protected override void OnCreate()
    {
        FingerManager.Init();
        loaderMainScript.OnHorizontalArrowExplain += OnHorizontalArrowExplain;
        loaderMainScript.OnVerticalArrowExplain += OnVerticalArrowExplain;
        loaderMainScript.OnRedButtonExplain += OnRedButtonExplain;
    }

    void ShowKeys(float duration, params Buttons[] keys)
    {
        Play([.. keys.Select(loaderMainScript.Set.Key).Select(key => new Tap(key).SetParent(key))]);
        After(duration, StopFinger).SetId(this);
    }

    FingerTutorial Play(params TutorialPrimitiveBase[] gestures)
    {
        StopFinger();
        finger = new FingerTutorial(gestures).SetLoops(1000);
        finger.Play();
        return finger;
    }
}
