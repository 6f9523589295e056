namespace PortCrane;

/// <summary>The winch's drum, which turns as the paw goes out or down.</summary>
sealed class Drum(Node paw) : Component
{
    const float DegreesPerUnit = 120;

    protected override void OnLateUpdate() => Node.Rotation = (paw.Y - paw.X) * DegreesPerUnit;
}
