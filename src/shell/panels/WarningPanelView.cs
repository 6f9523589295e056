/*
 * Builds the message box as a template: a shade over which a board carries one child for each
 * part, with a pop-up animation and the framework's component on top. The children take their
 * names from the Part values. DressAsQuitQuestion works later, on a box already made: it finds two
 * of the buttons, lets Reface swap their faces, and then moves and scales them.
 */
using static Machines.Shell.NoticeBoard;
using Part = Tavix.WarningPanel.Part;

namespace Machines.Shell;

/// <summary>The template of the framework's message box.</summary>
public static class WarningPanelView
{
    const float Pop = 0.3f;

    public static Node Build()
    {
        // Held in a variable because the same node sits inside the check box and is the mark that
        // the toggle works.
        var tick = Controls.Icon("tick").Scaled(0.6f);
        var board = new Node("Panel") { Frame.Pinned(0.5f, 0.5f), NoticeBoard.Build() };
        Node[] parts =
        [
            Words(nameof(Part.Title), 0.9f, 0.68f, Color.Hex(0xD9661A)).At(Middle, 1.95f),
            Words(nameof(Part.Message), 2).At(Middle, 0.5f),
            new Node(nameof(Part.Toggle), Middle, -1.1f)
            {
                Art.Rig(Drawing, "check-box").At(-2.6f, 0).Holding(tick),
                new Node("Caption", -2, 0) { new Label("", 0.44f) { Color = Palette.Ink, Alignment = new(0, 0.5f) } },
                new BoxCollider(6.4f, 1.1f),
                new Toggle { OnMark = tick },
                new ButtonClickSound(),
            },
            new Node(nameof(Part.Image), Middle, -1.1f) { new Sprite(), new BoxCollider(1.5f, 1.5f) },
            new Node(nameof(Part.Indicator), Middle, -1.3f) { new Sprite(Art.Picture(Drawing, "ring")) { FillFrom = FillFrom.Clockwise } },
            Controls.Button(ButtonColor.Blue, "close").Named(nameof(Part.Cancel)).At(Middle - 1.5f, Foot),
            Controls.Button(ButtonColor.Green, "tick").Named(nameof(Part.Accept)).At(Middle + 1.5f, Foot).Scaled(1.2f),
        ];

        // The parts all start inactive, so a box shows just those switched on for it.
        return Shade(WarningPanel.Template)
            .Holding(board.Holding(parts.Select(part => part.Inactive())))
            .With(Popping(), new Tavix.Linker.WarningPanel());
    }

    /// <summary>
    /// A child presses the big green button, so here that one goes back to the game. Leaving is small, and out of the way.
    /// </summary>
    public static void DressAsQuitQuestion(WarningPanel question)
    {
        // Reface passes a missing button on as null, and the placing is then skipped.
        Reface(question.Find(Part.Cancel), ButtonColor.Green, "play")?.At(Middle, Foot + 0.7f).Scaled(1.6f);
        Reface(question.Find(Part.Accept), ButtonColor.Red, "power")?.At(5.1f, Foot).Scaled(0.66f);
    }

    static Node? Reface(Node? button, ButtonColor color, string icon)
    {
        if (button is null) return null;

        // The old face goes at once, so the two are never on the button together. Button.Face must
        // then point to the new one, or it would keep the destroyed node.
        button["Face"].DestroyNow();
        button.Get<Button>().Face = button.Add(Controls.Face(color, icon));
        return button;
    }

    static Animator Popping()
    {
        // Keys are pairs of time and value: the board grows from 0.6 to 1 in 0.3 seconds, while
        // the fade is done after 0.15.
        var show = new Clip("Show", Pop)
            .Scale("Panel", (0, 0.6f), (Pop, 1, Ease.OutBack)).Alpha(Clip.Self, (0, 0), (Pop / 2, 1)).BlendIn(0);
        var hide = new Clip("Hide", Pop).Scale("Panel", (0, 1), (Pop, 0.6f)).Alpha(Clip.Self, (0, 1), (Pop, 0));
        return new Animator(show) { RealTime = true }.On(show, hide);
    }
}
