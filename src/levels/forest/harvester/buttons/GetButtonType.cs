namespace Harvester;

public enum LevelHarvesterButtonType
{
    Left,
    Right,
    Seed,
    Saw,
}

/// <summary>Reports a control button's presses. The button springs out of sight while it would do nothing.</summary>
public sealed class GetButtonType(LevelHarvesterButtonType type) : HarvesterPiece, IPressHandler
{
    /// <summary>Sizes a second.</summary>
    const float PopSpeed = 6;

    public static readonly Signal<LevelHarvesterButtonType> ButtonDown = new(), ButtonUp = new();

    /// <summary>Only for the child's own presses.</summary>
    public static readonly Signal<LevelHarvesterButtonType> SomeButtonPressed = new();

    /// <remarks>Left serves a harvester that is driven both ways, which stays so when the autoplay changes the age.</remarks>
    bool IsOfUse => type switch
    {
        LevelHarvesterButtonType.Saw => !Level.IsFelling && Level.Harvester.TouchedTree.Exists(),
        LevelHarvesterButtonType.Left => !Level.deactivateUIButtons && !Level.Harvester.DrivesItself,
        _ => !Level.deactivateUIButtons,
    };

    public LevelHarvesterButtonType GetTypeButton() => type;

    public void On_ButtonDown() => ButtonDown.Raise(type);

    public void On_ButtonUp() => ButtonUp.Raise(type);

    public void On_SomeButtonPressed()
    {
        SomeButtonPressed.Raise(type);
        On_ButtonDown();
    }

    void IPressHandler.OnPointerDown() => On_SomeButtonPressed();

    void IPressHandler.OnPointerUp() => On_ButtonUp();

    protected override void OnUpdate()
    {
        Node.Get<Collider>().Enabled = IsOfUse;
        Node.Scale = new(Maths.MoveTowards(Node.Scale.X, IsOfUse ? 1 : 0, PopSpeed * Clock.Delta));
    }
}
