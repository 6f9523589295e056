namespace RoadLevel;

/// <summary>The tyre pump: four pushes fill the tyre.</summary>
public sealed class Pump : Component, IPressHandler
{
    const int Pushes = 4;

    /// <summary>Degrees by which the dial's needle turns with each push.</summary>
    const float NeedleStep = -55;

    public static readonly Signal PumpedPush = new(), PumpedUp = new();

    int pushingCount;

    public void OnPointerDown()
    {
        PumpedPush.Raise();
        Sfx.Play("Pump");

        // A quick hand sees every stroke: the trigger alone would not restart the one under way.
        var animation = Node.Get<Animator>();
        animation.SetTrigger("Play");
        animation.Time = 0;
        Node["needle"].Rotation = NeedleStep * ++pushingCount;
        if (pushingCount < Pushes || !PumpedUp.HasListeners) return;

        pushingCount = 0;
        PumpedUp.Raise();
    }

    protected override void OnEnable()
    {
        Node["needle"].Rotation = 0;
        Node["hose"].Get<Hose>().Tyre = Stage.FindTagged(ATransport.Tag)?["wheel-front"];
        Node.Get<Animator>().SetTrigger("Appear");
    }
}
