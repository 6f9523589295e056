namespace Excavators;

/// <summary>Makes a button glow while it can be pressed, and dims it while it can't.</summary>
public sealed class ButtonLamp : Component
{
    static readonly Color Dim = new(0.68f, 0.66f, 0.72f);

    Button button = null!;
    Node glow = null!;

    protected override void OnCreate() => (button, glow) = (Node.Get<Button>(), Node["glow"]);

    protected override void OnLateUpdate()
    {
        Node.Tint = button.Interactable ? Color.White : Dim;
        glow.Visible = button.Interactable;
        glow.Scale = new(0.95f + 0.05f * MathF.Sin(5 * Clock.Time));
    }
}
