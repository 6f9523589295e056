namespace Tavix;

public interface IOrderedView
{
    void OnVisibilityChanged(bool visible);
}

/// <summary>
/// Stacks overlay views that don't know of each other: only those of the highest order are visible, and none during a full-screen ad.
/// </summary>
public static class OrderedViewsManager
{
    static readonly PerRun<List<ViewNode>> nodes = new(() =>
    {
        AdsInterop.OnFullscreenAdVisibilityChanged += adVisible => SetVisibility(!adVisible);
        return [];
    });

    static readonly PerRun<bool> global_visible = new(() => true);

    public static ViewNode? first => Stack.FirstOrDefault();

    public static ViewNode? last => Stack.LastOrDefault();

    /// <summary>From the bottom up.</summary>
    static List<ViewNode> Stack => nodes.Value;

    /// <summary>Puts a view on the stack, or moves it.</summary>
    /// <param name="order">0 is one above the top; -1 is 1 unless the stack is empty; any other value stands as it is.</param>
    public static void AddView(IOrderedView? view, int order = 0)
    {
        if (view is null)
        {
            Log.Error("Ordered Views: You trying add is NULL");
            return;
        }

        var top = last;
        var wanted = order switch { 0 => (top?.order ?? 0) + 1, -1 when top is not null => 1, _ => order };
        if (Find(view) is { } known)
        {
            if (known.order == wanted || (order == 0 && known.order == top!.order)) return;

            Delete(known);
            AddView(view, order);
            return;
        }

        var node = new ViewNode(view, wanted);
        Stack.Insert(Stack.FindLastIndex(other => other.order <= wanted) + 1, node);
        if (node == last) Refresh(full: false);
        else
        {
            Log.Info($"Ordered Views: You added new View with low order and call hide. Your order: {wanted} < top order: {top!.order}");
            Tell(node, false);
        }
    }

    /// <summary>Takes a view off the stack without telling it anything.</summary>
    public static void RemoveView(IOrderedView? view)
    {
        if (view is null) Log.Error("Ordered Views: You trying remove is NULL view");
        else if (Find(view) is { } node) Delete(node);
    }

    public static void SetVisibility(bool visible)
    {
        if (visible == global_visible.Value) return;

        global_visible.Value = visible;
        Refresh(full: true);
    }

    static ViewNode? Find(IOrderedView view) => Stack.FindLast(node => node.value.Equals(view));

    static void Delete(ViewNode node)
    {
        var wasTop = node == last;
        if (Stack.Remove(node) && wasTop) Refresh(full: false);
    }

    /// <param name="full">False stops after the two highest groups: those below were hidden already.</param>
    static void Refresh(bool full)
    {
        var groups = Enumerable.Reverse(Stack).GroupBy(node => node.order).ToList();
        foreach (var node in groups.Take(full || !global_visible.Value ? groups.Count : 2).SelectMany(group => group))
            if (!Tell(node, global_visible.Value && node.order == groups[0].Key)) return;
    }

    static bool Tell(ViewNode node, bool visible)
    {
        if (Utils.Try(() => node.value.OnVisibilityChanged(visible), "Ordered View")) return true;

        Delete(node);
        return false;
    }

    public sealed record ViewNode(IOrderedView value, int order);
}
