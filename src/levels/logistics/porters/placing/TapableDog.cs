namespace Porter;

/// <summary>At two, a tap sends a dog to the next free mark.</summary>
public sealed class TapableDog(DogPorter currentDog) : Component, IPressHandler
{
    public static readonly Signal tapOn = new();

    public void OnPointerDown()
    {
        if (!currentDog.canTap || LevelPortersController.Instance.GetFreePos() is not { } mark) return;

        tapOn.Raise();

        // The mark is taken at once, so that a quick second tap finds the next one.
        Node.SetParent(mark.Node);
        currentDog.MoveInPos(mark);
        currentDog.canTap = false;
    }
}
