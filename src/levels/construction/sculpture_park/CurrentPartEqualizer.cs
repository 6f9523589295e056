namespace Sculpture;

/// <summary>Holds the carried part's node at a half turn, whatever the arm does.</summary>
public sealed class CurrentPartEqualizer : Component
{
    public const float Degrees = 180;

    protected override void OnLateUpdate() => Node.WorldRotation = Degrees;
}
