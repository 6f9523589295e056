namespace RoadLevel;

/// <summary>The cones, warning triangle and toolbox that are set out for the close shot of a flat tyre or a crash.</summary>
public sealed class Cordon : Component
{
    const float PopSeconds = 0.35f;

    /// <summary>Any nearer, and what stands before the car would be off the road.</summary>
    const float NearestY = -3.9f;

    public static Node Build() => new Node("Cordon") { Props("lay-by"), Props("crash-site"), new Cordon() }.Ordered(RoadDepth.Guide);

    protected override void OnEnable()
    {
        Listen(ATransport.CarInRoadside, () => SetOut(Node["lay-by"], after: 0.1f));
        Listen(ATransport.GotInCar, car => SetOut(Node["crash-site"].At(car.WorldX, MathF.Max(car.WorldY, NearestY)), after: 2));
        Listen(Pump.PumpedUp, ClearAway);
    }

    static Node Props(string group)
    {
        var props = Art.Rig(RoadScene.Props, group);
        foreach (var prop in props.Children) prop.Scale = Vector2.Zero;
        return props;
    }

    void SetOut(Node props, float after) => After(after, () =>
    {
        foreach (var prop in props.Children) prop.ScaleTo(1, PopSeconds).SetEase(Ease.OutBack);
    });

    void ClearAway()
    {
        foreach (var prop in Node["lay-by"].Children) prop.ScaleTo(0, PopSeconds);
    }
}
