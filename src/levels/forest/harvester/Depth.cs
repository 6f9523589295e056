namespace Harvester;

/// <summary>Drawing orders, from the back. The harvester itself is at 0.</summary>
static class Depth
{
    public const int Sky = -30, Clouds = -28, Horizon = -26, Ground = -20, StumpBehind = -8, Tree = -6, Stump = -2, RestingTeeth = -2;
    public const int Planted = -1, Trunk = 3, Head = 4, WorkingTeeth = 7, FallenBranch = 8, Truck = 10, FlyingLog = 12;
    public const int Controls = 20, WaitingSeedling = 21, CarriedSeedling = 30;
}
