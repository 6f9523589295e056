namespace Machines.Kit;

/// <summary>A thing that can be touched, dragged, and left to glide back to its place.</summary>
public class SpriteTouchHandler : Component
{
    public Action<SpriteTouchHandler>? ObjTouchStart { get; set; }

    public Action<SpriteTouchHandler>? ObjTouchUp { get; set; }

    public Action<SpriteTouchHandler>? Returned { get; set; }

    /// <summary>Called when a <see cref="MoveTo"/> ends.</summary>
    public Action? OnPosition { get; set; }

    /// <summary>The main camera when not set.</summary>
    public Camera? cameraMain { get; set; }

    public Node? ReturnPosition { get; set; }

    /// <summary>It follows the finger while held.</summary>
    public bool drag { get; set; }

    public bool tap { get; set; }

    /// <summary>It glides back when let go.</summary>
    public bool turnBack { get; set; }

    public bool turn_off { get; set; }

    /// <summary>Of the glide back, in units a second.</summary>
    public float speed { get; set; } = 10;

    /// <summary>A follow routine for subclasses to start and stop; made on enabling when <see cref="drag"/> is set.</summary>
    protected IEnumerator? TransformPosition { get; set; }

    protected Tween? tween { get; set; }

    protected bool follow { get; set; }

    Vector2 PointerInWorld => (cameraMain ?? Camera.Main).ToWorld(Pointer.Pixel);

    public virtual void TurnBack()
    {
        if (ReturnPosition is null) Log.Info("ReturnPosition is null !!!");
        else tween = Node.MoveLocal(ReturnPosition.WorldPosition, speed).SetSpeedBased().OnComplete(() => Returned?.Invoke(this));
    }

    /// <summary>A glide back that was under way is dropped, so it never reports its end.</summary>
    public void MoveTo(Vector2 position)
    {
        (follow, turnBack) = (false, false);
        tween?.Kill();
        Node.Move(position, 3).OnComplete(() => OnPosition?.Invoke());
    }

    /// <summary>Keeps the node under the pointer for as long as it runs.</summary>
    public IEnumerator followFinger()
    {
        Log.Info($"{cameraMain?.Node.Name}");
        while (true)
        {
            Node.WorldPosition = PointerInWorld;
            yield return null;
        }
    }

    public void SwitchDrag(bool state)
    {
        drag = state;
        if (!state) (follow, turnBack) = (false, false);
    }

    /// <summary>A thing that is switched off in mid-drag will never hear the release, so it stops following at once.</summary>
    public void TurnOff(bool state) => (turn_off, follow) = (state, follow && !state);

    public void SwitchTurnBack(bool state) => turnBack = state;

    protected virtual void HandleEnabled()
    {
        Listen(Gestures.TouchStart, TouchStart);
        Listen(Gestures.TouchUp, TouchUp);
        if (drag) TransformPosition ??= followFinger();
    }

    /// <summary>The listening has ended by itself when this is called.</summary>
    protected virtual void HandleDisabled() { }

    protected virtual void TouchStart(Gesture gesture)
    {
        if (!IsMeant(gesture)) return;

        ObjTouchStart?.Invoke(this);
        if (turnBack) tween?.Kill();
        if (drag) follow = true;
    }

    protected virtual void TouchUp(Gesture gesture)
    {
        if (!IsMeant(gesture)) return;

        ObjTouchUp?.Invoke(this);
        if (drag) follow = false;
        if (turnBack) TurnBack();
    }

    protected bool IsMeant(Gesture gesture) => !turn_off && gesture.Picked == Node;

    protected sealed override void OnEnable() => HandleEnabled();

    protected sealed override void OnDisable() => HandleDisabled();

    protected override void OnUpdate()
    {
        if (follow) Node.WorldPosition = PointerInWorld;
    }
}
