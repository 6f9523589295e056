namespace Machines.Engine;

// Each kind of handler is looked for on the pressed collider's node, and then on its ancestors.

/// <summary>Hears a press on its collider, and then the rest of that press wherever the pointer goes.</summary>
public interface IPressHandler
{
    void OnPointerDown() { }

    /// <summary>Once in every step between the press and the release.</summary>
    void OnPointerHeld() { }

    void OnPointerUp() { }

    /// <summary>After a release over the same thing, unless something around it was dragged instead.</summary>
    void OnPointerClick() { }
}

/// <summary>Hears a press on its collider once the pointer has moved away a little.</summary>
public interface IDragHandler
{
    void OnDragBegin() { }

    /// <summary>Once a step.</summary>
    void OnDrag() { }

    /// <summary>After the drop, if there was one.</summary>
    void OnDragEnd() { }
}

/// <summary>Hears a drag that ends over its collider. The dragged thing itself is never in the way.</summary>
public interface IDropHandler
{
    void OnDrop(Node dragged);
}

public interface IHoverHandler
{
    void OnPointerEnter() { }

    void OnPointerExit() { }
}
