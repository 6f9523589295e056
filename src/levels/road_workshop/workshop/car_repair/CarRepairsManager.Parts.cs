/*
 * Handles the round from the first part pulled off to the last one fitted, driven by touch events
 * from the car's parts and the cards. Releases over the bin are counted until the order is met,
 * and a second later the rack comes out. A card's press then loads the single carried part, and
 * its release tries to fit it; once nothing is broken, the car leaves. Two flags hold each place's
 * state: broken and on the car before binning, broken but off it while a gap, and on the car but
 * not broken when sound.
 */
namespace Workshop;

// Every broken part is dragged into the bin; then the new ones are dragged from the panel into the gaps.
public sealed partial class CarRepairsManager
{
    const float GapReach = 2;

    int quantityDetailsInTrashcan;
    KitDetails? kit;

    /// <summary>The button whose part is under the finger.</summary>
    ChooseDetail? currentButtonNewDetailPanel;

    public required Trashcan trashcan { get; init; }

    public required float radiusTrashcan { get; init; }

    public required IReadOnlyList<KitDetails> kits { get; init; }

    public required PanelController panel { get; init; }

    public required NewDetailController newDetail { get; init; }

    /// <summary>Each one's id is a car's id and a part, as in "round-door".</summary>
    public required IReadOnlyList<ChooseDetail> ButtonsDetails { get; init; }

    bool chooseDetail => currentButtonNewDetailPanel is not null;

    void ControllerBrokenDetail(DetailsController controller)
    {
        if (Vector2.Distance(controller.Node.WorldPosition, trashcan.Node.WorldPosition) > radiusTrashcan)
        {
            controller.TurnBack();
            return;
        }

        Sfx.Play($"trash_{Chance.Range(1, 4)}");
        controller.HideObj(trashcan.VisiblePosition);
        // The part stays marked as broken, which is how TryFit tells a gap from a sound place. Its
        // collider went off at pick-up and isn't restored here, so it can't be binned and counted
        // twice.
        controller.onCar = false;
        // The wait matches the second that the part takes to shrink into the bin. With the default
        // order of one code, the first part binned already meets the count.
        if (++quantityDetailsInTrashcan >= Car?.QuantityBrokenDetails) Next(1, OfferNewDetails);
    }

    void OfferNewDetails()
    {
        quantityDetailsInTrashcan = 0;
        trashcan.HideTrashcan();
        panel.ShowPanel();
        if (IsRunning) playAudio("n-49");
        Car?.HideAllBrokenDetails();
    }

    void ChooseDetail(ChooseDetail detail)
    {
        if (isLeaving || Car is not { } car) return;

        kit = kits.FirstOrDefault(kit => kit.KitId == car.CarrId) ?? kit;
        // Refuses a second part while one is in hand, and any card of the other car: "square-door"
        // yields "square", which isn't the round car's id.
        if (chooseDetail || detail.DetailID.Split('-') is not [var id, var part] || id != car.CarrId)
        {
            Sfx.Play($"mistake_{Chance.Range(1, 4)}");
            Log.Info("Эта деталь не подходит, для этой машины");
            return;
        }

        // The type must be set first, since the kit is indexed by it on the next line.
        newDetail.Type = Enum.Parse<DetailType>(part);
        (newDetail.Ren.Picture, newDetail.Node.Tint) = (kit?[newDetail.Type], kit?.Paint ?? Color.White);
        // The card is hidden by its scale, not deactivated, and still gives the place where the
        // drag begins.
        newDetail.Node.WorldPosition = detail.Node.Scaled(0).WorldPosition;
        newDetail.StartDrag();
        currentButtonNewDetailPanel = detail;
    }

    void ControllerNewDetail()
    {
        // A refused press sets no current button, so its release ends here.
        if (currentButtonNewDetailPanel is not { } button || Car is not { } car) return;

        // Only a failed fit brings the card back; a used one stays at scale 0 until PutToolsAway.
        if (!TryFit(car)) button.Node.Scaled(1);
        PutNewDetailDown();
        if (car.brokenDetails.FirstOrDefault(part => part.broken) is { } left)
        {
            Log.Info(left.Node.Name);
            return;
        }

        celebration.Play();
        ThankYou();
        CarMoveAway();
    }

    bool TryFit(Car car)
    {
        // Measured from the place as it stood when the order was made: the parked car's door is at
        // (-0.3, -4.3) + (0, 2.6) = (-0.3, -1.7), and a release up to 2 units from there counts. A
        // broken part still on the car is passed over, so it gives no match and no error sound.
        var place = car.brokenDetails.FirstOrDefault(part => part.type == newDetail.Type && part is not { broken: true, onCar: true } &&
            Vector2.Distance(part.StartPosition, newDetail.Node.WorldPosition) <= GapReach);
        if (place is null) return false;

        if (!place.broken)
        {
            Sfx.Play("Error");
            Log.Info("Данная деталь в порядке и замене не подлежит");
            return false;
        }

        Sfx.Play("knopka");
        (place.onCar, place.broken) = (true, false);
        car.ShowNewDetail(place.type);
        return true;
    }

    void PutNewDetailDown()
    {
        newDetail.StopDrag();
        newDetail.TurnBack();
        currentButtonNewDetailPanel = null;
    }

    /// <summary>
    /// Runs when a car leaves and also before a new one comes, so a round broken off midway still
    /// drops the carried part and gets its cards back.
    /// </summary>
    void PutToolsAway()
    {
        PutNewDetailDown();
        trashcan.HideTrashcan();
        panel.HidePanel();
        foreach (var button in ButtonsDetails) button.Node.Scaled(1);
    }
}
