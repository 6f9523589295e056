namespace Machines.Shell;

/// <summary>What the maps, the road and the result panel know of a level.</summary>
/// <param name="Icon">Its group in the sheet of icons.</param>
/// <param name="Offer">The phrase that offers it.</param>
/// <param name="MapSpot">Where its icon stands in the town.</param>
public sealed record LevelInfo(Scenes FirstScene, string Icon, string Offer, Vector2 MapSpot, bool ByRoad = true)
{
    /// <summary>The scene that its icon opens.</summary>
    public Scenes Entrance => ByRoad ? Scenes.Level_Road : FirstScene;

    public Picture Picture => Art.Picture("town/icons", Icon);

    public static LevelInfo Of(Levels level) => level switch
    {
        Levels.LevelSclad => new(Scenes.SC0_INTRO_LIST, "warehouse", "p-10", new(-8.2f, -0.4f)),
        Levels.LevelHarvester => new(Scenes.Level_Harvrester, "harvester", "p-33", new(-7.1f, 2.5f)),
        Levels.LevelPorters => new(Scenes.Level_Porters, "porters", "p-77", new(-3.3f, -3.7f)),
        Levels.LevelExcavators => new(Scenes.Level_Excavators, "excavators", "p-109", new(0.5f, -3.8f)),
        Levels.LevelSawmil => new(Scenes.Level_Sawmill, "sawmill", "p-49", new(-3.7f, 3.3f), ByRoad: false),
        Levels.LevelWelding => new(Scenes.Level_shipment_parting, "ship", "p-92", new(8.1f, -0.2f)),
        Levels.LevelSorter => new(Scenes.Level_Sorter, "sorter", "p-65", new(8.1f, -3.7f), ByRoad: false),
        Levels.LevelShipment => new(Scenes.Level_Shipment, "port", "p-86", new(6.3f, 3.2f)),
        Levels.LevelSculpture => new(Scenes.SC9_PARK_SKULPTURE, "sculpture", "p-97", new(3f, 2.4f)),
        _ => throw new ArgumentOutOfRangeException(nameof(level)),
    };
}
