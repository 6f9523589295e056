/*
 * Gives gestures the lengths of their clips, starts clips on a hand, and holds small helpers for
 * tweens and collections. The lengths come from one animator that FingerManager.Init hands over,
 * so reading one earlier in the run throws.
 */
namespace Tavix_Tutorials;

public static class FingerUtils
{
    /// <summary>Seconds that stand for a wait without end.</summary>
    public const float INFINITY = 1000;

    static readonly PerRun<Animator?> skeletonData = new();

    /// <summary>
    /// One clip speaks for its group: swipes, zooms, twists and points are each measured by a
    /// single member, so the clips of a group must stay equally long in Hand.
    /// </summary>
    public static float SWIPE_ANIM_LEENGTH => Length("Swipe_Up");

    public static float TAP_ANIM_LENGTH => Length("Tap");

    public static float TAP_DOWN_ANIM_LENGTH => Length("Tap_Down");

    public static float TAP_UP_ANIM_LENGTH => Length("Tap_Up");

    public static float SHAKE_ANIM_LENGTH => Length("Shake");

    public static float ZOOM_ANIM_LENGTH => Length("Zoom_In");

    public static float DOUBLE_TAP_ANIM_LENGTH => Length("Double_Tap");

    public static float TWIST_ANIM_LENGTH => Length("Twist_ClockWise");

    public static float POINT_ANIM_LENGTH => Length("Point_Up");

    public static float WIPE_ANIM_LENGTH => Length("Wipe");

    /// <summary>
    /// FingerManager passes the animator of a hand that it adds neither to the stage nor to the
    /// pool.
    /// </summary>
    public static void Init(Animator skeleton) => skeletonData.Value = skeleton;

    public static float GetAnimLength(Animator? skeleton, string name)
    {
        if (skeleton is not null) return skeleton.LengthOf(name);

        Log.Error("Finger Manager Is Not Initialised. Call  \"FingerManager.Init()\" in the main thread once");
        throw new InvalidOperationException($"The length of '{name}' is not known yet.");
    }

    /// <summary>Plays one animation, or two in a row of which only the second can loop.</summary>
    public static void SetSkeletonAnimation(Animator? skeleton, string first, string second, bool loop)
    {
        // A missing animator is only logged here, whereas GetAnimLength throws.
        if (skeleton is null) Log.Info("SetAnimation: Anim is null");
        if (skeleton is null || first == "") return;

        // With Tap_Down, Tap_Down_Idle and loop true, the press gets false, so that the queue can
        // move on to the hold, which gets true.
        skeleton.Play(first, loop && second == "");
        if (second != "") skeleton.Queue(second, loop);
    }

    public static Animator SetAnimationAtRandomFrame(Animator skeleton, string name, bool loop)
    {
        skeleton.Play(name, loop);
        // Set after Play so that it applies to the new clip; a clip of 1.2 seconds starts
        // somewhere from 0 to 1.2.
        skeleton.Time = Chance.Range(0, skeleton.LengthOf(name));
        return skeleton;
    }

    public static void KillAndClear(Tween? tween) => tween?.Kill();

    /// <summary>A finite sequence is completed first.</summary>
    public static void KillAndClear(Sequence? sequence) => sequence?.Kill(complete: true);

    public static T[] Copy<T>(T[] array) => [.. array];

    public static T[] CopyArray<T>(T[] array) => Copy(array);

    public static List<T> Copy<T>(List<T> list) => [.. list];

    public static List<T> CopyList<T>(List<T> list) => Copy(list);

    public static T[] Shuffle<T>(T[] array) => Utils.Shuffle(array, create_copy: true);

    /// <summary>
    /// The array made here picks the array overload, so this doesn't call itself, and the caller's
    /// list keeps its order.
    /// </summary>
    public static List<T> Shuffle<T>(List<T> list) => [.. Shuffle(list.ToArray())];

    static float Length(string name) => GetAnimLength(skeletonData.Value, name);
}
