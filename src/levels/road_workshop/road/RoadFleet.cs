namespace RoadLevel;

/// <summary>The road's vehicles, all switched off until the one for the chosen level is shown.</summary>
public sealed class RoadFleet
{
    const float StartX = -5, Length = 4.8f;

    /// <summary>From the node to the middle of the vehicle: its length trails behind, and leaves the road ahead in view.</summary>
    const float Middle = -0.5f;

    readonly Node harvester, avtovoz, bobik, garbageTruck, avtokran;

    /// <summary>The transporter's loads: the welder, and the warehouse's loader.</summary>
    readonly Node svarka, porter;

    public RoadFleet(Node pump, Node guide)
    {
        harvester = Vehicle("harvester", new HarvesterRoad(pump, guide), scale: 0.68f, shift: -0.7f);
        avtovoz = Vehicle("transporter", new TruckGazel(pump, guide));
        bobik = Vehicle("van", new BobikRoad(pump, guide));
        garbageTruck = Vehicle("dump-truck", new TruckGazel(pump, guide));
        avtokran = Vehicle("crane", new AvtokranRoad(pump, guide));
        svarka = Cargo("welder", x: -1.95f, scale: 0.66f);
        porter = Cargo("loader", x: -2.2f, scale: 0.7f);
    }

    public IEnumerable<Node> All => [harvester, avtovoz, bobik, garbageTruck, avtokran];

    /// <summary>The map never sends the sawmill or the sorter by road; if they come all the same, they borrow a vehicle.</summary>
    public void Show(Levels level)
    {
        var vehicle = level switch
        {
            Levels.LevelHarvester or Levels.LevelSawmil => harvester,
            Levels.LevelExcavators or Levels.LevelSorter => garbageTruck,
            Levels.LevelPorters => bobik,
            Levels.LevelShipment => avtokran,
            _ => avtovoz,
        };
        porter.Active = level is Levels.LevelSclad;
        svarka.Active = level is Levels.LevelWelding or Levels.LevelSculpture;
        vehicle.Active = true;
    }

    static Node Vehicle(string drawing, ATransport driver, float scale = 0.73f, float shift = 0) => new Node(drawing)
    {
        Rig(drawing).At(Middle + shift, 0).Scaled(scale),
        SteeringCue.Build(),
        new BoxCollider(Length, 0.7f, Middle, 0) { Touchable = false },
        new Body(),
        RoadClips.Tyre(),
        driver,
    }.At(StartX, RoadScene.Lanes[0]).Tagged(ATransport.Tag).Ordered(RoadDepth.Vehicle).Inactive();

    /// <summary>The front wheel sits in a "tyre" on the ground, which can be squashed however the wheel is turned.</summary>
    static Node Rig(string drawing)
    {
        var rig = Vehicles.Build(drawing, RoadClips.Vehicle());
        var wheel = rig["wheel-front"];
        wheel.SetParent(rig.Add(new Node("tyre", wheel.X) { Effects.StarBurst() }));
        rig.Add(new Node("Trail", rig["wheel-rear"].X - 0.6f, 0.2f) { Trail(), new DustTrail() }).SiblingIndex = 0;
        return rig;
    }

    static Particles Trail() =>
        new(Effects.Speck("smoke")) { PlayOnEnable = true, Direction = (168, 180), Speed = (7, 10), Life = (0.3f, 0.6f), Growth = 2.4f };

    Node Cargo(string drawing, float x, float scale) =>
        avtovoz["deck"].Add(new Node(drawing, x) { new Sprite(Art.Picture($"vehicles/{drawing}")) }.Scaled(scale).Inactive());

    /// <summary>The faster the road, the more dust the wheels throw up.</summary>
    sealed class DustTrail : Component
    {
        protected override void OnUpdate() => Node.Get<Particles>().Rate = RollingRoad.Speed * RollingRoad.Speed / 6;
    }
}
