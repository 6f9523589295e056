namespace Tavix;

public static class RectTransformUtils
{
    /// <summary>Moves the pivot to the centre, leaving the rectangle where it is.</summary>
    public static void CenterPivot(Frame rect)
    {
        rect.Node.Position += MultiplyV2(new Vector2(0.5f) - rect.Pivot, rect.SizeDelta, rect.Node.Scale);
        rect.Pivot = new(0.5f);
    }

    public static Vector2 MultiplyV2(params Vector2[] vectors) => vectors.Aggregate(Vector2.One, Vector2.Multiply);
}
