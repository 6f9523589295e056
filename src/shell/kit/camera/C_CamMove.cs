/*
 * Glides, places and shakes the main camera. Glide starts a size tween and a position tween of
 * equal duration, and returns the position tween, so a chained callback waits for the move.
 */
namespace Machines.Kit;

/// <summary>Set moves of the main camera.</summary>
public static class C_CamMove
{
    public static void CamMoveToRoadside() => Glide(new(-5, 2), size: 4, seconds: 2);

    /// <summary>
    /// The target is one unit above the node, read at the call; a node that moves later isn't
    /// followed.
    /// </summary>
    public static void CamMoveToBrokenCar(Node brokenCarPos) => Glide(brokenCarPos.WorldPosition + Vector2.UnitY, size: 2, seconds: 3)
        .OnComplete(() => Log.Info($"{Camera.Main.Node.WorldPosition} {brokenCarPos.WorldPosition}"));

    public static void CamMoveToZero() => Glide(Vector2.Zero, size: 6, seconds: 1);

    public static void CamSetPos(Vector2 pos, float ortSize) => (Camera.Main.Node.WorldPosition, Camera.Main.Size) = (pos, ortSize);

    public static void CamShake() => Camera.Main.Node.Shake(1);

    static Tween Glide(Vector2 place, float size, float seconds)
    {
        Camera.Main.SizeTo(size, seconds);
        return Camera.Main.Node.Move(place, seconds);
    }
}
