namespace Machines.Engine;

/// <summary>
/// The one pointer, for components that ask each step. A press that lands on a canvas belongs to that canvas
/// until its release, and doesn't show here.
/// </summary>
public static class Pointer
{
    static readonly PerRun<State> state = new(() => new());

    /// <summary>In view pixels, from the top left corner.</summary>
    public static Vector2 Pixel => state.Value.Now.Point * Game.Host.ViewSize;

    public static Vector2 World => Projection.FromPixel(Projection.WorldView, Pixel);

    public static bool IsHeld => state.Value is { Now.Held: true, Taken: false };

    public static bool WasPressed => state.Value is { Now.Held: true, WasHeld: false, Taken: false };

    public static bool WasReleased => state.Value is { Now.Held: false, WasHeld: true, Taken: false };

    /// <summary>Whether this step's press was made with a button other than the main one.</summary>
    public static bool IsSecondary => state.Value.Now.Secondary;

    /// <summary>The pointer in the space that a node lives in: its canvas's, or else the world's.</summary>
    public static Vector2 Near(Node node) => Projection.FromPixel(Projection.ViewOf(node), Pixel);

    /// <summary>The collider that a press at this view pixel would reach.</summary>
    /// <param name="except">A node to look through, with its children.</param>
    public static Collider? Pick(Vector2 pixel, Node? except = null)
    {
        var inWorld = Projection.FromPixel(Projection.WorldView, pixel);
        var onCanvas = Projection.FromPixel(Canvas.View, pixel);
        Collider? top = null;
        foreach (var collider in Contacts.All)
        {
            if (except is not null && collider.Node.IsInside(except)) continue;

            var point = collider.Canvas is null ? inWorld : onCanvas;
            if (collider.Touchable && collider.Contains(point) && !Mask.Hides(collider.Node, point) && IsOver(collider, top))
                top = collider;
        }

        return top;
    }

    internal static void Read(InputQueue input)
    {
        var pointer = state.Value;
        var before = pointer.Now;
        (pointer.WasHeld, pointer.Now) = (before.Held, input.Take());
        if (pointer.Now == before && !before.Held) return;

        var under = Pick(Pixel);
        if (pointer.Now.Held && !before.Held) pointer.Taken = under?.Canvas is not null;
        pointer.Dispatcher.Dispatch(under?.Node, before.Held, pointer.Now.Held);
        Gestures.Recognise(under?.Node);
    }

    /// <summary>Any canvas covers the world; within one layer the drawing order decides.</summary>
    static bool IsOver(Collider collider, Collider? other)
    {
        if (other is null) return true;

        var (layer, otherLayer) = (collider.Canvas?.Order ?? int.MinValue, other.Canvas?.Order ?? int.MinValue);
        return layer != otherLayer ? layer > otherLayer : collider.Node.IsOver(other.Node);
    }

    sealed class State
    {
        public readonly PointerDispatcher Dispatcher = new();
        public PointerChange Now = new(new(0.5f), false);
        public bool WasHeld, Taken;
    }
}
