namespace Excavators;

/// <summary>The road, on which a clod becomes a heap.</summary>
public sealed class RoadExcavatorsController(Func<Node> heapTemplate) : LandingSpot
{
    public static readonly Signal<Node> HeapInRoad = new();

    public override void Receive(Node clod)
    {
        // On the surface itself: a fast clod is a little way under it by the time that it is noticed.
        var point = new Vector2(clod.WorldX, Node.WorldY);
        Sfx.Play("Zemlya");
        Earth.Scatter(point);
        HeapInRoad.Raise(Stage.Add(heapTemplate().At(point)));
    }
}
