namespace PortCrane;

/// <summary>The port's hand, which shows a two-year-old the container or the ship that the voice asks for.</summary>
public sealed class ShipmentFingerTutorial : RecurringTapHint
{
    protected override void OnStart()
    {
        var shipmentController = Node.Get<ShipmentController>();
        shipmentController.OnContainerClick += ShowTap;
        shipmentController.OnShipClick += ShowTap;
    }
}
