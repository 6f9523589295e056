/*
 * Builds the picture of the result panel and hands out the parts that a ResultPanel moves. Build
 * is the way in: it makes the view, passes it to the scorer, and puts both on one canvas. The
 * panel waits inactive at scale 0 until it is popped up, and the blocker is switched on when that
 * is done. After the count-up the sparkles and the coin's swaying stop, and Coins gets its value.
 */
namespace Machines.Shell;

/// <summary>The result panel's picture: the level's icon, Dorvin cheering, the coins, and buttons to play again or go on.</summary>
public sealed class ResultView : Component
{
    const string Drawing = "ui/panels";
    const int CanvasOrder = 20;

    ResultView(Levels level)
    {
        // Made ahead of the tree because the same object is the button's click action and a
        // component on its node.
        var goOn = new ButtonGoToNextLevel();
        textScore = new("0", 1.7f) { Color = Palette.Yellow, Outline = 0.09f, OutlineColor = Palette.Ink };
        animFoot = new(Clip.Loop("Count", 0.7f).Sway(Clip.Self, Channel.Turn, 10).Sway(Clip.Self, Channel.Y, 0.08f));
        levelImage = new(LevelInfo.Of(level).Picture);
        particle = new Node("Sparkles", 0.6f, -0.1f) { Effects.Sparkles() };
        blocker = new Node("Blocker") { Frame.Stretched(), new Plate(Palette.Ink with { A = 0.45f }), new FrameCollider() }.Inactive();
        // Scale 0 is where the pop-up starts from: ShowPanelWithoutScore makes the panel active
        // and scales it to 1.
        panel = new Node("Panel")
        {
            Art.Rig(Drawing, "result"),
            new Node("LevelImage", 0, 3.05f) { levelImage }.Scaled(1.3f),
            Cast.Dorvin().At(-3.2f, -2.2f).Scaled(0.9f).Set(dorvin => dorvin.Get<Animator>().SetTrigger("Cheer")),
            Art.Rig(Drawing, "coin").At(0.3f, -0.1f).With(animFoot),
            new Node("Score", 2.75f, -0.1f) { textScore },
            particle,
            Controls.Button(ButtonColor.Blue, "again").With(new RestartLevelButton(LevelInfo.Of(level).FirstScene))
                .Named("Again").Tagged(Controls.NavigationTag).At(-0.4f, -3),
            Controls.Button(ButtonColor.Green, "play", goOn.OnButtonClick).With(goOn, new Animator(Controls.Pulse("Beckon")))
                .Named("Next").Tagged(Controls.NavigationTag).At(2.6f, -3).Scaled(1.45f),
            new Node("Confetti", 0, 2) { Effects.Confetti() },
        }.Scaled(0).Inactive();
    }

    public Node panel { get; }

    /// <summary>
    /// Switched only when the panel's scaling has ended, both on showing and on hiding.
    /// </summary>
    public Node blocker { get; }

    public Node particle { get; }

    public Animator animFoot { get; }

    public Sprite levelImage { get; }

    /// <summary>
    /// Rewritten with each number from 0 up to the score.
    /// </summary>
    public Label textScore { get; }

    /// <summary>The score, once it has been counted up.</summary>
    public int? Coins { get; internal set; }

    /// <param name="scorer">Makes the panel component that works this view.</param>
    public static Node Build(Levels level, Func<ResultView, Component> scorer)
    {
        var view = new ResultView(level);
        return new("Result") { new Canvas(CanvasOrder), view.blocker, view.panel, view, scorer(view) };
    }
}
