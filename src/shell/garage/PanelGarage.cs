/*
 * Speaks the name of a tapped vehicle and schedules the pop-up, which comes only if that vehicle
 * is in the carousel's centre by then. The play button closes the panel and opens a level; a
 * scroll closes it through startScroll.
 */
namespace Garage;

/// <summary>Names a tapped vehicle, and then pops up the panel whose green button starts its level.</summary>
public sealed class PanelGarage(Node panel) : Component
{
    const int PopUpId = 1;

    public static readonly Signal tapOnCar = new();

    /// <summary>
    /// Set by Exit and cleared when a scaling of the panel completes, so further taps on either
    /// button during the closing are ignored.
    /// </summary>
    bool tapOnButton;

    public string nameCar { get; private set; } = "";

    public Ease easing { get; init; } = Ease.InOutElastic;

    public void ShowPanel(bool show) => panel.ScaleTo(show ? 1 : 0, 1).SetEase(easing).OnComplete(() => tapOnButton = false);

    public void ShowPanel(string name)
    {
        Tweens.Kill(PopUpId);
        tapOnCar.Raise();
        Phrases.Hush();
        nameCar = name;
        if (name == "") return;

        var phraseLength = GoToSceneGarage.Find(name) is { } car ? Phrases.SayOver(car.Phrase) : 0;
        // A phrase of 2.5 s gives a delay of 3.5 s, an unknown car 1 s. The id lets the next tap
        // cancel a pop-up that is still pending.
        After(phraseLength + 1, PopUpIfCentred).SetId(PopUpId);
    }

    public void GoPlay()
    {
        if (tapOnButton) return;

        Exit();
        GoToSceneGarage.OnButtonCLick(nameCar);
    }

    public void Exit()
    {
        if (tapOnButton) return;

        tapOnButton = true;
        ShowPanel(false);
    }

    protected override void OnEnable() => Listen(ScrollingGarage.startScroll, On_startScroll);

    void On_startScroll() => ShowPanel(false);

    void PopUpIfCentred()
    {
        if (nameCar != ScrollingGarage.Instance.currentCar.Children[0].Children[0].Name) return;

        Phrases.SayOver("p-119");
        // A toggle: at scale 0 the panel opens, and at scale 1 another tap on the same car closes
        // it.
        ShowPanel(panel.Scale.X < 1);
    }
}
