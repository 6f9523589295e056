namespace Machines.Engine;

/// <summary>Goes straight from the value it finds to the one that <paramref name="goal"/> makes of it.</summary>
sealed class ValueTween(Func<Vector2> get, Action<Vector2> set, Func<Vector2, Vector2> goal, float seconds)
    : PropertyTween(get, set, seconds)
{
    Vector2 from, to;

    private protected override void Begin(Vector2 start)
    {
        (from, to) = (start, goal(start));
        Measure(Vector2.Distance(from, to));
    }

    private protected override Vector2 ValueAt(float way) => way == 1 ? to : from + (to - from) * way;
}
