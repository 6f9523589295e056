namespace Excavators;

/// <summary>Drawing orders, from the back. A bucket digs behind its mound, and a clod falls behind a truck's side.</summary>
static class Orders
{
    public const int Backdrop = -10, Bystander = -5, InBucket = -1, Digging = 0, Mound = 1, Clod = 2, Dropping = 3;
    public const int Vehicle = 4, Dust = 6, Controls = 20;
}
