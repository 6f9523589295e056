namespace Tavix.Localization;

/// <summary>Slides its framed node out from the parent's origin and back, and scrolls its list to the current language.</summary>
public class SlidingPanel : Component
{
    LangToggle[] children = [];

    public bool default_hidden { get; init; } = true;

    /// <summary>An arrow that turns half round as the panel comes out.</summary>
    public Node? Rotator { get; init; }

    public ScrollView? scroller { get; set; }

    /// <summary>Where the shown panel stands, in units of its own size.</summary>
    public Vector2 slide_direction { get; init; }

    public float sliderDeuration { get; init; } = 0.5f;

    public bool sliderShown { get; private set; }

    public bool isMoving { get; private set; }

    public virtual void Init()
    {
        if (scroller is null) DebugBuild.Info("Scroller is null, not language panel");
        else children = [.. scroller.Content.Subtree().Where(node => node.Active).SelectMany(node => node.Components).OfType<LangToggle>()];

        Rotator?.Rotation = 0;
        (isMoving, sliderShown) = (false, !default_hidden);
        if (default_hidden) Node.Position = Vector2.Zero;
    }

    /// <summary>Shows the panel or hides it, turning back from wherever it is.</summary>
    public void ShowMenu()
    {
        StopAllRoutines();
        (sliderShown, isMoving) = (!sliderShown, true);
        if (sliderShown) ScrollToCurrentLanguage();

        var target = sliderShown ? Node.Get<Frame>().Rect.Size * slide_direction : Vector2.Zero;
        if (Rotator is { } arrow) Slide(new(arrow.Rotation, sliderShown ? 180 : 0, sliderDeuration, angle => arrow.Rotation = angle));
        Slide(new(Node.Position, target, sliderDeuration, position => Node.Position = position));
    }

    protected override void OnCreate() => scroller ??= Node.FindInChildren<ScrollView>();

    protected override void OnStart() => Init();

    void Slide(DoSmoothInstruction move) => StartRoutine(move.OnComplete(() => isMoving = false));

    void ScrollToCurrentLanguage()
    {
        var index = Array.FindIndex(children, toggle => toggle.lang == Languages.GetLanguage());
        if (index < 0 || scroller is not { } list) return;

        var position = children.Length < 2 ? 1 : index / (children.Length - 1f);
        NextFrameCall.Add(() => list.Position = list.Horizontal ? position : 1 - position);
    }
}
