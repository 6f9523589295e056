namespace PortCrane;

/// <summary>The port's hand, which shows a two-year-old the container or the ship that the voice asks for.</summary>
public sealed class ShipmentFingerTutorial : RecurringTapHint
{
    public void OnContainerClick(float duration, Node container) => ShowTap(duration, container);

    public void OnShipClick(float duration, Node container) => ShowTap(duration, container);

    protected override void OnStart()
    {
        var shipmentController = Node.Get<ShipmentController>();
        shipmentController.OnContainerClick += OnContainerClick;
        shipmentController.OnShipClick += OnShipClick;
    }
}
