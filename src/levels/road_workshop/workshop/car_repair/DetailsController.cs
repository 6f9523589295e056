namespace Workshop;

/// <summary>A body part's place on a car. Its own picture is seen only off the car, from being picked up until it is back.</summary>
public sealed class DetailsController : SpriteTouchHandler
{
    const float ReturnSpeed = 5, SecondsIntoBin = 1;

    Vector2 offset;
    bool readyChangePosition;

    public event Action<DetailsController>? TouchUpEvent;

    public event Action<DetailType>? HoldItem, PutBackItem;

    public required DetailType type { get; init; }

    public required Sprite Ren { get; init; }

    /// <summary>The broken part as it is drawn on the car.</summary>
    public required Node BrokenDetail { get; init; }

    /// <summary>Its place in the world, as of the last <see cref="MakeReady"/>.</summary>
    public Vector2 StartPosition { get; private set; }

    public bool broken { get; set; }

    /// <summary>False from when the broken part is in the bin until a new one is fitted.</summary>
    public bool onCar { get; set; } = true;

    public bool CanBePickedUp => broken && readyChangePosition;

    /// <summary>Puts it in its place on the car, wherever that now stands, and says whether it may be picked up.</summary>
    public void MakeReady(bool value)
    {
        Node.KillTweens();
        follow = false;
        Node.Scaled(1).WorldPosition = StartPosition = offset + Node.Parent!.WorldPosition;
        Rest(value);
    }

    public override void TurnBack()
    {
        if (!broken) return;

        Node.Move(StartPosition, ReturnSpeed).SetSpeedBased().OnComplete(() =>
        {
            PutBackItem?.Invoke(type);
            Rest(ready: true);
        });
    }

    public void HideObj(Vector2 pos)
    {
        Node.Move(pos, SecondsIntoBin);
        Node.ScaleTo(0, SecondsIntoBin);
    }

    protected override void OnCreate() => offset = Node.WorldPosition - Node.Parent!.WorldPosition;

    protected override void TouchStart(Gesture gesture)
    {
        if (!CanBePickedUp || !IsMeant(gesture)) return;

        Rest(ready: false);
        Ren.Enabled = follow = true;
        HoldItem?.Invoke(type);
    }

    protected override void TouchUp(Gesture gesture)
    {
        if (!follow || !IsMeant(gesture)) return;

        follow = false;
        TouchUpEvent?.Invoke(this);
    }

    void Rest(bool ready) => (readyChangePosition, Node.Get<Collider>().Enabled, Ren.Enabled) = (ready, ready, false);
}
