namespace Workshop;

/// <summary>The whole wire of one colour, hidden until that colour is repaired.</summary>
public sealed class WireWholeController(string colour, Func<Node> particleTemplate) : Component
{
    protected override void OnCreate() => Node.Visible = false;

    protected override void OnEnable() => Listen(ColoredWipesManager.ColorsMatched, On_ColorsMatched);

    void On_ColorsMatched(string color)
    {
        if (color != colour) return;

        Node.Visible = true;
        After(0.1f, () => Node.Add(particleTemplate()));
    }
}
