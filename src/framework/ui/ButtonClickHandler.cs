namespace Tavix;

/// <summary>Gives the control on its node a centred pivot, and animations that play during a pause.</summary>
public abstract class ControlHandler : Component
{
    public bool center_pivot { get; init; } = true;

    protected override void OnCreate()
    {
        Node.Find<Animator>()?.RealTime = true;
        if (center_pivot && Node.Find<Frame>() is { } frame) RectTransformUtils.CenterPivot(frame);
    }
}

/// <summary>Answers the clicks of the <see cref="Button"/> on its node.</summary>
public abstract class ButtonClickHandler : ControlHandler
{
    protected Button button => Node.Get<Button>();

    public abstract void OnButtonClick();

    protected override void OnCreate()
    {
        button.Clicked += OnButtonClick;
        base.OnCreate();
    }
}

public sealed class PauseButton(bool pause) : ButtonClickHandler
{
    public override void OnButtonClick() => PauseManager.SetPause(pause);
}

public sealed class PauseToggleButton : ButtonClickHandler
{
    public override void OnButtonClick() => PauseManager.TogglePause();
}
