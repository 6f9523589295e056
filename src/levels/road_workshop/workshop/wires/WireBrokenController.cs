namespace Workshop;

/// <summary>A loose end. It lights up when tapped, and disappears when its wire is whole.</summary>
public sealed class WireBrokenController(string colour) : Component
{
    public static readonly Signal<string> TapOnWipe = new();

    public string GetColour() => colour;

    protected override void OnEnable()
    {
        Listen(ColoredWipesManager.ColorsMatched, On_ColorsMatched);
        Listen(ColoredWipesManager.ColorsNotMatched, On_ColorsNotMatched);
        Listen(Gestures.Tap, On_On_SimpleTap);
    }

    void On_On_SimpleTap(Gesture gesture)
    {
        if (gesture.Picked != Node) return;

        Sfx.Play("knopka");
        Light(true);
        TapOnWipe.Raise(colour);
    }

    void On_ColorsMatched(string color)
    {
        if (color == colour) Node.Active = false;
    }

    void On_ColorsNotMatched() => Light(false);

    /// <summary>A lit end takes no taps, so it can't be paired with itself.</summary>
    void Light(bool lit)
    {
        Node.Get<Collider>().Enabled = !lit;
        Node.Get<Animator>().SetTrigger(lit ? "light" : "noLight");
    }
}
