namespace RateMePlugin;

/// <summary>The dialogue's dark background, which holds the rest. It fades in, speaks, and is one of the ordered views.</summary>
public sealed class PanelScript(Plate img, int order = 0) : Component, IOrderedView
{
    const float target_alpha = 100 / 255f;

    public void ActivatePanel(bool active) => Node.Scale = new(active ? 1 : 0);

    public void OnVisibilityChanged(bool visible) => ActivatePanel(visible);

    protected override void OnEnable()
    {
        img.Color = img.Color with { A = 0 };
        OrderedViewsManager.AddView(this, order);
        RateMeModule.Speak();
    }

    protected override void OnUpdate() => img.Color = img.Color with { A = Maths.MoveTowards(img.Color.A, target_alpha, Clock.Step) };

    protected override void OnDisable() => OrderedViewsManager.RemoveView(this);
}
