/*
 * Lays out the stepper and hands its live parts, the label, the fill's frame and the two click
 * handlers, to QualitySettingsMenu.
 */
namespace Machines.Shell;

/// <summary>The stepper of picture quality: a bar between a minus and a plus, under the level's name.</summary>
static class QualityMenuView
{
    const float BarWidth = 3.56f, BarHeight = 0.36f, StepX = 2.85f;

    public static Node Build()
    {
        var name = NoticeBoard.Words("LevelName", 0.6f, size: 0.46f, width: BarWidth).At(0, 0.65f);
        // Half the height as radius, 0.18, gives the bar round ends.
        var fill = new Node("Fill") { Frame.Stretched(), new Plate(Palette.Green) { CornerRadius = BarHeight / 2 } };
        // Made ahead of the buttons, because the menu component needs the same handlers that the
        // buttons carry.
        var (lower, higher) = (new PointerClickHandler(), new PointerClickHandler());
        return new("Quality")
        {
            name,
            Art.Rig(NoticeBoard.Drawing, "groove"),
            new Node("Bar") { new Frame(BarWidth, BarHeight), fill },
            Controls.Button(ButtonColor.Blue, "less").Named("Lower").With(lower).At(-StepX, 0).Scaled(0.86f),
            Controls.Button(ButtonColor.Blue, "more").Named("Higher").With(higher).At(StepX, 0).Scaled(0.86f),
            new QualitySettingsMenu(name.Get<Label>(), fill.Get<Frame>(), higher, lower),
        };
    }
}
