namespace Machines.Kit;

/// <summary>Set moves of the main camera.</summary>
public static class C_CamMove
{
    const float CrashSize = 3.7f, LandscapeLeft = -12.8f;

    public static void CamMoveToRoadside() => Glide(new(-5, 2), size: 4, seconds: 2);

    public static void CamMoveToBrokenCar(Node brokenCarPos) => Glide(CrashShot(brokenCarPos.WorldPosition), CrashSize, seconds: 3)
        .OnComplete(() => Log.Info($"{Camera.Main.Node.WorldPosition} {brokenCarPos.WorldPosition}"));

    public static void CamMoveToZero() => Glide(Vector2.Zero, size: 6, seconds: 1);

    public static void CamSetPos(Vector2 pos, float ortSize) => (Camera.Main.Node.WorldPosition, Camera.Main.Size) = (pos, ortSize);

    public static void CamShake() => Camera.Main.Node.Shake(1);

    /// <summary>Holds the vehicle, the car and the guide, low in the picture, and never looks past the left end of the landscape.</summary>
    static Vector2 CrashShot(Vector2 car) => new(MathF.Max(car.X - 1.2f, LandscapeLeft + CrashSize * Camera.Aspect), car.Y + 2.1f);

    static Tween Glide(Vector2 place, float size, float seconds)
    {
        Camera.Main.SizeTo(size, seconds);
        return Camera.Main.Node.Move(place, seconds);
    }
}
