namespace Machines.Engine;

[Flags]
enum Axes
{
    X = 1,
    Y = 2,
    Both = X | Y,
}

/// <summary>
/// A tween that writes one or two numbers. When it starts it takes its property over from earlier tweens;
/// those stop writing, but still report their end on time.
/// </summary>
public abstract class PropertyTween : TimedTween
{
    readonly Func<Vector2> get;
    readonly Action<Vector2> set;

    private protected PropertyTween(Func<Vector2> get, Action<Vector2> set, float seconds) : base(seconds) =>
        (this.get, this.set) = (get, set);

    internal string? Property { get; init; }

    internal Axes Axes { get; set; } = Axes.Both;

    private protected abstract void Begin(Vector2 start);

    private protected abstract Vector2 ValueAt(float way);

    private protected sealed override void Begin()
    {
        foreach (var tween in Tweens.All)
        {
            if (tween == this || Target is null) break;
            if (tween is PropertyTween earlier && earlier.Target == Target && earlier.Property == Property && earlier.Delay <= 0)
                earlier.Axes &= ~Axes;
        }

        Begin(get());
    }

    private protected sealed override void Apply(float way)
    {
        var value = ValueAt(way);
        if (Axes == Axes.Both) set(value);
        else if (Axes == Axes.X) set(get() with { X = value.X });
        else if (Axes == Axes.Y) set(get() with { Y = value.Y });
    }
}
