namespace Machines.Kit;

/// <summary>A tapping hand that comes with a phrase, and again every ten seconds until it is stopped.</summary>
public abstract class RecurringTapHint : HandHint
{
    const float SecondsAway = 10;

    public override void StopFinger()
    {
        StopAllRoutines();
        base.StopFinger();
    }

    /// <param name="duration">Seconds that the hand stays each time.</param>
    protected void ShowTap(float duration, Node target) => StartRoutine(TimerRoutine(Show(new Tap(target).SetLoops(-1)), duration));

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
