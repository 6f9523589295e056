/*
 * Builds the rating panel, and shares single objects between the nodes that show them and the
 * scripts that receive them: the shade with PanelScript, the question's label with TextScript, the
 * pulse with RateButtonScript. BuildScene puts the same panel over the menu's backdrop, with a
 * camera of its own.
 */
using RateMePlugin;
using static Machines.Shell.NoticeBoard;

namespace Machines.Shell;

/// <summary>The question to parents, as a panel over any scene or as a scene of its own.</summary>
public static class RateMeView
{
    /// <summary>
    /// Stars 4 and 5 count as good; 1 to 3 do not.
    /// </summary>
    const int FirstGoodStar = 4;

    public static Node BuildScene() => new("RateMe") { Camera.Create(5.4f), Art.Rig("menu/menu", "backdrop"), Build() };

    public static Node Build()
    {
        var shade = new Plate(Palette.Ink);
        var question = Words("Question", 2).At(Middle, 1.35f);
        var beckon = new Animator(Controls.Pulse("Beckon"));
        return new("RateMeCanvas")
        {
            new Canvas(CanvasOrder),
            Blocker("Background", shade).With(new PanelScript(shade)).Holding(
                NoticeBoard.Build(),
                question.With(new TextScript(question.Get<Label>())),
                new Node("Stars", Middle, -0.65f) { Enumerable.Range(1, 5).Select(Star) },
                Controls.Button(ButtonColor.Blue, "close").Named("Close").With(new CloseButton()).At(Middle - 1.5f, Foot),
                Controls.Button(ButtonColor.Green, "tick").Named("Rate").With(beckon, new RateButtonScript(animator: beckon))
                    .At(Middle + 1.5f, Foot).Scaled(1.2f)),
        };
    }

    /// <summary>
    /// Star 3 sits in the middle and star 1 at -2.96. Colliders 1.46 wide at steps of 1.48 do not
    /// overlap, so a press meets one star at most.
    /// </summary>
    static Node Star(int rating)
    {
        var image = Controls.Icon("star").Scaled(1.15f);
        return new($"Star{rating}", (rating - 3) * 1.48f, 0)
        {
            image,
            new BoxCollider(1.46f, 1.6f),
            new StarScript(rating >= FirstGoodStar, image),
            new ButtonClickSound(),
        };
    }
}
