namespace Tavix;

/// <summary>Resizes the camera on its node, once, for a screen of another shape than the scenes were made for.</summary>
public class SmartAspectRatio : Component
{
    public int defaultAspectX { get; init; } = 16;

    public int defaultAspectY { get; init; } = 9;

    /// <summary>Widest first.</summary>
    public Aspect[] aspects { get; init; } =
        [new(13, 6, 1), new(37, 18, 1), new(18, 9, 1), new(16, 9, 0), new(17, 10, 2), new(16, 10, 2), new(3, 2, 1), new(4, 3, 1)];

    /// <param name="fraction">How much of the width is made up for: 0 none, 1 half, 2 all.</param>
    public static float SizeForAspect(float size, float aspect, float fraction, float defaultAspect) =>
        size * defaultAspect / ((defaultAspect - aspect) * (1 - fraction / 2) + aspect);

    protected override void OnCreate()
    {
        Destroy();
        var landscape = Camera.Aspect > 1;
        var usual = landscape ? (float)defaultAspectX / defaultAspectY : (float)defaultAspectY / defaultAspectX;
        var ratio = landscape ? Camera.Aspect : 1 / Camera.Aspect;
        if (Maths.Nearly(ratio, usual)) return;

        var hundredths = MathF.Round(ratio * 100);
        var camera = Node.Get<Camera>();
        if (Array.Find(aspects, entry => hundredths >= entry.x * 100 / entry.y) is { type: not 0 } found)
            camera.Size = SizeForAspect(camera.Size, Camera.Aspect, found.type, usual);
    }

    public sealed record Aspect(int x, int y, float type);
}
