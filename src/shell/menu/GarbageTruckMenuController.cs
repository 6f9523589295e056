/*
 * Looks up the tagged destination when the truck starts, glides there at an even speed in five
 * seconds and then destroys the truck, so the scene must hold a node with that tag.
 */
namespace Machines.Shell;

/// <summary>Drives the menu's truck across the screen, once.</summary>
public sealed class GarbageTruckMenuController : Component
{
    public const string DestinationTag = "PointTrunkDestin";

    Node endPos = null!;

    public void Move() => Node.Move(endPos.WorldPosition, 5).SetEase(Ease.Linear).OnComplete(Node.Destroy);

    protected override void OnStart()
    {
        endPos = Stage.FindTagged(DestinationTag)!;
        Move();
    }
}
