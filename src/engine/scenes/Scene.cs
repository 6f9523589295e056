namespace Machines.Engine;

/// <summary>An open scene. Its nodes, routines and tweens end when it is closed.</summary>
public sealed class Scene : IPerishable
{
    internal Scene(string name)
    {
        Name = name;
        Root = new(name);
        Root.BecomeRootOf(this);
    }

    public string Name { get; }

    public Node Root { get; }

    /// <summary>The game time at which it was opened.</summary>
    public float OpenedAt { get; } = Clock.Time;

    /// <summary>How brightly the world is lit, from 0 to 1. Canvases are not dimmed.</summary>
    public float Light { get; set; } = 1;

    public bool IsDestroyed => Root.IsDestroyed;
}
