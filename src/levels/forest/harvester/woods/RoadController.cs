namespace Harvester;

/// <summary>Catches falling branches, which so outlive their trunk.</summary>
public sealed class RoadController : Component, IContactHandler
{
    void IContactHandler.OnContactEnter(Collider other)
    {
        if (other.Node.Find<Branch>() is { IsOnTrunk: false } branch && other.Node.Parent != Node) branch.Land(Node);
    }
}
