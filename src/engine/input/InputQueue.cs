namespace Machines.Engine;

/// <summary>
/// What the host has seen of the pointer and the keys since the last step. Points are shares of the view, from its
/// top left corner. A step takes at most one press or release, so even the shortest click is seen as both.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<PointerChange> changes = [];
    Vector2 latest = new(0.5f);
    bool held;

    internal List<KeyCode> Keys { get; } = [];

    internal string Typed { get; set; } = "";

    /// <param name="secondary">A button other than the main one. It presses just the same.</param>
    public void Press(Vector2 point, bool secondary = false)
    {
        if (held) return;

        Move(point);
        held = true;
        changes.Enqueue(new(latest, true, secondary));
    }

    public void Move(Vector2 point) => latest = Vector2.Clamp(point, Vector2.Zero, Vector2.One);

    public void Release()
    {
        if (!held) return;

        held = false;
        changes.Enqueue(new(latest, false));
    }

    public void PressKey(KeyCode key) => Keys.Add(key);

    public void Type(string text) => Typed += text;

    internal PointerChange Take() => changes.TryDequeue(out var change) ? change : new(latest, held);
}

/// <summary>The pointer as one step sees it. The point is in shares of the view.</summary>
readonly record struct PointerChange(Vector2 Point, bool Held, bool Secondary = false);
