namespace RoadLevel;

/// <summary>The timer as a journey: a little wheel rolls along the bar towards the picture of the level.</summary>
public sealed class JourneyBar(Sprite bar, Node wheel) : Component
{
    const float Turns = 8;

    public static Node Build(Levels level)
    {
        var gauge = Art.Rig("ui/controls", "gauge").At(-0.3f, -0.9f).Scaled(1.6f);
        var wheel = Art.Rig(RoadScene.Props, "marker");
        var goal = new Node("Goal", 2.4f) { new Sprite(LevelInfo.Of(level).Picture) }.Scaled(0.46f);
        return gauge.Holding(goal, wheel).With(Frame.Pinned(0.5f, 1), new JourneyBar(gauge["bar"].Get<Sprite>(), wheel));
    }

    protected override void OnLateUpdate()
    {
        wheel.X = bar.LocalBounds.At(new(bar.Fill, 0)).X;
        wheel.Rotation = -360 * Turns * bar.Fill;
    }
}
