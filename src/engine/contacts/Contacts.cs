namespace Machines.Engine;

/// <summary>A component that hears when a collider on its node begins or ceases to overlap another, however either was moved.</summary>
public interface IContactHandler
{
    void OnContactEnter(Collider other) { }

    /// <summary>Also when the other was switched off or destroyed.</summary>
    void OnContactExit(Collider other) { }
}

/// <summary>Questions about the world's colliders. A layer mask has bit n set for layer n.</summary>
public static class Contacts
{
    public const int AnyLayer = ~0;

    static readonly PerRun<List<Collider>> all = new(() => []);
    static readonly PerRun<List<(Collider Own, Collider Other, bool Entered)>> changes = new(() => []);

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

    internal static void Advance()
    {
        var found = changes.Value;
        foreach (var collider in All)
            if (collider.Node.Find<IContactHandler>() is not null) Compare(collider, found);

        // Handlers may switch colliders on and off, so they run only after the walk.
        foreach (var change in found) Log.Guard(change, Report);
        found.Clear();
    }

    static bool IsOn(Collider collider, int layers) => (layers >> collider.Node.Layer & 1) != 0 && collider.Canvas is null;

    static void Compare(Collider own, List<(Collider, Collider, bool)> found)
    {
        var (touching, bounds) = (own.Touching, own.Bounds);
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            if (touching[i].IsRunning && Shapes.Overlap(own, touching[i])) continue;

            found.Add((own, touching[i], false));
            touching.RemoveAt(i);
        }

        foreach (var other in All)
        {
            if (other.Node == own.Node || !bounds.Overlaps(other.Bounds) || touching.Contains(other)) continue;
            if (other.Canvas is not null || !Shapes.Overlap(own, other)) continue;

            touching.Add(other);
            found.Add((own, other, true));
        }
    }

    static void Report((Collider Own, Collider Other, bool Entered) change)
    {
        var components = change.Own.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ({ IsRunning: true } and IContactHandler handler)) continue;

            if (change.Entered) handler.OnContactEnter(change.Other);
            else handler.OnContactExit(change.Other);
        }
    }
}
