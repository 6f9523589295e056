namespace Harvester;

/// <summary>The tags by which the level's things find each other.</summary>
public static class Tags
{
    public const string Player = "Player", Tree = "HarvesterTree", Trunk = "MovableTree", Branch = "Branch", GarbageTruck = "Pump";
    public const string Seedling = "Seedling", Stump = "Stump", BottomLogPlace = "PointTrunkDestin", TopLogPlace = "PointTrunkDestin2";
}
