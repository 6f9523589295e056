namespace Tavix.Utility;

/// <summary>Marks a node that should no longer be in its scene.</summary>
public sealed class ObsoletedObjectComponent(string comment) : Component
{
    protected override void OnStart()
    {
        Log.Error($"Game object {Node.Name} on scene {Stage.Active.Name} are obsoleted: {comment}");
        Node.Active = false;
    }
}
