namespace Harvester;

/// <summary>A far strip of landscape that rides with the camera, and slips by more slowly than the ground, whichever way it goes.</summary>
/// <param name="rate">How far it slips for each unit travelled.</param>
sealed class Horizon(float rate) : Component
{
    /// <summary>The width after which the drawing repeats.</summary>
    const float Period = 20;

    public static Node Build(Picture strip, float rate) => new("Horizon")
    {
        Enumerable.Range(-1, 3).Select(place => new Node("Strip", place * Period) { new Sprite(strip) }),
        new Horizon(rate),
    };

    protected override void OnLateUpdate() => Node.X = -MathF.IEEERemainder(Node.Parent!.WorldX * rate, Period);
}
