namespace Machines.Engine;

// Finding things in a tree. "Get" insists on an answer; "Find" may answer null. Inactive nodes are included.
public sealed partial class Node
{
    /// <summary>The first descendant of that name.</summary>
    public Node this[string name] => Find(name) ?? throw new KeyNotFoundException($"'{this}' has no descendant named '{name}'.");

    public Node? Find(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.Find(name)) is { } found) return found;
        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new KeyNotFoundException($"'{this}' has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>The first such component on this node or below it.</summary>
    public T GetInChildren<T>() where T : class =>
        FindInChildren<T>() ?? throw new KeyNotFoundException($"'{this}' holds no {typeof(T).Name}.");

    public T? FindInChildren<T>() where T : class
    {
        if (Find<T>() is { } own) return own;
        foreach (var child in children)
            if (child.FindInChildren<T>() is { } found) return found;
        return null;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>This node and everything below it, in tree order.</summary>
    public IEnumerable<Node> Subtree()
    {
        var waiting = new Stack<Node>();
        waiting.Push(this);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) waiting.Push(node.children[i]);
        }
    }

    /// <summary>Whether this node is drawn after another: by order first, then by place in the tree.</summary>
    public bool IsOver(Node other)
    {
        if (EffectiveOrder != other.EffectiveOrder) return EffectiveOrder > other.EffectiveOrder;
        if (IsInside(other)) return true;

        for (var mine = this; mine.Parent is { } parent; mine = parent)
        {
            if (other.IsInside(mine)) return false;
            for (var theirs = other; theirs is not null; theirs = theirs.Parent)
                if (theirs.Parent == parent) return mine.SiblingIndex > theirs.SiblingIndex;
        }

        return Scene == Stage.Persistent;
    }
}
