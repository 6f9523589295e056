/*
 * Turns the waypoints into a chain of samples, each holding the length covered so far, so that
 * equal shares of the way cover equal lengths however the points are spaced. Begin builds the
 * chain once, from where the node stands when any delay is over. ValueAt then looks up each share
 * in it, and needs at least the one sample that Begin adds.
 */
namespace Machines.Engine;

public enum PathType
{
    Linear,
    CatmullRom,
}

/// <summary>Moves a node at an even pace from where it stands through a list of world points.</summary>
public sealed class PathTween : PropertyTween
{
    const int SamplesPerCurve = 10;

    readonly List<Vector2> waypoints;
    readonly int samplesPerLeg;
    readonly List<(Vector2 Point, float Distance)> samples = [];
    Action<int>? waypointPassed;
    int lastWaypoint;

    internal PathTween(Node node, IEnumerable<Vector2> points, float seconds, PathType type)
        : base(() => node.UnposedPosition, point => node.UnposedPosition = point, seconds)
    {
        // Copied, since Begin may insert the start.
        waypoints = [.. points];
        samplesPerLeg = type == PathType.Linear ? 1 : SamplesPerCurve;
    }

    /// <summary>Hears the index of each point passed; the starting point is 0.</summary>
    public PathTween OnWaypoint(Action<int> action)
    {
        waypointPassed += action;
        return this;
    }

    private protected override void Begin(Vector2 start)
    {
        if (waypoints.Count == 0 || Vector2.Distance(waypoints[0], start) > 1e-4f) waypoints.Insert(0, start);

        samples.Add((waypoints[0], 0));
        for (var leg = 0; leg < waypoints.Count - 1; leg++)
            for (var i = 1; i <= samplesPerLeg; i++)
            {
                // Leg ends use the waypoint itself, free of rounding.
                var point = i == samplesPerLeg ? waypoints[leg + 1] : OnCurve(leg, (float)i / samplesPerLeg);
                samples.Add((point, samples[^1].Distance + Vector2.Distance(samples[^1].Point, point)));
            }

        Measure(samples[^1].Distance);
    }

    private protected override Vector2 ValueAt(float way)
    {
        var distance = way * samples[^1].Distance;
        // Passing equal distances too skips samples of zero length.
        var index = 0;
        while (index < samples.Count - 1 && samples[index + 1].Distance <= distance) index++;

        // With 10 samples a leg, indices 10 to 19 give waypoint 1. A step across several waypoints
        // reports just the last, before the node is moved.
        if (index / samplesPerLeg != lastWaypoint)
        {
            lastWaypoint = index / samplesPerLeg;
            waypointPassed?.Invoke(lastWaypoint);
        }

        if (index == samples.Count - 1) return samples[index].Point;

        var (from, to) = (samples[index], samples[index + 1]);
        return Vector2.Lerp(from.Point, to.Point, Maths.Share(from.Distance, to.Distance, distance));
    }

    Vector2 OnCurve(int leg, float t)
    {
        var (a, b, c, d) = (Waypoint(leg - 1), Waypoint(leg), Waypoint(leg + 1), Waypoint(leg + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// Clamping repeats the end points as the neighbours that the outer curves lack.
    /// </summary>
    Vector2 Waypoint(int index) => waypoints[Math.Clamp(index, 0, waypoints.Count - 1)];
}
