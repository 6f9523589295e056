namespace Harvester;

/// <summary>Makes the saw button green while a two-year-old's harvester stands at its tree.</summary>
/// <param name="spriteSawGreen">Covers the red face.</param>
public sealed class ButtonSawController(Node spriteSawGreen) : HarvesterPiece
{
    protected override void OnEnable()
    {
        Listen(HarvesterController.SawOutOfTree, () => spriteSawGreen.Active = false);
        Listen(HarvesterController.SawInTree, () =>
        {
            Level.PhraseOneTime("p-40");
            spriteSawGreen.Active = true;
        });
    }
}
