/*
 * Builds an arrow key whose pressed and disabled looks are overlays, switched by the two methods
 * without touching the face below.
 */
namespace Sculpture;

/// <summary>One of the pult's two arrows.</summary>
public sealed class PultKey(SC_ButtonsPanel.ButtonsPanel target, string icon)
{
    public Node Node { get; } = new Node(icon)
    {
        Controls.Face(ButtonColor.Blue, icon),
        Art.Rig(SculptureScene.Props, "key-pressed"),
        Art.Rig(SculptureScene.Props, "key-disabled").Inactive(),
        new CircleCollider(Controls.TouchRadius),
        new SC_ButtonsPanel(target),
    }.Scaled(0.86f);

    public void ShowPressed(bool pressed) => Node["key-pressed"].Active = pressed;

    /// <summary>
    /// Collider and overlay change in one step, so a key that looks disabled takes no touches.
    /// </summary>
    public void SetUsable(bool usable) => (Node.Get<Collider>().Enabled, Node["key-disabled"].Active) = (usable, !usable);
}
