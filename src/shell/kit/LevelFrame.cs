namespace Machines.Kit;

/// <summary>What every level scene has around its play: the way home and, in its last scene, the result panel.</summary>
public static class LevelFrame
{
    const int CanvasOrder = 10;

    /// <summary>The home button and Escape, both leading to the returning map.</summary>
    public static Node WayHome() => new("WayHome")
    {
        new Canvas(CanvasOrder),
        Controls.GoTo(Scenes.MapSkip, ButtonColor.Blue, "home").Named("Home").InCorner(Corner.TopLeft),
        new SwitchBackToScene(Scenes.MapSkip),
        new Node("Saver") { new GameSettingsSaver() },
    };

    /// <summary>The result panel. The time limits matter only to a level that is scored by time.</summary>
    public static Node Result(Levels level, float minutesAtTwo = 0, float minutesAtFive = 0) =>
        ResultView.Build(level, view => new LevelStatisticsPanel(view) { MaxTimeFor2Age = minutesAtTwo, MaxTimeFor5Age = minutesAtFive });
}
