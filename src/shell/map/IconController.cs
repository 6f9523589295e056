namespace Machines.Shell;

/// <summary>A level's icon on a map.</summary>
public sealed class IconController(Levels level) : Component, IPressHandler, IHoverHandler
{
    public static readonly Signal tapOnIcon = new();

    public Levels Level => level;

    public Scenes scene => LevelInfo.Of(level).Entrance;

    public bool CanTap { get; set; }

    void IPressHandler.OnPointerDown()
    {
        // A second icon pressed during the fade must not change where the first one's road leads.
        if (!CanTap || SceneLoader.IsLoadingLevel()) return;

        Node.Scale = new(0.8f);
        GameController.Instance.level = level;
        tapOnIcon.Raise();
        SceneLoader.SwitchToScene(scene);
    }

    void IPressHandler.OnPointerUp()
    {
        if (CanTap) Node.Scale = Vector2.One;
    }

    void IHoverHandler.OnPointerEnter() => Node.Scale = new(1.2f);

    void IHoverHandler.OnPointerExit() => Node.Scale = Vector2.One;
}
