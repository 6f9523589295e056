namespace Machines.Engine;

/// <summary>Counter-clockwise from the right, an eighth of a turn apart.</summary>
public enum SwipeDirection
{
    None = -1,
    Right,
    UpRight,
    Up,
    UpLeft,
    Left,
    DownLeft,
    Down,
    DownRight,
}

/// <param name="Picked">The node whose collider took the press, if any.</param>
/// <param name="Swipe">From the press to where the pointer is now; none until it has moved far enough.</param>
public readonly record struct Gesture(Node? Picked, SwipeDirection Swipe);

/// <summary>Touches anywhere in the world. Every touch ends as a tap or as a swipe, however long a small hand takes.</summary>
public static class Gestures
{
    /// <summary>How far a touch may wander and still be a tap, as a share of the view's height.</summary>
    const float SwipeThreshold = 0.07f;

    public static readonly Signal<Gesture> TouchStart = new();
    public static readonly Signal<Gesture> TouchUp = new();
    public static readonly Signal<Gesture> Tap = new();

    /// <summary>Once a step while a swipe goes on.</summary>
    public static readonly Signal<Gesture> Swipe = new();
    public static readonly Signal<Gesture> SwipeEnd = new();

    static readonly PerRun<(Gesture Gesture, Vector2 Start)> current = new();

    internal static void Recognise(Node? under)
    {
        ref var touch = ref current.Value;
        if (Pointer.WasPressed)
        {
            touch = (new(under, SwipeDirection.None), Pointer.Pixel);
            Raise(TouchStart);
        }
        else if (Pointer.IsHeld || Pointer.WasReleased)
        {
            var way = (Pointer.Pixel - touch.Start) * new Vector2(1, -1);
            if (way.Length() > SwipeThreshold * Game.Host.ViewSize.Y)
                touch.Gesture = touch.Gesture with { Swipe = (SwipeDirection)((int)MathF.Round(Maths.AngleOf(way) / 45) & 7) };

            var swiping = touch.Gesture.Swipe != SwipeDirection.None;
            if (swiping) Raise(Swipe);
            if (!Pointer.WasReleased) return;

            Raise(swiping ? SwipeEnd : Tap);
            Raise(TouchUp);
        }
    }

    static void Raise(Signal<Gesture> signal) => Log.Guard(signal, static signal => signal.Raise(current.Value.Gesture));
}
