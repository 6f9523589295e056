namespace Harvester;

/// <summary>The head's knives, which strip the branches off a trunk that passes through.</summary>
public sealed class ColliderMovePartOfHervester : Component, IContactHandler
{
    public const string Crack = "oblamivaet vetki";

    void IContactHandler.OnContactEnter(Collider other)
    {
        if (other.Node.Find<Branch>() is not { IsOnTrunk: true } branch) return;

        Sfx.PlayUnlessPlaying(Crack);
        branch.BreakOff();
    }
}
