/*
 * Builds the node tree of the forest level and connects its parts. Machines, buttons and hint
 * points are made first, because the LevelHarvesterController takes references to them. The camera
 * then receives what rides along with the view, such as trucks, seedlings and buttons, and the
 * root receives what stands in the world, such as the ground, the first tree and the harvester. A
 * node's numbers therefore mean different things according to which of the two holds it.
 */
using static Harvester.LevelHarvesterButtonType;

namespace Harvester;

/// <summary>The forest road. The camera follows the harvester, and all that must stay in view is the camera's child.</summary>
public static class HarvesterScene
{
    const string Landscape = "harvester/landscape";

    /// <summary>The line on which the trees stand, and along which the harvester's origin moves.</summary>
    const float VergeY = -1.2f;

    /// <summary>Puts the head at the middle of the view: a trunk follows only a finger that is left of it.</summary>
    const float CameraLead = 2.3f;

    /// <summary>
    /// FirstTreeX is a place in the world, 5.5 units ahead of the harvester's start at -2.3.
    /// TruckLaneY and ButtonY are measured from the camera. SeedlingSpacing sets the tray's places:
    /// -1.5, 0, 1.5 and so on, one for each cycle.
    /// </summary>
    const float FirstTreeX = 3.2f, TruckLaneY = -4.6f, ButtonY = -3.85f, SeedlingSpacing = 1.5f;

    public static Node Build()
    {
        var harvester = Fleet.Harvester().At(-CameraLead, VergeY);
        // The offset cancels the harvester's starting place, (-2.3, -1.2) + (2.3, 1.2), so the
        // view begins at the world's origin.
        var camera = Camera.Create().With(new CameraFollow { followingObject = harvester, offset = new(CameraLead, -VergeY) });
        var parking = new Node("Parking");
        // The carrier is given both holders: parking stays in the world, while the camera moves
        // with the harvester.
        var carrier = Fleet.TimberCarrier(parking, camera).At(-5.9f, TruckLaneY);
        var garbageTruck = Fleet.GarbageTruck().At(5.3f, TruckLaneY);
        // These two are kept in variables because the autoplay needs their GetButtonType; the left
        // button is built in place below.
        var (right, saw) = (Button(Right, Controls.Key(ButtonColor.Blue, "right"), x: -0.3f), SawButton());
        var (roadAhead, pullEnd) = (new Node("RoadAhead", 0.9f, -2.1f), new Node("PullEnd", -2.6f, 0.5f));
        var clouds = Clouds();
        // The tree generator is created here and also added next to the level below, since a
        // reference alone wouldn't put it into the scene.
        var level = new LevelHarvesterController
        {
            Harvester = harvester.Get<HarvesterController>(),
            treeGenerator = new(),
            clouds = clouds,
            gmAutoplay = new(right.Get<GetButtonType>(), saw.Get<GetButtonType>()),
            gmAudioHint = new(),
            gmFingerHint = new(roadAhead, pullEnd),
            shineHarvester = harvester["Shine"],
            shineTimberCarier = carrier["Shine"],
            shineGarbageTruck = garbageTruck["Shine"],
        };

        // The two Horizon rates give depth: after 10 units of travel the mountains have slipped 1
        // unit and the woods 4.5.
        camera.Holding(
            Art.Rig(Landscape, "sky").Ordered(Depth.Sky),
            new Node("Clouds") { clouds }.Ordered(Depth.Clouds),
            Horizon.Build(Art.Picture(Landscape, "mountains"), rate: 0.1f).Ordered(Depth.Horizon),
            Horizon.Build(Art.Picture(Landscape, "woods"), rate: 0.45f).Ordered(Depth.Horizon),
            new Node("Road", 0.2f, -3.1f) { new BoxCollider(18, 3, 0, -0.8f) { Touchable = false }, new RoadController() },
            carrier,
            garbageTruck,
            Nursery(),
            Button(Left, Controls.Key(ButtonColor.Blue, "left"), x: -4.3f),
            right,
            saw,
            roadAhead,
            pullEnd);

        // The three helper nodes start inactive, yet the level already holds their components and
        // can reach them.
        return new("Harvester")
        {
            new Node("Level") { level, level.treeGenerator, new ButtonController() },
            harvester,
            camera,
            Ground(camera),
            Forest.Tree().At(FirstTreeX, VergeY),
            parking,
            new Node("Autoplay") { level.gmAutoplay }.Inactive(),
            new Node("AudioHint") { level.gmAudioHint }.Inactive(),
            new Node("FingerHint") { level.gmFingerHint }.Inactive(),
            LevelFrame.WayHome(),
            LevelFrame.Result(Levels.LevelHarvester, minutesAtTwo: 7, minutesAtFive: 8),
        };
    }

    static CloudsControler Clouds() =>
        new(4, CloudsControler.Cloud) { GeneralLight = false, min_y = 3, max_y = 4.4f, max_velocity = 0.4f, left_margin = 2 };

    /// <summary>
    /// The tiles lie in the world; the camera is passed in merely as the point that they must stay
    /// under.
    /// </summary>
    static Node Ground(Node camera) => new Node("Tiles")
    {
        new BGController(camera, Art.Picture(Landscape, "glade"), Art.Picture(Landscape, "pond")),
    }.Ordered(Depth.Ground);

    /// <summary>The tray of seedlings, which also shows how many trees are left to do.</summary>
    static Node Nursery() => new Node("Nursery", 6.3f, 2.55f)
    {
        Art.Rig(Forest.Drawing, "tray"),
        Enumerable.Range(-1, LevelHarvesterController.Cycles).Select(place => Forest.Seedling().At(place * SeedlingSpacing, 0)),
    }.Ordered(Depth.Controls);

    /// <summary>
    /// Red stays on and green starts hidden. The controller is given just the green icon, so
    /// showing or hiding that is enough to change the light.
    /// </summary>
    static Node SawButton()
    {
        var green = Controls.Icon("green").Inactive();
        var face = new Node("Face") { Controls.Icon("red"), green, Art.Rig(Forest.Drawing, "blade") };
        var key = new Node("saw") { face, new CircleCollider(Controls.TouchRadius), new Button(), new ButtonSawController(green) };
        return Button(Saw, key, x: 3);
    }

    /// <summary>
    /// Buttons start at scale 0, so they can't be seen until something scales them up.
    /// </summary>
    static Node Button(LevelHarvesterButtonType type, Node key, float x) =>
        key.With(new GetButtonType(type)).At(x, ButtonY).Scaled(0).Ordered(Depth.Controls);
}
