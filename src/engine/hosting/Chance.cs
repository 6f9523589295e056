namespace Machines.Engine;

/// <summary>The run's one source of randomness, seeded by the host.</summary>
public static class Chance
{
    static readonly PerRun<Random> source = new(() => new(Game.Host.Seed));

    /// <summary>From 0 up to 1.</summary>
    public static float Value => source.Value.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => limit > min ? source.Value.Next(min, limit) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A whole number from 0 up to <paramref name="limit"/>, but never the one that came last.</summary>
    public static int OtherThan(int last, int limit) => (last + Range(1, limit)) % limit;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
