namespace Workshop;

public enum WaterOil
{
    water,
    oil,
}

/// <summary>A can of water or oil that is dragged from a panel. None of the present repairs needs one.</summary>
public sealed class OilWaterController(WaterOil type) : SpriteTouchHandler
{
    /// <summary>Units a second.</summary>
    const float ReturnSpeed = 5;

    Vector2 startScale, startLockalPosition;

    public event Action<WaterOil>? PositionCheck;

    /// <summary>It has been put where it is needed, and can't be picked up again.</summary>
    public bool AtPosition { get; set; }

    public static OilWaterController Build(WaterOil type) =>
        Art.Rig("workshop/props", $"can-{type}").With(new CircleCollider(1.3f)).Add(new OilWaterController(type));

    public void BackToPanel() => (Node.Position, Node.Scale, AtPosition) = (startLockalPosition, startScale, false);

    public void DragStart() => follow = true;

    public void DragStop() => follow = false;

    public override void TurnBack() => tween = Node.MoveLocal(startLockalPosition, ReturnSpeed).SetSpeedBased();

    protected override void OnCreate() => (startLockalPosition, startScale) = (Node.Position, Node.Scale);

    protected override void TouchStart(Gesture gesture)
    {
        if (AtPosition || !IsMeant(gesture)) return;

        tween?.Kill();
        DragStart();
    }

    protected override void TouchUp(Gesture gesture)
    {
        if (AtPosition || !IsMeant(gesture)) return;

        DragStop();
        PositionCheck?.Invoke(type);
    }
}
