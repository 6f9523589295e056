namespace Machines.Engine;

/// <summary>Marks a part of a rig as belonging to some skins; see <see cref="Art.Wear"/>.</summary>
sealed class SkinPart(string[] skins) : Component
{
    public string[] Skins => skins;
}
