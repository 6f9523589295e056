namespace Porter;

/// <summary>Drawing orders, from the back. The three above Dorvin's are the dogs' during the relay.</summary>
static class Orders
{
    public const int Backdrop = -10, Marks = -9, Buildings = -8, Dorvin = -5, Placed = -1, Waiting = 0;
    public const int Flying = 1, Grip = 2, Pillar = 3, Smoke = 4, Lifted = 5, Gauges = 20;
}
