using static Machines.Shell.NoticeBoard;

namespace Machines.Shell;

/// <summary>A closed road and a big green button, for a scene that can be paused. Escape opens it.</summary>
public static class PausePanelView
{
    public static Node Build()
    {
        var (shade, body) = (Shade("Shade"), NoticeBoard.Build());
        body.Holding(
            Art.Rig(Drawing, "barrier").At(Middle, 0.95f),
            Controls.Button(ButtonColor.Green, "play").Named("Resume").With(new PauseButton(pause: false))
                .At(Middle, Foot + 0.6f).Scaled(1.6f));
        return new("PausePanel") { new Canvas(CanvasOrder), shade, body, new PausePanel { pannel = body, blocker = shade } };
    }
}
