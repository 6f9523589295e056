namespace Machines.Kit;

/// <summary>One hand that a level shows at moments of its own choosing. <see cref="IdleHints"/> is for a child who has stopped.</summary>
public abstract class HandHint : Component
{
    FingerTutorial? finger;

    public bool IsShowing => finger is { IsPlaying: true };

    public virtual void StopFinger() => finger?.Stop();

    protected override void OnCreate() => FingerManager.Init();

    /// <summary>Shows the hand, in place of what it showed before.</summary>
    protected FingerTutorial Show(params TutorialPrimitiveBase[] gestures)
    {
        StopFinger();
        finger = new(gestures);
        finger.Play();
        return finger;
    }
}
