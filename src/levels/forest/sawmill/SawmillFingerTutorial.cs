namespace Sawmill;

/// <summary>The sawmill's hand. It comes with a phrase that asks for a tap, and again every ten seconds until it is stopped.</summary>
public sealed class SawmillFingerTutorial : Component
{
    const float SecondsAway = 10;

    FingerTutorial? finger;

    public void StopFinger()
    {
        StopAllRoutines();
        finger?.Stop();
    }

    protected override void OnCreate()
    {
        FingerManager.Init();
        var sawmillController = Node.Get<SawmilControllerBase>();
        sawmillController.OnClickOnTrunk += ShowTap;
        sawmillController.OnClickOnPeeloRama += ShowTap;
        sawmillController.OnClickOnBeam += ShowTap;
    }

    static IEnumerator TimerRoutine(FingerTutorial finger, float duration)
    {
        while (true)
        {
            finger.Show();
            yield return Wait.Seconds(duration);
            finger.Hide();
            yield return Wait.Seconds(SecondsAway);
        }
    }

    void ShowTap(float duration, Node target)
    {
        finger = new(new Tap(target).SetLoops(-1));
        finger.Play();
        StartRoutine(TimerRoutine(finger, duration));
    }
}
