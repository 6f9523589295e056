namespace RoadLevel;

public static class RoadScene
{
    internal const string Props = "road/props";

    /// <summary>Just beyond the right edge of the view.</summary>
    const float SpawnX = 13;

    /// <summary>The middle of each lane, from the farthest.</summary>
    public static readonly IReadOnlyList<float> Lanes = [-0.9f, -2.1f, -3.3f, -4.5f];

    public static Node Build()
    {
        var level = GameController.Instance.level;
        var camera = Camera.Create(6);
        var landscape = Landscape.Build(level);
        var background = landscape.Get<ParalaxBackground>();
        (background.Cam, background.ActionCamT) = (camera.Get<Camera>(), camera);
        var (pump, guide, bar) = (TyrePump(), Guide(), JourneyBar.Build(level));
        var fleet = new RoadFleet(pump, guide);
        var slider = new HideUIElements(new HiddenElement(bar, HideDirectionUIElement.Top));
        var spawner = new ObstacleSpawner
        {
            Enabled = false,
            obstacleTemplates = Obstacles.Small,
            obstacleTemplatesCars = Obstacles.Cars,
            posesGenerate = [.. Lanes.Select(y => new Vector2(SpawnX, y))],
        };

        return new("RoadLevel")
        {
            camera,
            landscape,
            new Node("Road") { new RollingRoad(), spawner }.Tagged("Road"),

            // Never shown: it has their pictures made ready with the scene, and not in the middle of the drive.
            new Node("Templates") { Obstacles.Small.Concat(Obstacles.Cars).Select(template => template.Copy()) }.Inactive(),
            fleet.All,
            pump,
            guide,
            Cordon.Build(),
            new Node("Interface") { new Canvas(), bar, slider },
            LevelFrame.WayHome(),

            // Last, so that the landscape is laid out before a return from the workshop moves the camera.
            new Node("Rules")
            {
                new LevelRoadController
                {
                    fleet = fleet,
                    UIelements = slider,
                    background = background,
                    spawner = spawner,
                    timer = bar["bar"].Get<Sprite>(),
                },
            },
        };
    }

    static Node TyrePump()
    {
        var pump = Art.Rig(Props, "pump").At(-1.2f, -0.5f).Ordered(RoadDepth.Before);
        pump["stand"].Add(Hose.Build().At(-0.45f, 0.4f)).SiblingIndex = pump["halo"].SiblingIndex + 1;
        return pump.With(new BoxCollider(3.4f, 5, 0, 2), RoadClips.Pump(), new Blink(), new Pump()).Inactive();
    }

    static Node Guide() => new Node("Dorvin")
    {
        Cast.Dorvin(RoadClips.Guide()).At(0.3f, -0.6f).Scaled(0.45f),
        new DorvinRoad { backDestination = new(-4.8f, -2) },
    }.Ordered(RoadDepth.Guide).Inactive();
}
