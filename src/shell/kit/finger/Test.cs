/*
 * Lays out star markers and plays one long hint over them. OnStart readies the pool, builds the
 * chain and starts it; after that CheckInput, run as the hint's update callback, turns clicks into
 * calls on the hint. Most gestures loop endlessly and wait for a right click, while those with a
 * loop count move on by themselves.
 */
namespace Tavix_Tutorials;

/// <summary>Shows every gesture in turn, for developers. A click hides or shows the hand; a right click moves on.</summary>
public sealed class Test(Node[] array, Node[] array2) : Component
{
    /// <summary>
    /// Set in OnStart; CheckInput is called only through this hint, so it never sees the null.
    /// </summary>
    FingerTutorial finger = null!;
    long handledOnStep;

    public static Node BuildScene()
    {
        static Node Marker(float x, float y) => Controls.Icon("star").At(x, y);
        Node[] path = [Marker(-4, 0), Marker(-1, 2.2f), Marker(2, -0.5f), Marker(5, 1.6f)];
        Node[] others = [Marker(0, -2)];
        return new("Test")
        {
            Camera.Create(5.4f), Art.Rig("menu/menu", "backdrop"), path, others, LevelFrame.WayHome(), new Test(path, others),
        };
    }

    protected override void OnStart()
    {
        // Comes first because a FingerTutorial takes a hand from the pool as soon as it is
        // constructed, and the gestures need clip lengths once they play.
        FingerManager.Init();
        var (first, other) = (array[0], array2[0]);
        // OnUpdate on the hint, rather than on single gestures, also reaches the tween that runs
        // while the hand is hidden; without it no click could bring the hand back.
        finger = new FingerTutorial(
        [
            new Drag(array, 2).SetLoops(-1),
            new Drag(array, 2).SetLoops(-1, LoopType.Yoyo),
            new Drag(array, 2, PathType.CatmullRom).SetLoops(3),
            new DragNDrop(array, 2, PathType.Linear).SetLoops(-1),
            new DragNDrop(array, 2, PathType.CatmullRom).SetLoops(-1),
            new Swipe(other, array[^1]).SetLoops(-1),
            new Tap(array[1]).SetLoops(-1),
            new Tap(array[1], scaleWhileTap: true).SetLoops(-1),
            new Swipe(other, array[^1]).SetLoops(-1),
            .. new[] { Directions.Left, Directions.Right, Directions.Up, Directions.Down }
                .Select(way => new Swipe(other, way).SetLoops(-1)),
            new Twist(first, RotationType.ClockWise).SetLoops(-1),
            new Shake(first).SetParent(first).SetLoops(-1),
            new Twist(first, RotationType.CounterClockWise).SetLoops(-1),
            .. new[] { Directions.Right, Directions.Left, Directions.Up, Directions.Down }
                .Select(way => new Point(first, way).SetLoops(-1)),
            new Wipe(first).SetLoops(5),
            new DoubleTap(first).SetLoops(-1),
        ]).SetLoops(1000).OnUpdate(CheckInput);
        finger.Play();
    }

    void CheckInput()
    {
        // A tween that passes the end of a loop updates twice in that step.
        if (!Pointer.WasPressed || handledOnStep == Clock.Steps) return;

        // Noted before acting, since a second update in the same step would hide and at once show
        // the hand, or skip two gestures.
        handledOnStep = Clock.Steps;
        if (Pointer.IsSecondary) finger.NextStep();
        else if (finger.IsPlaying) finger.Hide();
        else finger.Show();
    }
}
