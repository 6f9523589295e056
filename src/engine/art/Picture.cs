namespace Machines.Engine;

/// <summary>Something a <see cref="Sprite"/> can show.</summary>
public abstract class Picture
{
    public const float TexelsPerUnit = 100;

    /// <summary>What the picture covers, in units about its origin.</summary>
    public abstract Rect Bounds { get; }
}
