namespace Machines.Engine;

/// <summary>Questions about the world's colliders. A layer mask has bit n set for layer n.</summary>
public static class Contacts
{
    public const int AnyLayer = ~0;

    static readonly PerRun<List<Collider>> all = new(() => []);

    internal static List<Collider> All => all.Value;

    /// <summary>The topmost collider at a world point.</summary>
    public static Collider? At(Vector2 point, int layers = AnyLayer)
    {
        Collider? top = null;
        foreach (var collider in All)
            if (IsOn(collider, layers) && collider.Contains(point) && (top is null || collider.Node.IsOver(top.Node))) top = collider;
        return top;
    }

    public static List<Collider> AllAt(Vector2 point, int layers = AnyLayer) =>
        All.FindAll(collider => IsOn(collider, layers) && collider.Contains(point));

    /// <summary>The colliders that a ray meets, those whose centres are nearest first.</summary>
    public static List<Collider> Along(Vector2 origin, Vector2 direction, float length, int layers = AnyLayer) =>
    [
        .. All.Where(collider => IsOn(collider, layers) && Shapes.Touches(collider, origin, origin + Vector2.Normalize(direction) * length))
            .OrderBy(collider => Vector2.Distance(origin, collider.Bounds.Center)),
    ];

    static bool IsOn(Collider collider, int layers) => (layers >> collider.Node.Layer & 1) != 0 && collider.Canvas is null;
}
