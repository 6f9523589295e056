using static Sculpture.SC_ButtonsPanel;

namespace Sculpture;

/// <summary>The crane's remote: two arrows, the red catch button, and a dial that shows how far off the paw is.</summary>
public sealed class Pult
{
    readonly Node objAnimRedButton = new Node("RedLight")
    {
        Controls.Icon("glow"),
        Controls.Face(ButtonColor.Red, "grab"),
        new Animator(Controls.Glow("Glow")),
    };

    public Pult()
    {
        Catch = new Node("Catch", 0, -1.05f)
        {
            Controls.Face(ButtonColor.Red, "grab").Tinted(new(0.62f, 0.55f, 0.6f)),
            objAnimRedButton,
            new CircleCollider(Controls.TouchRadius) { Enabled = false },
            new SC_ButtonsPanel(ButtonsPanel.BCatch),
        }.Scaled(0.95f);
        objAllPanelButtons = Art.Rig(SculptureScene.Props, "pult").Holding(Left.Node.At(-0.86f, 0.5f), Right.Node.At(0.86f, 0.5f), Catch);
        arrowCran = objAllPanelButtons["needle"];
    }

    public Node objAllPanelButtons { get; }

    public Node arrowCran { get; }

    public PultKey Left { get; } = new(ButtonsPanel.BLeft, "left");

    public PultKey Right { get; } = new(ButtonsPanel.BRight, "right");

    public Node Catch { get; }

    /// <summary>The red button works only while it glows.</summary>
    public void OfferCatch(bool offered) => Catch.Get<Collider>().Enabled = objAnimRedButton.Active = offered;

    public void ClearPresses()
    {
        objAnimRedButton.Active = false;
        Left.ShowPressed(false);
        Right.ShowPressed(false);
    }
}
