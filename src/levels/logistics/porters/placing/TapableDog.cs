namespace Porter;

/// <summary>At two, a tap sends a dog to the next free mark.</summary>
public sealed class TapableDog(DogPorter currentDog) : Component, IPressHandler
{
    public static readonly Signal tapOn = new();

    static readonly RememberedNode lastPressed = new();

    /// <summary>The dog that was pressed last, for as long as its scene lives.</summary>
    public static Node? itemBeginTapable => lastPressed.Value;

    public void OnPointerDown()
    {
        lastPressed.Value = Node;
        if (!currentDog.GetTapPossibility() || LevelPortersController.Instance.GetFreePos() is not { } mark) return;

        tapOn.Raise();

        // The mark is taken at once, so that a quick second tap finds the next one.
        currentDog.SetParent(mark.Node);
        currentDog.MoveInPos(mark);
        currentDog.SetTapPossibility(false);
    }
}
