namespace Machines.Play;

/// <summary>
/// The hand that plays: the only way a bot or a test acts on the game. It moves at a child's pace and aims a little off.
/// Each call steps the game until the gesture is done. Places are view pixels, from the top left.
/// </summary>
public sealed class Child(Run run)
{
    /// <summary>The most by which a touch misses its mark, as a share of the view's height.</summary>
    const float Wobble = 0.014f;

    /// <summary>The child's own whims, apart from the game's randomness.</summary>
    public Random Whim { get; } = new(run.Host.Seed);

    public Vector2 Position { get; private set; }

    /// <summary>Where a node is seen: the middle of its collider, or else its origin.</summary>
    public static Vector2 PixelOf(Node node) =>
        Projection.ToPixel(Projection.ViewOf(node), node.Find<Collider>()?.Bounds.Center ?? node.WorldPosition);

    public static Vector2 PixelOf(Vector2 worldPoint) => Camera.Main.ToPixel(worldPoint);

    /// <summary>Where the hinting hand points, if one is shown.</summary>
    public static Vector2? Hint => Stage.Find<Tavix_Tutorials.Finger>() is { } hand ? PixelOf(hand.Node) : null;

    /// <summary>A moment to look before the next move.</summary>
    public void Think() => run.Wait(0.4f + 0.6f * Whim.NextSingle());

    public void Tap(Node target) => Tap(Aim(PixelOf(target)));

    public void Tap(Vector2 pixel) => Hold(pixel, 0.12f);

    public void Hold(Vector2 pixel, float seconds) => Hold(pixel, () => false, seconds);

    public void Hold(Node target, Func<bool> until, float atMost = 5) => Hold(Aim(PixelOf(target)), until, atMost);

    public void Hold(Vector2 pixel, Func<bool> until, float atMost)
    {
        Press(pixel);
        run.TryWaitUntil(until, atMost);
        Release();
    }

    /// <summary>Carries one thing to another, following it if it moves, and lets go after a moment.</summary>
    public void Drag(Node from, Node to, float seconds = 0.9f)
    {
        var miss = Aim(Vector2.Zero);
        Press(Aim(PixelOf(from)));
        Slide(() => PixelOf(to) + miss, seconds);
        run.Wait(0.2f);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Press(from);
        Slide(to, seconds);
        Release();
    }

    public void Press(Vector2 pixel, bool secondary = false)
    {
        run.Game.Input.Press((Position = pixel) / run.Host.ViewSize, secondary);
        run.Step();
    }

    public void Slide(Vector2 to, float seconds) => Slide(() => to, seconds);

    public void Slide(Func<Vector2> to, float seconds)
    {
        var from = Position;
        var steps = Math.Max(1, (int)(seconds / Clock.Step));
        for (var step = 1; step <= steps; step++)
        {
            run.Game.Input.Move((Position = Vector2.Lerp(from, to(), (float)step / steps)) / run.Host.ViewSize);
            run.Step();
        }
    }

    public void Release()
    {
        run.Game.Input.Release();
        run.Step();
    }

    public void PressKey(KeyCode key)
    {
        run.Game.Input.PressKey(key);
        run.Step();
    }

    public Vector2 Aim(Vector2 pixel) =>
        pixel + Maths.Direction(360 * Whim.NextSingle()) * Wobble * run.Host.ViewSize.Y * Whim.NextSingle();
}
