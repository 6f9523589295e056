namespace Workshop;

/// <summary>The workshop's drawing orders, from the back.</summary>
public static class Depth
{
    public const int Hall = -10, Car = -5, Resting = 0, Pin = 1, Lifted = 2, Bonnet = 3, Free = 4, Panel = 5, Carried = 6, Stars = 8;
}
