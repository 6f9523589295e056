namespace Porter;

/// <summary>The truck, which backs into the yard. It must start after the controller, which silences everything.</summary>
/// <param name="startPos">Where it parks.</param>
public sealed class CarPorter(Vector2 startPos) : Component
{
    public static readonly Signal carInPosition = new();

    protected override void OnStart()
    {
        var animation = Node.GetInChildren<Animator>();
        animation.SetTrigger("Back");
        Sfx.Loop("Gryzovaya machina");
        Sfx.Loop("Pikaet zadnii xod");
        Sfx.Loop("Zavod");
        StartRoutine(Sfx.Every(8, "Ptizu"));
        Node.Move(startPos, 3).OnComplete(() =>
        {
            Sfx.Stop("Pikaet zadnii xod", "Gryzovaya machina");
            animation.SetTrigger("Idle");
            carInPosition.Raise();
        });
    }
}
