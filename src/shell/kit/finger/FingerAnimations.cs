/*
 * Names the clips and the choices that gestures offer. Member names are turned into text to find a
 * clip, so renaming one here means renaming its clip in Hand.
 */
namespace Tavix_Tutorials;

/// <summary>The hand's clips, by name.</summary>
public enum FingerAnimations
{
    Tap_Down, Tap, Tap_Up, Tap_Down_Idle, Idle, Zoom_In, Zoom_Out, Double_Tap, Tap_Scaling,
    Point_Up, Point_Down, Point_Left, Point_Right,
    Swipe_Up, Swipe_Down, Swipe_Left, Swipe_Right,
    Swipe_Up_Stationary, Swipe_Down_Stationary, Swipe_Left_Stationary, Swipe_Right_Stationary,
    Twist_ClockWise, Twist_AntiClockWise, Shake, Clean, Wipe,

    /// <summary>No second animation.</summary>
    None,
}

public enum Directions
{
    Up,
    Down,
    Left,
    Right,
}

/// <summary>
/// CounterClockWise leads to Twist_CounterClockWise, not to Twist_AntiClockWise.
/// </summary>
public enum RotationType
{
    ClockWise,
    CounterClockWise,
}

public enum ZoomType
{
    In,
    Out,
}
