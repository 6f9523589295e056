namespace Sawmill;

/// <summary>The sawmill's hand, which answers each phrase that asks for a tap.</summary>
public sealed class SawmillFingerTutorial : RecurringTapHint
{
    protected override void OnCreate()
    {
        base.OnCreate();
        var sawmillController = Node.Get<SawmilControllerBase>();
        sawmillController.OnClickOnTrunk += ShowTap;
        sawmillController.OnClickOnPeeloRama += ShowTap;
        sawmillController.OnClickOnBeam += ShowTap;
    }
}
