/*
 * Turns each of the sawmill controller's three tap events into a call of the inherited ShowTap,
 * with the event's own duration and node.
 */
namespace Sawmill;

/// <summary>The sawmill's hand, which answers each phrase that asks for a tap.</summary>
public sealed class SawmillFingerTutorial : RecurringTapHint
{
    public void OnClickOnTrunk(float duration, Node trunk) => ShowTap(duration, trunk);

    public void OnClickPeeloRama(float duration, Node peelorama) => ShowTap(duration, peelorama);

    public void OnClickOnBeam(float duration, Node beam) => ShowTap(duration, beam);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The controller is looked up on this hint's own node, so the scene must put both on one.
        var sawmillController = Node.Get<SawmilControllerBase>();
        sawmillController.OnClickOnTrunk += OnClickOnTrunk;
        sawmillController.OnClickOnPeeloRama += OnClickPeeloRama;
        sawmillController.OnClickOnBeam += OnClickOnBeam;
    }
}
