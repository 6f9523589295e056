/*
 * Keeps each listening collider's Touching list up to date and reports the differences. Advance
 * runs Compare for the colliders whose node has a handler, which queues changes in a list that is
 * emptied again at the end. Report then passes each change to the handlers on the node.
 */
namespace Machines.Engine;

/// <summary>Finds, once a step, the overlaps that began or ended, and tells each <see cref="IContactHandler"/>.</summary>
static class ContactTracker
{
    static readonly PerRun<List<(Collider Own, Collider Other, bool Entered)>> changes = new(() => []);

    public static void Advance()
    {
        var found = changes.Value;
        foreach (var collider in Contacts.All)
            if (collider.Node.Find<IContactHandler>() is not null) Compare(collider, found);

        // Handlers may switch colliders on and off, so they run only after the walk.
        foreach (var change in found) Log.Guard(change, Report);
        found.Clear();
    }

    static void Compare(Collider own, List<(Collider, Collider, bool)> found)
    {
        var (touching, bounds) = (own.Touching, own.Bounds);
        // Runs backwards, since RemoveAt shifts the later entries down.
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            // A collider that no longer runs counts as parted, whatever its shape.
            if (touching[i].IsRunning && Shapes.Overlap(own, touching[i])) continue;

            found.Add((own, touching[i], false));
            touching.RemoveAt(i);
        }

        foreach (var other in Contacts.All)
        {
            // The cheap bounds test spares most pairs the exact one, and pairs already touching
            // must not enter twice.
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
            // Read just before each call, so a handler that an earlier one switched off hears
            // nothing.
            if (components[i] is not ({ IsRunning: true } and IContactHandler handler)) continue;

            if (change.Entered) handler.OnContactEnter(change.Other);
            else handler.OnContactExit(change.Other);
        }
    }
}
