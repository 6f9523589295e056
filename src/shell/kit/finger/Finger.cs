/*
 * Wraps the animator of one hand together with the flag by which the pool knows whether it is
 * free. Clips are started through FingerUtils, and each late update fits the hand's scale to the
 * current camera.
 */
namespace Tavix_Tutorials;

/// <summary>One hand of the pool. It keeps its size on the screen however the camera zooms.</summary>
public sealed class Finger(Animator skeleton) : Component
{
    const float DrawnForCameraSize = 5.4f;

    public Animator Skeleton => skeleton;

    public bool isAvaliable { get; private set; } = true;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    /// <summary>
    /// The zero outlasts Release, so the next user must call Resume, as FingerTutorial.Play does.
    /// </summary>
    public void Pause() => skeleton.TimeScale = 0;

    public void Resume() => skeleton.TimeScale = 1;

    public void Ocupy() => isAvaliable = false;

    public void Release()
    {
        isAvaliable = true;
        Hide();
    }

    /// <summary>
    /// None becomes an empty name, which means that nothing is queued.
    /// </summary>
    public void SetAnimation(FingerAnimations anim, FingerAnimations anim2 = FingerAnimations.None, bool loop = true) =>
        SetAnimation(anim.ToString(), anim2 == FingerAnimations.None ? "" : anim2.ToString(), loop);

    public void SetAnimation(string anim, string anim2 = "", bool loop = true) =>
        FingerUtils.SetSkeletonAnimation(skeleton, anim, anim2, loop);

    /// <summary>
    /// Camera size 10.8 gives scale 2; without a camera the scale is 1.
    /// </summary>
    protected override void OnLateUpdate() => skeleton.Node.Scale = new((Camera.Current?.Size ?? DrawnForCameraSize) / DrawnForCameraSize);
}
