/*
 * Reuses a fixed set of clouds: OnCreate builds them, Init scatters them about the camera's view,
 * and Process sends each one that has left on the left back to the right with a new height, speed
 * and look. In between, the velocity given to their Body carries them. Init must come before
 * Process, because it measures the view and records the light from which the dimming is reckoned.
 */
namespace Machines.Kit;

/// <summary>
/// Clouds that drift left and come back on the right, while the light slowly dims and brightens as if they passed the sun.
/// </summary>
public sealed class CloudsControler(int CloudsCount, params Func<Node>[] templates) : Component
{
    readonly List<Node> clouds = [];
    Color CloudsColor;
    Vector2 CloudsScale = Vector2.One;
    float ScreenHalfWidth, SunIntensity = 1;
    bool Shadow;
    Tween? SunSeq;

    /// <summary>Holds the clouds; by default this node.</summary>
    public Node? ParentObj { get; init; }

    /// <summary>Whether it may dim the scene's light.</summary>
    public bool GeneralLight { get; init; } = true;

    public float min_a { get; init; } = 0.7f;

    public float max_a { get; init; } = 0.9f;

    public float min_velocity { get; init; } = 0.1f;

    public float max_velocity { get; init; } = 1;

    /// <summary>Above the camera.</summary>
    public float min_y { get; init; } = 2.5f;

    public float max_y { get; init; } = 7;

    public float left_margin { get; init; } = 5;

    public float right_margin { get; init; } = 5;

    public float offset_range { get; init; } = 10;

    public float Paralax { get; init; } = 2;

    public Vector2 Offset { get; init; }

    public float y_max_shift { get; init; }

    static Vector2 Eye => Camera.Main.Node.WorldPosition;

    float RightEdge => Eye.X + ScreenHalfWidth + right_margin;

    /// <summary>One of the shared cloud pictures.</summary>
    public static Node Cloud() => new("Cloud") { new Sprite(Art.Picture("scenery", Chance.Value < 0.5f ? "cloud" : "cloud-long")) };

    public void Init()
    {
        // Comes first, because clouds below this node would be carried along if it moved after
        // Launch had placed them.
        Node.WorldPosition = Vector2.Zero;
        ScreenHalfWidth = Camera.Main.View.Width / 2;
        foreach (var cloud in clouds) Launch(cloud, Chance.Range(Eye.X - ScreenHalfWidth + left_margin, RightEdge + offset_range));
        SetCloudsParams(Color.White, Vector2.One, shadow: true, transition: 0);
        SunIntensity = Stage.Active.Light;
    }

    /// <summary>The owner calls this every step.</summary>
    public void Process()
    {
        foreach (var cloud in clouds)
        {
            // With the eye at 0, a half width of 10 and the default margins, a cloud is taken once
            // it is left of -15 and put back between 15 and 25.
            if (cloud.WorldX >= Eye.X - ScreenHalfWidth - left_margin) continue;

            Launch(cloud, RightEdge + Chance.Range(0, offset_range));
            Dress(cloud, 0);
        }

        // One sequence at a time, so that two never fight over the light. Clearing Shadow doesn't
        // stop a running sequence, only the start of the next.
        if (Shadow && GeneralLight && SunSeq is not { IsActive: true }) CloudsShadow();
    }

    /// <summary>Changes nothing unless the colour is a new one.</summary>
    public void SetCloudsParams(Color color, Vector2 scaleRange, bool shadow, float transition)
    {
        if (color == CloudsColor) return;

        (CloudsColor, CloudsScale, Shadow) = (color, scaleRange, shadow);
        foreach (var cloud in clouds) Dress(cloud, transition);
    }

    public void MoveBackground(Vector2 shift, Vector2 camera, float maxParalax) =>
        ParalaxPlan.Slide(Node, shift, shift.X > 0, camera, Paralax, maxParalax, Offset, y_max_shift);

    protected override void OnCreate()
    {
        for (var i = 0; i < CloudsCount; i++) clouds.Add((ParentObj ?? Node).Add(Chance.Pick(templates)().With(new Body())));
    }

    protected override void OnLateUpdate() => Node.WorldY = Eye.Y;

    void Launch(Node cloud, float x)
    {
        cloud.WorldPosition = new(x, Eye.Y + Chance.Range(min_y, max_y));
        // Both limits must be positive speeds, as the minus sign alone sends the cloud left,
        // towards the edge where Process picks it up.
        cloud.Get<Body>().Velocity = new(-Chance.Range(min_velocity, max_velocity), 0);
    }

    void Dress(Node cloud, float seconds)
    {
        // The random alpha replaces that of the colour passed in. CloudsScale is a range from X to
        // Y, not a width and a height.
        var (tint, scale) = (CloudsColor with { A = Chance.Range(min_a, max_a) }, Chance.Range(CloudsScale.X, CloudsScale.Y));
        if (seconds > 0)
        {
            cloud.TintTo(tint, seconds);
            cloud.ScaleTo(scale, seconds);
        }
        else cloud.Tinted(tint).Scaled(scale);
    }

    void CloudsShadow() => SunSeq = Sequence()
        .Wait(Chance.Range(3f, 9))
        .Then(() => Shine(Chance.Range(0.85f, 0.9f)))
        .Wait(Chance.Range(2f, 4))
        .Then(() => Shine(Chance.Range(0.95f, 1)));

    /// <summary>
    /// The share is of the light recorded by Init, not of the present light, so repeated dimming
    /// doesn't add up: with 0.8 recorded, a share of 0.9 aims at 0.72.
    /// </summary>
    Tween Shine(float share) =>
        Tweens.Value(Stage.Active.Light, share * SunIntensity, Chance.Range(4f, 6), light => Stage.Active.Light = light)
            .SetEase(Ease.InOutQuad);
}
