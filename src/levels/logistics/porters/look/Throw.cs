namespace Porter;

/// <summary>
/// The measures of a throw. Everybody in the chain has a box of their own, so the thrower's must land just where and when
/// the catcher's appears. Lengths are in the units of a character's drawing.
/// </summary>
static class Throw
{
    /// <summary>World units to one of a character's drawing.</summary>
    public const float Scale = 0.8f;

    /// <summary>From one character to the next.</summary>
    public const float Spacing = 3.25f;

    public const float FlightSeconds = 0.4f;

    /// <summary>Seconds for which both boxes show, so that no step is left without one.</summary>
    public const float Overlap = 0.05f;

    public const float Height = 1.1f;

    /// <summary>The middle of a box that is held, and of one that is being caught, from the feet.</summary>
    public static readonly Vector2 Held = new(0, 0.95f), Caught = new(0.85f, 1.25f);

    /// <summary>Where a box comes down, from the thrower's feet.</summary>
    public static Vector2 Landing => Caught with { X = Spacing - Caught.X };

    /// <summary>The point at a share of the way along an arc.</summary>
    public static Vector2 Arc(Vector2 from, Vector2 to, float share) =>
        Vector2.Lerp(from, to, share) + new Vector2(0, 4 * Height * share * (1 - share));
}
