namespace Sculpture;

/// <summary>Dorvin walks ahead of the crane to the podium, and cheers when the sculpture stands.</summary>
public sealed class ParkGuide(Vector2 byThePodium) : Component
{
    const float WalkSeconds = 4.4f;

    protected override void OnEnable()
    {
        Listen(SC_MainScript.partStand, () => Act("Hi"));
        Listen(SC_MainScript.sculptureCatch, () => Sequence()
            .Call(() => Act("Walk"))
            .Then(() => Node.Move(byThePodium, WalkSeconds).SetEase(Ease.Linear))
            .Call(() => Act("Idle")));
        Listen(SC_MainScript.sculptureStand, () => Sequence().Wait(1).Call(() => Act("Cheer")));
    }

    void Act(string trigger) => Node.Get<Animator>().SetTrigger(trigger);
}
