namespace Workshop;

/// <summary>The cut wires. At five both ends of a colour must be tapped in turn; at two, either end will do.</summary>
public sealed class ColoredWipesManager(IReadOnlyList<Node> levels, Celebration celebration) : Singleton<ColoredWipesManager>
{
    const int ColoursToRepair = 3;

    public static readonly Signal<string> ColorsMatched = new();
    public static readonly Signal ColorsNotMatched = new();

    int countWholeWipes;

    public event Action? GameOverEvent;

    /// <summary>The colour of the end that is lit and waits for its partner; empty when there is none.</summary>
    public string currentColour { get; private set; } = "";

    public void SetLevel() => Chance.Pick(levels).Active = true;

    protected override void OnEnable() =>
        Listen(WireBrokenController.TapOnWipe, LevelWorkshopController.Instance.GetAge() == 5 ? On_TapOnWipeFor5Age : On_TapOnWipeFor2Age);

    void On_TapOnWipeFor2Age(string colour) => Repair(colour);

    void On_TapOnWipeFor5Age(string colour)
    {
        var first = currentColour;
        currentColour = first == "" ? colour : "";
        if (first == colour)
        {
            Log.Info("COLOR CORRECT");
            Repair(colour);
        }
        else if (first != "") ColorsNotMatched.Raise();
    }

    void Repair(string colour)
    {
        ColorsMatched.Raise(colour);
        if (++countWholeWipes == ColoursToRepair) FinishGame();
    }

    void FinishGame()
    {
        GameOverEvent?.Invoke();
        celebration.Play();
    }
}
