/*
 * Tries the take hint once, 0.6 seconds after the start, then polls until a truck has come and the
 * Drop button is active, in either order. A take or a drop that starts hides the hand.
 */
namespace Excavators;

/// <summary>Teaches the two buttons, once: Take as the scene opens, and Drop when a truck has come and the bucket is full.</summary>
public sealed class FingerExcavatorPartTwo(Node pos1, Node pos2) : HandHint
{
    bool isFirstCar = true, truckHasCome;

    static LevelExcavatorsControllerPartTwo Level => LevelExcavatorsControllerPartTwo.Instance;

    public void PlayFingerTake()
    {
        if (Level.IsBtnTakeActive()) PlayFinger(pos1, "p-113");
    }

    public void PlayFingerDrop()
    {
        // Without this, OnUpdate would restart the hint and its phrase in step after step.
        isFirstCar = false;
        PlayFinger(pos2, "p-114");
    }

    protected override void OnEnable()
    {
        Listen(LevelExcavatorsControllerPartTwo.OnCarStop, On_CarStop);
        Listen(ExcavatorController.takeStart, StopFinger);
        Listen(ExcavatorController.dropStart, StopFinger);
    }

    protected override void OnStart() => After(0.6f, PlayFingerTake);

    protected override void OnUpdate()
    {
        if (isFirstCar && truckHasCome && Level.IsBtnDropActive()) PlayFingerDrop();
    }

    void On_CarStop()
    {
        truckHasCome = true;
        // A later truck hides a drop hint that is still showing.
        if (!isFirstCar) StopFinger();
    }

    void PlayFinger(Node button, string phrase)
    {
        Show(new Tap(button).SetLoops(-1));
        Phrases.Say(phrase);
    }
}
