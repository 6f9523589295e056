namespace Workshop;

// The broken part is dragged to the bin at five; at two a tap sends it there.
public sealed partial class BrokenMotorManager
{
    const float BinReach = 2;

    public required Trashcan trashcan { get; init; }

    public void AutoplayTapOnBrokenDetail()
    {
        foreach (var part in details.Where(part => part.TakesTouches)) OnBrokenDetailFingerDown(part);
    }

    static void CanMoveBrokenDetailOnFinger(DetailController obj) => obj.Focus = !LevelWorkshopController.IsTwo;

    void OnBrokenDetailReleased(DetailController part)
    {
        if (LevelWorkshopController.IsTwo) OnBrokenDetailFingerDown(part);
        else CheckPositionBrokenDetail(part);
    }

    void CheckPositionBrokenDetail(DetailController controller)
    {
        if (Vector2.Distance(controller.Node.WorldPosition, trashcan.Node.WorldPosition) < BinReach) ThrowAway(controller);
        else controller.TurnBack();
    }

    // Aimed at where the bin will stand, because a quick child taps before it has come.
    void OnBrokenDetailFingerDown(DetailController obj)
    {
        obj.TurnOff(true);
        obj.Node.Order = Depth.Lifted;
        obj.OnPosition = () => OnBrokenDetailInPosition(obj);
        obj.MoveTo(trashcan.VisiblePosition);
    }

    void OnBrokenDetailInPosition(DetailController part) => ThrowAway(part);

    void ThrowAway(DetailController part)
    {
        PlayOneOf("trash_");
        part.HideObj(trashcan.VisiblePosition);
        if (details.Any(other => other is { Broken: true, Hide: false })) return;

        After(1, () =>
        {
            trashcan.HideTrashcan();
            foreach (var button in buttons) button.Node.Scaled(1);
            panel.ShowPanel();
        });
    }
}
