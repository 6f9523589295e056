namespace Workshop;

/// <summary>A part of the engine, which the child can throw away once it is broken.</summary>
public sealed class DetailController(string detailName, Sprite ren, Picture newDetail, Picture brokenDetail) : SpriteTouchHandler
{
    const float SecondsIntoBin = 1, Vanished = 0.001f;

    public event Action<DetailController>? FingerDown, FingerUp, DetailTurnBack;

    public string DetailName => detailName;

    public Vector2 StartPosition { get; private set; }

    /// <summary>It has been thrown into the bin, and not yet replaced.</summary>
    public bool Hide { get; private set; }

    public bool Broken { get; set; }

    /// <summary>It is the part that the child is to deal with now.</summary>
    public bool PlayPazleGame { get; set; }

    /// <summary>It follows the pointer.</summary>
    public bool Focus { get => follow; set => follow = value; }

    /// <summary>A part that is flying to the bin, or lies in it, is out of reach.</summary>
    public bool TakesTouches => PlayPazleGame && !turn_off;

    public void AssignDetail(bool state) => ren.Picture = (Broken = state) ? brokenDetail : newDetail;

    public override void TurnBack() => tween = Node.Move(StartPosition, speed).SetSpeedBased().OnComplete(() =>
    {
        Node.Order = Depth.Resting;
        DetailTurnBack?.Invoke(this);
    });

    public void TurnBackImmediatly() => Node.WorldPosition = StartPosition;

    public void HideObj(Vector2 pos)
    {
        Hide = true;
        TurnOff(true);
        Node.Move(pos, SecondsIntoBin);
        Node.ScaleTo(Vanished, SecondsIntoBin).OnComplete(TurnBackImmediatly);
    }

    public void TurnBackAsNew()
    {
        (PlayPazleGame, Hide, turn_off) = (false, false, false);
        ren.Picture = newDetail;
        Node.Ordered(Depth.Resting).Scaled(1);
        TurnBackImmediatly();
    }

    protected override void OnCreate() => StartPosition = Node.WorldPosition;

    protected override void TouchStart(Gesture gesture)
    {
        if (!PlayPazleGame || !IsMeant(gesture)) return;

        tween?.Kill();
        Node.Order = Depth.Lifted;
        FingerDown?.Invoke(this);
    }

    protected override void TouchUp(Gesture gesture)
    {
        if (!PlayPazleGame || !IsMeant(gesture)) return;

        Focus = false;
        FingerUp?.Invoke(this);
    }
}
