namespace Harvester;

/// <summary>Keeps the forest endless: one waiting tree after another at two, and trees ahead of the drive at five.</summary>
public sealed class TreeGenerator : HarvesterPiece
{
    /// <summary>Between a two-year-old's trees.</summary>
    public const float Spacing = 8;

    /// <summary>The least distance from a new tree to anything that stands already.</summary>
    public const float Clearance = 3;

    const float ofset = 15, LookAhead = 12;
    const int MostTrees = 10;

    readonly List<Node> treesList = [];
    Routine? repeating;
    int repeatingDirection;

    public void GenerateNextTree(int direction) => Grow(Level.treeGeneratePos + new Vector2(direction * Spacing, 0));

    public void GenerateNextTreeRight() => GenerateAhead(1);

    public void GenerateNextTreeLeft() => GenerateAhead(-1);

    public void GenerateNextTreeRepeatRight() => Repeat(1);

    public void GenerateNextTreeRepeatLeft() => Repeat(-1);

    public void StopGenerate()
    {
        repeating?.Stop();
        repeatingDirection = 0;
    }

    protected override void OnStart() => Level.treeGeneratePos = Stage.FindTagged(Tags.Tree)!.WorldPosition;

    /// <summary>The nearest tree or stump on a stretch of the verge. A planted seedling is found by its stump.</summary>
    static Collider? Standing(Vector2 from, int direction, float length) =>
        Contacts.Along(from, new(direction, 0), length).Find(static hit => hit.Node.Tag is Tags.Tree or Tags.Stump);

    void Repeat(int direction)
    {
        if (direction == repeatingDirection) return;

        StopGenerate();
        repeatingDirection = direction;
        repeating = StartRoutine(Repeating.Call(() => GenerateAhead(direction), every: 3, after: 1));
    }

    void GenerateAhead(int direction)
    {
        var startPos = Level.Harvester.Node.WorldPosition;
        var spot = startPos + new Vector2(direction * ofset, 0);
        var ahead = Standing(startPos, direction, LookAhead);
        Log.Info($"hit collider -{ahead?.Node.Name}");
        if (ahead is null && Standing(spot - new Vector2(Clearance, 0), 1, 2 * Clearance) is null) Grow(spot);
    }

    void Grow(Vector2 spot)
    {
        Level.treeGeneratePos = spot;
        treesList.Add(Stage.Add(Forest.Tree().At(spot)));

        // The tree under the saw must stay, or there would be no stump to plant on.
        while (treesList.Count > MostTrees && treesList[0] is var oldest && !(oldest == Level.tappedTree && oldest.Exists()))
        {
            if (oldest.Exists()) oldest.Destroy();
            treesList.RemoveAt(0);
        }
    }
}
