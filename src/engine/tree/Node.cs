namespace Machines.Engine;

/// <summary>
/// A thing in a scene: a name, a place, children and components. A tree is built with collection initialisers
/// and comes to life when it is added to an open scene.
/// </summary>
public sealed partial class Node : IEnumerable, IPerishable
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Scene? rootOf;
    bool active = true;

    public Node(string name, float x = 0, float y = 0) => (Name, position) = (name, new(x, y));

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The layer (0 to 31) of this node's colliders, for queries with a mask.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene that holds this node; null while its tree is still being built.</summary>
    public Scene? Scene => rootOf ?? Parent?.Scene;

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch. Switching it off ends its routines and its children's.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            Refresh();
        }
    }

    /// <summary>Whether the node is in an open scene, with itself and all its ancestors switched on.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>The place among the parent's children. Later children are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Adds a child, which keeps its local placement.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    public void Add(IEnumerable<Node> more)
    {
        foreach (var child in more) Add(child);
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Moves the node to the end of another's children; null means the top of its own scene.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        parent ??= (Scene ?? Stage.Active).Root;
        if (IsDestroyed || parent == Parent) return;
        if (parent.IsInside(this)) throw new InvalidOperationException($"'{Name}' can't become a child of its own descendant.");

        var world = WorldTransform;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
        if (keepWorld) PlaceAt(world);
        Refresh();
    }

    /// <summary>Makes the node outlive its scene.</summary>
    public void Persist() => SetParent(Stage.Persistent.Root);

    public bool IsInside(Node ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>Removes the node and its children at the end of this step.</summary>
    public void Destroy() => Game.Current.Components.DestroyLater(this);

    public void Destroy(float afterSeconds) => Tweens.After(afterSeconds, Destroy).SetRealTime(false).SetOwner(this).OutlastKillAll();

    public void DestroyNow()
    {
        if (IsDestroyed) return;

        Active = false;
        Dissolve();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    internal void BecomeRootOf(Scene scene)
    {
        rootOf = scene;
        Refresh();
    }

    internal void Detach(Component component) => components.Remove(component);

    void Refresh()
    {
        if (ShouldBeActive == IsActiveInTree) return;

        // The whole subtree is switched before any hook runs, so that hooks see a settled tree.
        var touched = new List<Component>();
        Propagate(touched);
        foreach (var component in touched) component.Create();
        foreach (var component in touched) component.Refresh();
    }

    bool ShouldBeActive => active && !IsDestroyed && (rootOf is not null || Parent?.IsActiveInTree == true);

    void Propagate(List<Component> touched)
    {
        if (ShouldBeActive == IsActiveInTree) return;

        IsActiveInTree = !IsActiveInTree;
        touched.AddRange(components);
        foreach (var child in children) child.Propagate(touched);
    }

    void Dissolve()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray()) component.Dissolve();
        foreach (var child in children.ToArray()) child.Dissolve();
    }
}
