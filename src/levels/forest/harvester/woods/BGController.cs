namespace Harvester;

/// <summary>Lays ground ahead of the harvester, in two pictures by turns, and keeps only the two tiles around the view.</summary>
/// <param name="pointControl">What the ground must stay under.</param>
public sealed class BGController(Node pointControl, params Picture[] bgSprites) : Component
{
    /// <summary>Wide enough for the view, and for the harvester's unannounced roll up to a tree.</summary>
    const float TileWidth = 30.1f;

    /// <summary>The overlap of neighbours.</summary>
    const float ofsetX = 0.1f;

    Node currentBG = null!;
    Node? oldBG;
    int lastIndexBG, MoveToRight;

    protected override void OnCreate() => currentBG = Lay(0);

    protected override void OnEnable()
    {
        Listen(HarvesterController.MoveRight, () => MoveToRight = 1);
        Listen(HarvesterController.MoveLeft, () => MoveToRight = -1);
    }

    protected override void OnUpdate()
    {
        if (MoveToRight != (pointControl.WorldX >= currentBG.WorldX ? 1 : -1)) return;

        oldBG?.Destroy();
        lastIndexBG = 1 - lastIndexBG;
        (oldBG, currentBG) = (currentBG, Lay(currentBG.X + MoveToRight * (TileWidth - ofsetX)));
    }

    Node Lay(float x) => Node.Add(new Node("Ground", x) { new Sprite(bgSprites[lastIndexBG]) });
}
