namespace Machines.Engine;

// Where a node stands and how it is drawn. World y points up; angles are degrees, counter-clockwise.
public sealed partial class Node
{
    Vector2 position;
    Vector2 scale = Vector2.One;
    float rotation;
    Vector2 anchor;
    Pose pose = Pose.Rest;
    Matrix3x2 world;
    bool worldIsStale = true;

    /// <summary>The position in the parent's space.</summary>
    public Vector2 Position
    {
        get => position;
        set => Change(ref position, value);
    }

    public float X
    {
        get => position.X;
        set => Position = position with { X = value };
    }

    public float Y
    {
        get => position.Y;
        set => Position = position with { Y = value };
    }

    public float Rotation
    {
        get => rotation;
        set => Change(ref rotation, value);
    }

    public Vector2 Scale
    {
        get => scale;
        set => Change(ref scale, value);
    }

    public Vector2 WorldPosition
    {
        get => WorldTransform.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - Displacement;
    }

    public float WorldX
    {
        get => WorldPosition.X;
        set => WorldPosition = WorldPosition with { X = value };
    }

    public float WorldY
    {
        get => WorldPosition.Y;
        set => WorldPosition = WorldPosition with { Y = value };
    }

    public float WorldRotation
    {
        get => Maths.Decompose(WorldTransform).Rotation;
        set => Rotation += Maths.TurnBetween(WorldRotation, value) * (Parent?.WorldTransform.GetDeterminant() < 0 ? -1 : 1);
    }

    public Matrix3x2 WorldTransform
    {
        get
        {
            if (!worldIsStale) return world;

            var size = scale * new Vector2(pose[Channel.ScaleX], pose[Channel.ScaleY]);
            var turn = Maths.Direction(rotation + pose[Channel.Turn]);
            var place = position + Displacement;
            world = new(turn.X * size.X, turn.Y * size.X, -turn.Y * size.Y, turn.X * size.Y, place.X, place.Y);
            if (Parent is not null) world *= Parent.WorldTransform;
            worldIsStale = false;
            return world;
        }
    }

    /// <summary>Higher orders are drawn, and pressed, over lower ones. Null takes the parent's.</summary>
    public int? Order { get; set; }

    public int EffectiveOrder => Order ?? Parent?.EffectiveOrder ?? 0;

    /// <summary>The opacity of this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of this node and all below it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Hides this node and all below it; unlike <see cref="Active"/>, it leaves them running.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>What clips add to the values above. Kept apart, so that a clip never writes what code moves.</summary>
    public ref readonly Pose Pose => ref pose;

    /// <summary>The point of the parent from which <see cref="Position"/> is measured; set by a <see cref="Frame"/>.</summary>
    internal Vector2 Anchor
    {
        set => Change(ref anchor, value);
    }

    /// <summary>The world position without what clips add to this node: what tweens move, so that a clip plays on top of them.</summary>
    internal Vector2 UnposedPosition
    {
        get => Parent?.ToWorld(position + anchor) ?? position + anchor;
        set => Position = (Parent?.ToLocal(value) ?? value) - anchor;
    }

    Vector2 Displacement => anchor + new Vector2(pose[Channel.X], pose[Channel.Y]);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldTransform);

    /// <summary>A world point in this node's space; a node scaled to nothing answers its origin.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldTransform, out var inverse) ? Vector2.Transform(point, inverse) : default;

    internal void SetPose(Channel channel, float value)
    {
        if (pose[channel] == value) return;

        pose[channel] = value;
        Invalidate();
    }

    void PlaceAt(Matrix3x2 target)
    {
        if (Parent is null || !Matrix3x2.Invert(Parent.WorldTransform, out var fromWorld)) return;

        var local = Maths.Decompose(target * fromWorld);
        Position = local.Position - Displacement;
        if (target.GetDeterminant() == 0) return;

        Rotation += Maths.TurnBetween(rotation, local.Rotation - pose[Channel.Turn]);
        Scale = local.Scale / new Vector2(pose[Channel.ScaleX], pose[Channel.ScaleY]);
    }

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;

        field = value;
        Invalidate();
    }

    void Invalidate()
    {
        if (worldIsStale) return;

        worldIsStale = true;
        foreach (var child in children) child.Invalidate();
    }
}
