namespace RateMePlugin;

/// <summary>A star, which is lit when it or one to its right has been pressed.</summary>
public sealed class StarScript(bool positive, Node starImage) : PointerClickBase
{
    const float Dimmed = 100 / 255f;

    public static readonly Signal<(bool Positive, float X)> OnStarClicked = new();

    protected override void Click() => OnStarClicked.Raise((positive, Node.WorldX));

    protected override void OnEnable()
    {
        starImage.Alpha = Dimmed;
        Listen(OnStarClicked, pressed => starImage.Alpha = Node.WorldX <= pressed.X ? 1 : Dimmed);
    }
}

/// <summary>Sends the rating. It waits for a star unless it ignores them, and then always counts as a good one.</summary>
public sealed class RateButtonScript(bool ignoreStars = false, Animator? animator = null) : ButtonClickHandler
{
    public static readonly Signal OnRateClicked = new();

    public override void OnButtonClick()
    {
        if (ignoreStars) RateMeModule.positive = true;
        OnRateClicked.Raise();
    }

    protected override void OnEnable()
    {
        Arm(ignoreStars);
        Listen(StarScript.OnStarClicked, _ => Arm(true));
    }

    void Arm(bool armed)
    {
        (button.Interactable, Node.Alpha) = (armed, armed ? 1 : 0.5f);
        animator?.Enabled = armed;
    }
}

public sealed class CloseButton : PointerClickBase
{
    public static readonly Signal OnClose = new();

    protected override void Click()
    {
        if (OnClose.HasListeners) OnClose.Raise();
        else SceneLoaderBase.SwitchToScene(SceneLoaderBase.first_scene);
    }
}

public sealed class TextScript(Label rateMeText) : Component
{
    protected override void OnEnable() => rateMeText.Text = RateMeModule.GetLocalisedText();
}
