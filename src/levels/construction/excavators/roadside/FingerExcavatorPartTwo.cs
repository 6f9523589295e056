namespace Excavators;

/// <summary>Teaches the two buttons, once: Take as the scene opens, and Drop when a truck has come and the bucket is full.</summary>
public sealed class FingerExcavatorPartTwo(Node pos1, Node pos2) : Component
{
    FingerTutorial? fingerTutorial;
    bool isFirstCar = true, truckHasCome;

    public bool IsShowing => fingerTutorial is { IsPlaying: true };

    static LevelExcavatorsControllerPartTwo Level => LevelExcavatorsControllerPartTwo.Instance;

    public void PlayFingerTake()
    {
        if (Level.IsBtnTakeActive()) PlayFinger(pos1, "p-113");
    }

    public void PlayFingerDrop()
    {
        isFirstCar = false;
        PlayFinger(pos2, "p-114");
    }

    public void StopFinger() => fingerTutorial?.Stop();

    protected override void OnCreate() => FingerManager.Init();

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
        if (!isFirstCar) StopFinger();
    }

    void PlayFinger(Node button, string phrase)
    {
        StopFinger();
        fingerTutorial = new(new Tap(button).SetLoops(-1));
        fingerTutorial.Play();
        Phrases.Say(phrase);
    }
}
