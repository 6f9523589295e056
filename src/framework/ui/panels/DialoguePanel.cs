namespace Tavix;

/// <summary>A panel that grows and shrinks, in real time, over a dark blocker that closes it when clicked. It starts closed.</summary>
public class DialoguePanel : Component, IOrderedView
{
    PointerClickHandler blocker_handler = null!;
    float timeAllowBlocker;
    Routine? showRoutine;

    /// <summary>Raised when the body and the blocker are switched on or off.</summary>
    public event Action<bool>? OnVisibleChanged;

    /// <summary>The body.</summary>
    public required Node pannel { get; init; }

    public required Node blocker { get; init; }

    public float anim_duration { get; init; } = 0.2f;

    /// <summary>Whether the open panel is one of the ordered views.</summary>
    public bool contains_external_links { get; init; }

    /// <summary>Closes for good, and doesn't merely hide, when another view covers it.</summary>
    public bool disable_on_overlap_view { get; init; } = true;

    public int order_of_view { get; init; }

    /// <summary>The state last asked for, which the animation may not have reached yet.</summary>
    public bool isVisible { get; private set; }

    public virtual void OnVisibilityChanged(bool visible)
    {
        if (!disable_on_overlap_view) ActivatePanelObjects(visible);
        else if (!visible) ShowPannel(false, use_tween: true);
    }

    public virtual void OnBlockerClick() => ShowPannel(false, use_tween: true);

    public void TogglePannel() => ShowPannel(!isVisible, use_tween: true);

    public void OpenSettingsPannel() => TogglePannel();

    public virtual void ShowPannel(bool show, bool use_tween)
    {
        (isVisible, timeAllowBlocker) = (show, Clock.RealTime + anim_duration + Clock.Step);
        if (IsDestroyed) return;

        showRoutine?.Stop();
        if (!use_tween || !IsRunning)
        {
            NoTweenAction(show);
            return;
        }

        if (show) ActivateView();
        if (show == isVisible) TweenAnimation(show, show ? null : DeactivateView);
    }

    public void ActivateView()
    {
        if (contains_external_links) OrderedViewsManager.AddView(this, order_of_view);
        ActivatePanelObjects(true);
    }

    protected override void OnCreate() => blocker_handler = blocker.Find<PointerClickHandler>() ?? blocker.Add(new PointerClickHandler());

    protected override void OnStart() => ShowPannel(false, use_tween: false);

    protected override void OnEnable() => blocker_handler.click += BlockerClicked;

    protected override void OnDisable()
    {
        blocker_handler.click -= BlockerClicked;
        showRoutine?.Stop();
        OrderedViewsManager.RemoveView(this);
    }

    protected virtual void TweenAnimation(bool show, Action? complete) => showRoutine = StartRoutine(
        new DoSmoothInstruction(pannel.Scale.X, show ? 1 : 0, anim_duration, scale => pannel.Scale = new(scale))
            .SetUnscaleTime(true)
            .OnComplete(() => complete?.Invoke()));

    protected virtual void NoTweenAction(bool show)
    {
        pannel.Scale = new(show ? 1 : 0);
        if (show) ActivateView();
        else DeactivateView();
    }

    protected virtual void ActivatePanelObjects(bool active)
    {
        pannel.Active = blocker.Active = active;
        OnVisibleChanged?.Invoke(active);
    }

    void DeactivateView()
    {
        OrderedViewsManager.RemoveView(this);
        ActivatePanelObjects(false);
    }

    // The second half of a double tap on whatever opened the panel must not close it again.
    void BlockerClicked()
    {
        if (timeAllowBlocker < Clock.RealTime) OnBlockerClick();
    }
}

public sealed class SettingsPanel : DialoguePanel
{
    public event Action<bool> OnSettingsShown
    {
        add => OnVisibleChanged += value;
        remove => OnVisibleChanged -= value;
    }
}
