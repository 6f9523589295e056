/*
 * Compares the held state before and after a reading and sends the matching hover, press, drag and
 * drop calls to the node under the pointer, or to the nearest ancestor with a running handler. A
 * press fixes its targets until the release clears them, so they go on hearing it wherever the
 * pointer moves. Pointer.Read must update its own state before it calls Dispatch, since drag
 * distance and drop target come from Pointer.Pixel.
 */
namespace Machines.Engine;

/// <summary>Turns the pointer's state into calls of the handlers.</summary>
sealed class PointerDispatcher
{
    /// <summary>How far the pointer must move for a drag, as a share of the view's height: more than a finger's roll.</summary>
    const float DragThreshold = 0.02f;

    Node? hovered, pressed, draggable;
    Vector2 pressPixel;
    bool dragging;

    public void Dispatch(Node? under, bool wasHeld, bool held)
    {
        Hover(HandlerOf<IHoverHandler>(under));
        if (held && !wasHeld) Press(under);
        else if (held) Hold();
        else if (wasHeld) Release(under);
    }

    static Node? HandlerOf<T>(Node? node) where T : class
    {
        while (node is not null && node.Find<T>() is not Component { IsRunning: true }) node = node.Parent;
        return node;
    }

    static void Send<T>(Node? node, Action<T> message) where T : class
    {
        // A null node makes the comparison false, so nothing is sent. The count is read again on
        // each pass, as a handler may change the components.
        for (var i = 0; i < node?.Components.Count; i++)
            if (node.Components[i] is { Enabled: true, IsDestroyed: false } and T handler) Log.Guard(handler, message);
    }

    void Hover(Node? node)
    {
        if (node == hovered) return;

        Send<IHoverHandler>(hovered, static handler => handler.OnPointerExit());
        Send<IHoverHandler>(hovered = node, static handler => handler.OnPointerEnter());
    }

    void Press(Node? under)
    {
        (pressed, draggable) = (HandlerOf<IPressHandler>(under), HandlerOf<IDragHandler>(under));
        (pressPixel, dragging) = (Pointer.Pixel, false);
        Send<IPressHandler>(pressed, static handler => handler.OnPointerDown());
    }

    void Hold()
    {
        if (pressed is { IsActiveInTree: true }) Send<IPressHandler>(pressed, static handler => handler.OnPointerHeld());
        BeginDragIfMoved();
        if (dragging && draggable!.IsActiveInTree) Send<IDragHandler>(draggable, static handler => handler.OnDrag());
    }

    void BeginDragIfMoved()
    {
        if (dragging || draggable is not { IsActiveInTree: true }) return;
        // Measured from the press, not from the last step: in a view 1000 pixels high, a drag
        // begins 20 pixels away.
        if (Vector2.Distance(Pointer.Pixel, pressPixel) < DragThreshold * Game.Host.ViewSize.Y) return;

        dragging = true;
        Send<IDragHandler>(draggable, static handler => handler.OnDragBegin());
    }

    void Release(Node? under)
    {
        Send<IPressHandler>(pressed, static handler => handler.OnPointerUp());
        // A drag on an ancestor cancels the click, but a node that handles both press and drag is
        // still clicked if released over itself.
        if (HandlerOf<IPressHandler>(under) == pressed && (!dragging || draggable == pressed))
            Send<IPressHandler>(pressed, static handler => handler.OnPointerClick());

        if (dragging)
        {
            // The dragged node may itself lie under the pointer, so the pick is made again without
            // it.
            if (draggable.Exists()) Send<IDropHandler>(HandlerOf<IDropHandler>(Pointer.Pick(Pointer.Pixel, except: draggable)?.Node), Drop);
            Send<IDragHandler>(draggable, static handler => handler.OnDragEnd());
        }

        (pressed, draggable, dragging) = (null, null, false);
    }

    void Drop(IDropHandler target) => target.OnDrop(draggable!);
}
