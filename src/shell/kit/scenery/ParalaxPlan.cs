namespace Machines.Kit;

/// <summary>
/// One plane of a landscape. Its node's children are the tiles; one that leaves on the left comes back on the right with a new picture.
/// </summary>
public sealed class ParalaxPlan(params Picture[] Sprites) : Component
{
    int ActiveBackground, ActiveSprite;
    float SpriteShift, ScreenHalfWidth;

    /// <summary>How far it slides for each unit travelled.</summary>
    public float secondPlanParalax { get; init; } = 2;

    public float y_max_shift { get; init; }

    /// <summary>The chance, each step, of choosing the next tile's picture anew.</summary>
    public float backChangeInteval { get; init; } = 30;

    /// <summary>From the camera.</summary>
    public Vector2 Offset { get; init; }

    public float Overlap { get; init; }

    /// <summary>
    /// The distance between tiles, for pictures that are drawn a little wider to hide their seams. By default the first one's width.
    /// </summary>
    public float? TileWidth { get; init; }

    IReadOnlyList<Node> BacksT => Node.Children;

    public void Init(Vector2 camera, float screenHalfWidth)
    {
        (ScreenHalfWidth, ActiveSprite, ActiveBackground) = (screenHalfWidth, 0, 0);
        Node.WorldPosition = camera + Offset;
        foreach (var tile in BacksT) tile.Get<Sprite>().Picture = Sprites[0];
        if (BacksT.Count > 0) SpriteShift = (TileWidth ?? BacksT[0].Get<Sprite>().Bounds.Width) + Overlap;
        foreach (var (index, tile) in BacksT.Index()) tile.Position = new(index * (SpriteShift + Overlap), 0);
    }

    public void MoveBackground(Vector2 shift, Vector2 camera, float maxParalax)
    {
        Slide(Node, shift, shift.X > 0, camera, secondPlanParalax, maxParalax, Offset, y_max_shift);
        RepositionBackground(camera.X);
    }

    public void MoveBackgroundBack(Vector2 shift, Vector2 camera, float maxParalax) =>
        Slide(Node, shift, shift.X < 0, camera, secondPlanParalax, maxParalax, Offset, y_max_shift);

    public void RepositionBackground(float cameraX)
    {
        if (BacksT.Count == 0) return;

        var leftmost = BacksT[ActiveBackground];
        if (leftmost.WorldX < cameraX - ScreenHalfWidth - SpriteShift / 2)
        {
            leftmost.WorldX += SpriteShift * BacksT.Count;
            leftmost.Get<Sprite>().Picture = Sprites[ActiveSprite];
            ActiveBackground = (ActiveBackground + 1) % BacksT.Count;
        }

        SpriteChange();
    }

    public void SpriteChange()
    {
        if (Chance.Value < backChangeInteval) ActiveSprite = Chance.Range(0, Sprites.Length);
    }

    internal static void Slide(
        Node plane, Vector2 shift, bool moving, Vector2 camera, float paralax, float maxParalax, Vector2 offset, float yMaxShift) =>
        plane.WorldPosition = new(
            plane.WorldX - (moving ? shift.X * paralax + offset.X : 0),
            camera.Y + offset.Y + yMaxShift * (1 - shift.Y) * (1 - paralax / maxParalax));
}
