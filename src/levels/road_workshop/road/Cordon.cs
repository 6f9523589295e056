namespace RoadLevel;

/// <summary>The cones, warning triangle and toolbox that are set out while a flat tyre is pumped up.</summary>
public sealed class Cordon : Component
{
    const float PopSeconds = 0.35f;

    public static Node Build()
    {
        var props = Art.Rig(RoadScene.Props, "lay-by");
        foreach (var prop in props.Children) prop.Scale = Vector2.Zero;
        return props.With(new Cordon()).Ordered(RoadDepth.Guide);
    }

    protected override void OnEnable()
    {
        Listen(ATransport.CarInRoadside, () => After(0.1f, () => Pop(1, Ease.OutBack)));
        Listen(Pump.PumpedUp, () => Pop(0, Ease.InQuad));
    }

    void Pop(float scale, Ease ease)
    {
        foreach (var prop in Node.Children) prop.ScaleTo(scale, PopSeconds).SetEase(ease);
    }
}
