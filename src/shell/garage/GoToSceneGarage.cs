namespace Garage;

/// <summary>The garage's vehicles, each with the phrase that names it and the levels that it works in.</summary>
public static class GoToSceneGarage
{
    internal static readonly IReadOnlyList<Entry> Cars =
    [
        new("Excavator", Vehicles.Excavator, "p-127", Levels.LevelExcavators),
        new("Garbage", Vehicles.DumpTruck, "p-126", Levels.LevelExcavators, Levels.LevelHarvester),
        new("Cran", Vehicles.Crane, "p-122", Levels.LevelShipment),
        new("Harvester", Vehicles.Harvester, "p-123", Levels.LevelHarvester),
        new("Porter", Vehicles.Loader, "p-124", Levels.LevelSclad),
        new("Welding", Vehicles.Welder, "p-125", Levels.LevelWelding),
    ];

    /// <summary>Opens one of the vehicle's levels directly, without the road.</summary>
    public static void OnButtonCLick(string name)
    {
        if (Find(name) is { } car) SceneLoader.SwitchToScene(LevelInfo.Of(Chance.Pick(car.Jobs)).FirstScene);
    }

    internal static Entry? Find(string name) => Cars.FirstOrDefault(car => car.Name == name);

    internal sealed record Entry(string Name, Func<Node> Build, string Phrase, params Levels[] Jobs);
}
