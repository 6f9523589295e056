namespace Excavators;

/// <summary>Falling earth. It ends on the first <see cref="LandingSpot"/> that it meets, even if it meets two in one step.</summary>
public sealed class Clod : Component, IContactHandler
{
    /// <summary>From a clod's origin, at the top of its trail of crumbs, down to its underside.</summary>
    public const float Height = 1.4f;

    bool landed;

    void IContactHandler.OnContactEnter(Collider other)
    {
        if (landed || other.Node.Find<LandingSpot>() is not { } spot) return;

        landed = true;
        spot.Receive(Node);
        Node.Destroy();
    }
}
