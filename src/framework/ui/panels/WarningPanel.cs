namespace Tavix;

/// <summary>
/// A modal message box, set up by chained calls. Every show makes a new one. The parts of its template are found by the names
/// in <see cref="Part"/>; they start switched off and any may be absent, so without a template every call is harmless.
/// </summary>
public partial class WarningPanel : Component, IOrderedView, IPressHandler
{
    public const string Template = "WarningPanel";

    /// <summary>Real seconds for which a hidden panel stays, for its animation.</summary>
    const float Lingering = 0.5f;
    const float CountdownOff = -10;

    static readonly PerRun<WarningPanel?> current = new();

    Action? click_on_fade, click_on_accept, click_on_cancel;
    Action<bool>? toggle_changed;
    float close_delay = 2 * CountdownOff;
    bool viewless, disposed;

    public enum Part
    {
        Title,
        Message,
        Toggle,
        Image,
        Indicator,
        Accept,
        Cancel,
    }

    public static bool IsShown => current.Value.Exists();

    Animator? animator => Node.Find<Animator>();

    public static WarningPanel Show(string message, bool layer_above_fade = false, bool isOrderedView = true) =>
        Show(layer_above_fade, isOrderedView).SetMessage(message);

    public static WarningPanel Show(bool layer_above_fade = false, bool isOrderedView = true)
    {
        if (Stage.FromTemplate(Template) is not { } view)
        {
            Log.Warning($"{typeof(WarningPanel).FullName}: there is no template at '{Template}'.");
            return current.Value = ServiceContainer.Instantiate(new(Template)).Add(new WarningPanel { viewless = true });
        }

        var panel = ServiceContainer.InstantiateUI(view, add_beginning: !layer_above_fade).Get<WarningPanel>();
        if (!layer_above_fade && isOrderedView) OrderedViewsManager.AddView(panel);
        panel.animator?.SetTrigger("Show");
        return current.Value = panel;
    }

    public static void Hide() => current.Value?.HideMessage();

    public Node? Find(Part part) => Node.Find(part.ToString());

    public WarningPanel SetMessage(string text) => SetText(Part.Message, text);

    public WarningPanel SetTitle(string text) => SetText(Part.Title, text);

    public WarningPanel OnAccept(Action? action, bool close = true) => Arm(Part.Accept, ref click_on_accept, action, close);

    public WarningPanel OnCancel(Action? action, bool close = true) => Arm(Part.Cancel, ref click_on_cancel, action, close);

    public WarningPanel OnFadeClick(Action? action, bool close = true) => Arm(null, ref click_on_fade, action, close);

    /// <param name="text">Empty takes the check box away.</param>
    public WarningPanel SetToggle(string? text, Action<bool>? on_toggle, bool def_value)
    {
        if (string.IsNullOrEmpty(text))
        {
            Find(Part.Toggle)?.Active = false;
            return this;
        }

        toggle_changed = null;
        Find(Part.Toggle)?.Get<Toggle>().IsOn = def_value;
        toggle_changed = on_toggle;
        return SetText(Part.Toggle, text);
    }

    public bool TryGetToggleValue(out bool value)
    {
        value = Find(Part.Toggle)?.Get<Toggle>().IsOn == true;
        return !viewless;
    }

    /// <summary>Shows a picture, a click on which accepts.</summary>
    public WarningPanel SetImage(Picture sprite)
    {
        SwitchOn(Part.Image)?.GetInChildren<Sprite>().Picture = sprite;
        return this;
    }

    /// <summary>Hides the panel after so many real seconds.</summary>
    public WarningPanel HideMessage(float delay)
    {
        close_delay = delay;
        return this;
    }

    public void HideMessage()
    {
        if (disposed) return;

        disposed = true;
        if (current.Value == this) current.Value = null;
        animator?.SetTrigger("Hide");
        if (viewless) DestroySelf();
        else DelayedCallHandler.Invoke(DestroySelf, Lingering, realtime: true, undestroyable: true);
    }

    void IOrderedView.OnVisibilityChanged(bool visible)
    {
        if (IsDestroyed || (disposed && visible)) return;

        var returning = visible && !Node.Active;
        Node.Active = visible;
        if (visible) current.Value = this;
        if (!returning) return;

        animator?.Play("Show", loop: false);
        if (endless_process_enabled) StartRoutine(EndlessIndicatorAction(Find(Part.Indicator)!));
    }

    void IPressHandler.OnPointerClick() => Answer(click_on_fade);

    protected override void OnCreate()
    {
        Find(Part.Accept)?.Get<Button>().Clicked += () => Answer(click_on_accept);
        Find(Part.Cancel)?.Get<Button>().Clicked += () => Answer(click_on_cancel);
        Find(Part.Toggle)?.Get<Toggle>().Changed += on => toggle_changed?.Invoke(on);
        if (Find(Part.Image) is { } image)
            (image.Find<PointerClickHandler>() ?? image.Add(new PointerClickHandler())).OnClick(() => Answer(click_on_accept));
    }

    protected override void OnUpdate()
    {
        if (close_delay <= CountdownOff) return;

        if (close_delay < 0) HideMessage();
        close_delay -= Clock.Step;
    }

    /// <summary>A panel that is on its way out takes no second answer.</summary>
    void Answer(Action? actions)
    {
        if (!disposed) actions?.Invoke();
    }

    /// <summary>Hiding comes last, and once. A button that closes always will; the background does as it was last told.</summary>
    WarningPanel Arm(Part? button, ref Action? actions, Action? action, bool close)
    {
        if (button is { } part) SwitchOn(part);
        if (close || button is null) actions -= HideMessage;
        actions += action;
        if (close) actions += HideMessage;
        return this;
    }

    WarningPanel SetText(Part part, string text)
    {
        SwitchOn(part)?.GetInChildren<Label>().Text = text;
        return this;
    }

    Node? SwitchOn(Part part) => Find(part)?.Set(static node => node.Active = true);

    void DestroySelf()
    {
        OrderedViewsManager.RemoveView(this);
        Node.DestroyNow();
    }
}
