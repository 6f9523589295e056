namespace RoadLevel;

/// <summary>The country that slides by: forest, farms, town or coast, according to where the road leads.</summary>
static class Landscape
{
    const string Way = "road/way";

    /// <summary>Tiles are drawn from 13 units left of their origin, so that the first ones also fill the roadside shot.</summary>
    const float TileWidth = 12;

    const int Tiles = 4;

    public static Node Build(Levels level)
    {
        var region = $"road/{RegionOf(level)}";
        Node[] planes =
        [
            Plane(Way, "clouds", rate: 0.04f),
            Plane(region, "far", rate: 0.1f),
            Plane(region, "near", rate: 0.4f),
            Plane(region, "road", rate: 1),
            Plane(region, "verge", rate: 1.45f).Ordered(RoadDepth.Foreground),
        ];
        var background = new ParalaxBackground([.. planes.Select(plane => plane.Get<ParalaxPlan>())]);
        return new Node("Landscape") { Art.Rig(Way, "sky"), planes, background }.Ordered(RoadDepth.Landscape);
    }

    static string RegionOf(Levels level) => level switch
    {
        Levels.LevelHarvester or Levels.LevelSawmil => "forest",
        Levels.LevelExcavators or Levels.LevelPorters => "farms",
        Levels.LevelShipment or Levels.LevelWelding => "coast",
        _ => "town",
    };

    /// <summary>Its pictures are the drawing's groups whose names begin with the plane's.</summary>
    static Node Plane(string drawing, string name, float rate)
    {
        var pictures = Art.Groups(drawing).Where(group => group.StartsWith(name, StringComparison.Ordinal))
            .Select(group => Art.Picture(drawing, group)).ToArray();
        return new(name)
        {
            Enumerable.Range(0, Tiles).Select(_ => new Node("Tile") { new Sprite(pictures[0]) }),
            new ParalaxPlan(pictures) { secondPlanParalax = rate, TileWidth = TileWidth },
            new FirstDeal(pictures),
        };
    }

    /// <summary>A plane starts with one picture on all its tiles. This lays out all of them instead, from any one on.</summary>
    sealed class FirstDeal(Picture[] pictures) : Component
    {
        protected override void OnUpdate()
        {
            var next = Chance.Range(0, pictures.Length);
            foreach (var tile in Node.Children) tile.Get<Sprite>().Picture = pictures[next++ % pictures.Length];
            Enabled = false;
        }
    }
}
