namespace PortCrane;

/// <summary>Where containers stand, in world units. The quay and the ship each have two columns, which take turns.</summary>
public static class Berth
{
    /// <summary>The level of the quay, and of the ship's deck.</summary>
    public const float Ground = -4.3f;

    public const float ContainerHeight = 1.3f;

    /// <summary>From a container's middle up to the paw that holds it.</summary>
    public const float GripRise = ContainerHeight / 2 + 0.29f;

    public static float QuayColumn(int turn) => turn % 2 == 0 ? -0.305f : -4.055f;

    public static float ShipColumn(int turn) => turn % 2 == 0 ? 4.11f : 7.858f;

    /// <summary>Whether a paw is near enough to the stacks to take a container.</summary>
    public static bool IsOverQuay(float x) => x is >= -5 and <= 0.75f;

    /// <summary>Whether a paw is near enough to the ship's column whose turn it is.</summary>
    public static bool IsOverSlot(float x, int turn) => turn % 2 == 0 ? x is >= 3.01f and <= 5.21f : x is >= 6.758f and <= 8.958f;
}
