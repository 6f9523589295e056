/*
 * Assembles the machines from drawn rigs, colliders and particles. Their components find parts by
 * node name, such as "Shell" and "LoadSpace", and set animator triggers by clip name, so these
 * strings must match on both sides. DumpTruck comes without a driver: the quarry and RoadTruck
 * each add their own.
 */
namespace Excavators;

/// <summary>The level's machines. Those that drive face left, with their origin under the place where a clod should land.</summary>
public static class Fleet
{
    /// <summary>From the dump truck's origin, the middle of its bed, to its bumper and to its tail, at scale 1.</summary>
    public const float TruckFront = 4.65f, TruckRear = 2;

    const float RoadScale = 0.8f;

    /// <summary>An excavator with the mound that it digs in.</summary>
    public static Node Excavator(float x, float y, float scale, bool isAutoDrop)
    {
        var arm = ExcavatorClips.Arm();
        var rig = Vehicles.Build("excavator", arm).With(new Animator(Vehicles.Idle()));
        var mound = rig.Add(Art.Rig(Earth.Drawing, "mound").At(3.4f, 0).Ordered(Orders.Mound));
        // The drawing is held at a quarter of its size, so it shows at full size once the
        // controller scales dust to FullBucket: 4 × 1/4 = 1.
        var scoop = new Node("Scoop", -0.2f, -0.5f) { Art.Rig(Earth.Drawing, "scoop").Scaled(1 / ExcavatorController.FullBucket) };
        rig["body"].Add(new Node("Exhaust", -2.1f, 3.55f) { Exhaust() });

        // Dividing by scale keeps the drop point 0.85 units above the mouth whatever the
        // excavator's size: at 0.55 the offset is 1.55 in the rig's space, and 1.55 × 0.55 = 0.85.
        // A clod's origin is its top, so its underside starts below the mouth.
        return rig.At(x, y).Scaled(scale).With(new ExcavatorController
        {
            animation = arm,
            isAutoDrop = isAutoDrop,
            dust = rig["bucket"].Add(scoop.Scaled(0).Ordered(Orders.InBucket)),
            smoke = mound.Add(new Node("Digging", 0.3f, 1)).Add(Earth.Crumbs(12)),
            groundSmoke = rig.Add(new Node("Pouring").At(ExcavatorClips.Mouth)).Add(Effects.Dust()),
            posGenerateGround = rig.Add(new Node("DropPoint").At(ExcavatorClips.Mouth + new Vector2(0, 0.85f / scale))),
        });
    }

    /// <summary>An empty dump truck, with the parts "Cargo", "LoadSpace", "Shell" and "Exhaust".</summary>
    /// <param name="fullAt">The scale at which its cargo fills the bed.</param>
    public static Node DumpTruck(float fullAt)
    {
        var rig = Vehicles.Build("dump-truck", Driving()).At(-1.3f, 0).Scaled(-1, 1);
        var (bed, load) = (rig["bed"], rig["load"]);
        var cargo = bed.Add(new Node("Cargo", 1.4f, 1.55f).Scaled(0));
        cargo.SiblingIndex = load.SiblingIndex;
        // Dividing by fullAt makes the load 1.15 by 1.7 times its drawn size just when Cargo
        // reaches that scale. With fullAt at 5 it is 0.23 by 0.34 before Cargo's own scale is
        // applied.
        load.At(0, 0).Scaled(1.15f / fullAt, 1.7f / fullAt).SetParent(cargo, keepWorld: false);

        // The load space's box tops out at 2.2 and the chassis box at 1.2, so a clod over the bed
        // meets the load space first. Over the cab it meets a box 3.2 high, and spills.
        return new Node("GarbageTruck")
        {
            rig,
            new Node("LoadSpace", 0, 2.9f) { new BoxCollider(3.5f, 0.8f, 0, -1.1f), new LandingSpot(), Effects.StarBurst() },
            new Node("Shell") { new BoxCollider(2.2f, 3.2f, -3.3f, 1.6f), new BoxCollider(6.4f, 1.2f, -1.3f, 0.6f), new LandingSpot() },
            new Node("Exhaust", 1.8f, 0.9f) { Exhaust() },
        }.Ordered(Orders.Vehicle);
    }

    public static Node RoadTruck(GarbageTruckExcavatorsControllerPartTwo driver) =>
        DumpTruck(GarbageTruckExcavatorsControllerPartTwo.FullLoad).Scaled(RoadScale).With(driver);

    public static Node Bus() =>
        PassingCar(Art.Rig("excavators/traffic", "bus").With(Driving(), new Blink(), new Wheels()), 6, 3.3f);

    public static Node Car(string skin) => PassingCar(Vehicles.Build("car", Driving()).Wear(skin), 5, 3.1f);

    public static Node Bulldozer()
    {
        var rig = Art.Rig("excavators/traffic", "bulldozer").With(new Animator(Vehicles.Idle()), new Blink(), new Wheels());
        var dust = new Particles(Effects.Speck("dust"), Art.Picture(Earth.Drawing, "crumb"))
        {
            PlayOnEnable = true,
            Rate = 18,
            Direction = (60, 170),
            Gravity = 3,
        };
        // The collider's front edge is at -0.1 - 2 = -2.1 and a settled heap is 0.9 wide on either
        // side, so they touch when the heap's middle is at -3. The pushed heap appears at that
        // same place.
        var pushed = new Node("Pushed", -3, 0)
        {
            Art.Rig(Earth.Drawing, "heap").Ordered(Orders.Clod),
            new Node("Dust", -0.6f, 0.5f) { dust },
        };
        return new Node("Bulldozer")
        {
            rig.Scaled(-RoadScale, RoadScale),
            pushed.Inactive(),
            new BoxCollider(4, 1, -0.1f, 0.5f),
            new BuldoserControler(pushed),
        }.Ordered(Orders.Vehicle);
    }

    static Node PassingCar(Node rig, float length, float height) => new Node("Car")
    {
        rig.Scaled(-1, 1),
        new Node("Shell") { new BoxCollider(length, height, 0, height / 2), new LandingSpot() },
        new EmptyCarControllerPartTwo(),
    }.Scaled(RoadScale).Ordered(Orders.Vehicle);

    /// <summary>The body leans away from the way that it is pulled.</summary>
    static Animator Driving()
    {
        var move = Vehicles.Idle("Move").Turn("body", (0, 1.2f));
        // The moving clip is both the opening one and one that a trigger can reach, so a car that
        // has stopped can set off again.
        return new Animator(move).On(move, Vehicles.Idle("MoveBack").Turn("body", (0, -1.2f)), Vehicles.Idle());
    }

    static Particles Exhaust() => new(Effects.Speck("smoke"))
    {
        PlayOnEnable = true,
        Rate = 5,
        Direction = (50, 100),
        Speed = (0.5f, 0.9f),
        Size = (0.35f, 0.55f),
        Growth = 2,
    };
}
