namespace Sorter;

// At two a tap is enough, and the level chooses the side. At five the child swipes: to a box, or down to throw away.
public sealed partial class SorterController
{
    /// <summary>A two-year-old has pressed a fastener.</summary>
    public static readonly Signal tapOnElement = new();

    /// <summary>World units that a finger must travel.</summary>
    const float SideSwipe = 0.5f, DownSwipe = 1;

    Collider? _dragCollider;
    bool _swipeDetected;
    Vector2 _prevMousePos, _currentMousePos, _mouseDeltaSwipe;

    public Vector2 GetMouseDeltaWorld() => Camera.Main.ToWorld(_currentMousePos) - Camera.Main.ToWorld(_prevMousePos);

    void ReadPointer()
    {
        if (Pointer.WasPressed)
        {
            _dragCollider = Contacts.At(Pointer.World);
            (_swipeDetected, _currentMousePos, _mouseDeltaSwipe) = (false, Pointer.Pixel, Vector2.Zero);
        }

        if (_dragCollider?.Node.Find<Fastener>() is not { } fastener) return;

        if (IsTwo && Pointer.WasPressed) JudgeTap(fastener);
        else if (!IsTwo && Pointer.IsHeld && !_swipeDetected) FollowSwipe(fastener);
    }

    /// <summary>A press can outlast its fastener, which may then come round again as a new one.</summary>
    void LetGoOf(Fastener gone)
    {
        if (_dragCollider?.Node == gone.Node) _dragCollider = null;
    }

    void JudgeTap(Fastener fastener)
    {
        tapOnElement.Raise();
        if (Belongs(fastener, Right)) DragFasteners(fastener, Right);
        else if (Belongs(fastener, Left)) DragFasteners(fastener, Left);
        else DragDown(fastener);
    }

    void FollowSwipe(Fastener fastener)
    {
        (_prevMousePos, _currentMousePos) = (_currentMousePos, Pointer.Pixel);
        _mouseDeltaSwipe += GetMouseDeltaWorld();
        var (across, down) = (MathF.Abs(_mouseDeltaSwipe.X), -_mouseDeltaSwipe.Y);

        if (across >= SideSwipe && across > MathF.Abs(down)) JudgeSwipe(fastener, Math.Sign(_mouseDeltaSwipe.X));
        else if (down >= DownSwipe && down > across) DragDown(fastener);
        else return;

        fastener.CanBePressed = false;
        _swipeDetected = true;
    }

    void JudgeSwipe(Fastener fastener, int direction)
    {
        if (Belongs(fastener, direction))
        {
            DragFasteners(fastener, direction);
            return;
        }

        if (!_audio.IsRunning()) _audio = After(Phrases.Interrupt("p-66") + 0.8f, static () => { });
        DragWrongFasteners(fastener, direction);
    }
}
