namespace Excavators;

/// <summary>The tags of the places that traffic drives between, from right to left.</summary>
static class RoadPoints
{
    public const string Entry = "PointTreeGenerate", Stop = "PointStop", Exit = "PointTrunkDestin";

    public static float XOf(string tag) => Stage.FindTagged(tag)!.WorldX;
}
