namespace RoadLevel;

/// <summary>Carries what lies on the road along with the asphalt.</summary>
public sealed class RollingRoad : Component
{
    /// <summary>Units a second by which the asphalt slides. It stands whenever the landscape has let go of the camera.</summary>
    public static float Speed => ParalaxBackground.Current is { ActionCamT: not null } landscape ? landscape.Movespeed : 0;

    protected override void OnUpdate() => Node.X -= Speed * Clock.Delta;
}
