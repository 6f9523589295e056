namespace Machines.Engine;

/// <summary>Moves its node by a velocity, under gravity if asked. Nothing stops it but code.</summary>
public sealed class Body : Component
{
    /// <summary>Units a second squared.</summary>
    public const float Gravity = 9.81f;

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    public float GravityScale { get; set; }

    /// <summary>A one-off push, given as the change of velocity.</summary>
    public void Push(Vector2 change) => Velocity += change;

    /// <summary>Brings it to rest where it is, as on landing.</summary>
    public void Stop() => (Velocity, Spin, GravityScale) = (Vector2.Zero, 0, 0);

    internal override void Animate()
    {
        Velocity -= Vector2.UnitY * Gravity * GravityScale * Clock.Delta;
        if (Velocity != Vector2.Zero) Node.WorldPosition += Velocity * Clock.Delta;
        Node.Rotation += Spin * Clock.Delta;
    }
}
