namespace RoadLevel;

/// <summary>A kind of obstacle. Its name, which every copy carries, tells the vehicle what it has met.</summary>
public sealed record ObstacleTemplate(string Name, Func<Node> Build)
{
    public const string Tag = "Obstacle";

    public Node Copy() => Build().Named(Name).Tagged(Tag);
}

/// <summary>While enabled it puts an obstacle on its node every second, the first at once: five small ones, then a car.</summary>
public sealed class ObstacleSpawner : Component
{
    const int SmallOnesPerCar = 5;

    Routine? spawning;
    int lastRandObstaclePos;
    int countEmptyObstacles;

    public required IReadOnlyList<ObstacleTemplate> obstacleTemplates { get; init; }

    public required IReadOnlyList<ObstacleTemplate> obstacleTemplatesCars { get; init; }

    /// <summary>Where each lane begins, in the world.</summary>
    public required IReadOnlyList<Vector2> posesGenerate { get; init; }

    public void GenerateObstacle()
    {
        countEmptyObstacles = (countEmptyObstacles + 1) % (SmallOnesPerCar + 1);
        var start = posesGenerate[DrawAnotherLane()];
        var template = Chance.Pick(countEmptyObstacles == 0 ? obstacleTemplatesCars : obstacleTemplates);
        Node.Add(template.Copy().At(Node.ToLocal(start)));
    }

    protected override void OnEnable() => spawning = StartRoutine(Repeating.Call(GenerateObstacle, every: 1));

    protected override void OnDisable() => spawning?.Stop();

    int DrawAnotherLane() => lastRandObstaclePos = Chance.OtherThan(lastRandObstaclePos, posesGenerate.Count);
}
