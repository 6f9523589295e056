/*
 * Supplies the templates from which ObstacleSpawner picks: small things and cars. Each keeps a
 * function instead of a finished node, so every Copy gets its own collider and kind component.
 * Tumble and Spray are likewise handed over uncalled, because calling them plays a sound at once.
 */
namespace RoadLevel;

/// <summary>What lies in wait on the road.</summary>
public static class Obstacles
{
    const float CarScale = 0.56f, SmallScale = 1.2f;

    /// <summary>How much of a lane's width each covers. A car is the easier to miss.</summary>
    const float SmallDepth = 0.7f, CarDepth = 0.45f;

    public static readonly IReadOnlyList<ObstacleTemplate> Small =
    [
        new("Wheel", () => Standing("tyre", width: 0.9f, new Wheel(() => Tumble("tyre")))),
        new("Shield", () => Standing("barrier", width: 1.3f, new Shield(() => Tumble("barrier")))),
        new("Puddle", () => Flat("puddle", width: 1.8f, new Puddle(Spray))),
        new("Arow", () => Flat("arrow", width: 2.4f, new Arow()).With(RoadClips.Arrow())),
        new("Hole", () => Flat("hole", width: 0.8f, new Hole())),
    ];

    /// <summary>
    /// The words match CrashedCar.Colours, so CarYellow has to wear "orange".
    /// </summary>
    public static readonly IReadOnlyList<ObstacleTemplate> Cars =
        [Car<CarYellow>("orange"), Car<CarBlue>("blue"), Car<CarGreen>("green"), Car<CarRed>("red")];

    static Node Standing(string part, float width, AObsticle kind) => Thing(part, width, kind).With(new RoadDepth());

    /// <summary>
    /// A fixed order is enough for what lies flat: -3 is under both the vehicle at 1 and standing
    /// things at -1.
    /// </summary>
    static Node Flat(string part, float width, AObsticle kind) => Thing(part, width, kind).Ordered(RoadDepth.Flat);

    /// <summary>
    /// The width grows with the drawing, so the wheel's 0.9 becomes 1.08; the depth across the lane
    /// stays as given.
    /// </summary>
    static Node Thing(string part, float width, AObsticle kind) =>
        new(part) { Drawing(part), new BoxCollider(width * SmallScale, SmallDepth) { Touchable = false }, kind };

    static Node Drawing(string part) => Art.Rig(RoadScene.Props, part).Scaled(SmallScale);

    /// <summary>The thing itself, knocked head over heels out of the view.</summary>
    static Node Tumble(string part)
    {
        Sfx.Play("brevno");
        var drawing = Drawing(part);
        drawing[$"{part}-shadow"].Visible = false;
        // Flying is 0.5 up and the drawing 0.5 down inside it. The two cancel out at the start, so
        // the thing leaves from where it stood, yet spins about a point above its foot.
        return new Node("Splash")
        {
            Effects.StarBurst(playing: true),
            new Node("Flying", 0, 0.5f)
            {
                drawing.At(0, -0.5f),
                new Body { Velocity = new(Chance.Range(10f, 13), 12), Spin = -520, GravityScale = 1 },
            },
        }.Ordered(RoadDepth.Splash);
    }

    static Node Spray()
    {
        Sfx.Play("Splash");
        return new Node("Splash")
        {
            new Particles(Effects.Speck("drop"))
            {
                PlayOnEnable = true,
                Burst = 30,
                Direction = (55, 150),
                Speed = (4, 8.5f),
                Gravity = 18,
                Life = (0.5f, 0.8f),
                Size = (0.8f, 1.6f),
                Area = new(1.6f, 0.2f),
            },
        }.Ordered(RoadDepth.Splash);
    }

    static ObstacleTemplate Car<T>(string colour) where T : AObsticleCar, new() => new($"Car_{colour}", () =>
    {
        // The negative width mirrors the car towards the oncoming vehicle, children included: the
        // bumper at 2.6 lands at -0.56 * 2.6 = -1.46, the left edge of the 2.9 wide collider.
        var rig = Vehicles.Build("car", RoadClips.Car()).Wear(colour).Scaled(-CarScale, CarScale);
        rig["engine"].Add(new Node("Smoke") { Smoke() });
        rig.Add(new Node("bumper", 2.6f, 1.2f) { Effects.StarBurst() }.Scaled(1.4f).Ordered(RoadDepth.Splash));
        rig.Get<Wheels>().Enabled = false;
        return new("Car") { rig, new BoxCollider(2.9f, CarDepth) { Touchable = false }, new T() };
    });

    /// <summary>
    /// Nine puffs a second, each living 0.8 to 1.3 seconds, keep roughly 7 to 12 in the air.
    /// </summary>
    static Particles Smoke() => new(Art.Picture(RoadScene.Props, "fumes"))
    {
        PlayOnEnable = true,
        Rate = 9,
        Direction = (60, 95),
        Speed = (1.8f, 2.8f),
        Life = (0.8f, 1.3f),
        Spin = (-90, 90),
        Growth = 2.6f,
    };
}
