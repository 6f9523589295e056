namespace Machines.Kit;

/// <summary>A tapping hand that comes with a phrase, and again every ten seconds until it is stopped.</summary>
public abstract class RecurringTapHint : Component
{
    const float SecondsAway = 10;

    FingerTutorial? finger;

    public void StopFinger()
    {
        StopAllRoutines();
        finger?.Stop();
    }

    protected override void OnCreate() => FingerManager.Init();

    /// <param name="duration">Seconds that the hand stays each time.</param>
    protected void ShowTap(float duration, Node target)
    {
        finger = new(new Tap(target).SetLoops(-1));
        finger.Play();
        StartRoutine(TimerRoutine(finger, duration));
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
}
