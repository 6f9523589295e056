namespace Workshop;

// The panel offers four parts. The right one is dragged into the gap at five; at two a press lets it fly there.
public sealed partial class BrokenMotorManager
{
    public const int Slots = 4;

    /// <summary>Along the panel, in its own measure, of which <see cref="PanelUnit"/> makes world units.</summary>
    public const float FirstSlot = 80, SlotPitch = 220, OffPanel = 1180, PanelUnit = 0.0145f;

    const float GapReach = 1, SecondsToClose = 2;

    /// <summary>The button whose new part is in play.</summary>
    ChooseDetail? currentDetail;

    Tween? tween;

    public required PanelController panel { get; init; }

    public required IReadOnlyList<ChooseDetail> buttons { get; init; }

    public required NewDetail newDetail { get; init; }

    /// <summary>The button of the right new part.</summary>
    public ChooseDetail? brokenDetailButton { get; private set; }

    // Only the button's picture pulses, because the button's own scale says whether it is on offer.
    Node? HelpFace => brokenDetailButton?.Node["Face"];

    public void AutoplayTapOnButtonDetail()
    {
        if (brokenDetailButton is not null) PressButtonNewDetailPanel(brokenDetailButton);
    }

    public void ShowHelpNewDetails()
    {
        tween?.Kill();
        tween = HelpFace?.ScaleTo(1.1f, 0.5f).SetLoops(-1, LoopType.Yoyo);
    }

    public void HideHelpNewDetails()
    {
        if (!tween.IsRunning()) return;

        tween.Kill();
        HelpFace?.ScaleTo(1, 0.5f);
    }

    public void waterOilPanelShowed()
    {
        Phrases.Play("n-47");
        foreach (var button in buttons) button.Node.Position = button.StartPosition;
    }

    void LayOutPanel(string broken)
    {
        brokenDetailButton = buttons.First(button => button.DetailID == broken);
        var offered = buttons.Where(button => button.DetailID != broken).Take(Slots - 1).ToList();
        offered.Insert(Chance.Range(0, Slots), brokenDetailButton);
        foreach (var button in buttons)
            button.Node.X = PanelUnit * (offered.IndexOf(button) is >= 0 and var slot ? FirstSlot + SlotPitch * slot : OffPanel);

        // No hand points in the workshop, so the right part calls for attention itself.
        ShowHelpNewDetails();
    }

    void PressButtonNewDetailPanel(ChooseDetail button)
    {
        if (currentDetail is not null || details.FirstOrDefault(part => part.DetailName == button.DetailID) is not { } part) return;

        if (part.Broken) TakeNewDetail(button, part);
        else PlayOneOf("mistake_");
    }

    void TakeNewDetail(ChooseDetail button, DetailController part)
    {
        currentDetail = button;
        newDetail.Node.WorldPosition = button.Node.Scaled(0).WorldPosition;
        newDetail.Node.Active = true;
        newDetail.ChooseNewDetail(button.DetailID);
        if (LevelWorkshopController.IsTwo) newDetail.MoveInPos(part.StartPosition);
        else newDetail.StartDrag();
    }

    void CheckPositionNewDetail()
    {
        if (currentDetail is null || LevelWorkshopController.IsTwo || !PutNewDetailDown(GapReach)) return;

        // A part dragged into place by hand earns a second helping of stars.
        congratulation();
        gameOverWaterOil();
    }

    void OnNewDetailInPosition()
    {
        if (PutNewDetailDown(reach: float.PositiveInfinity)) gameOverWaterOil();
    }

    /// <summary>Fits the new part if its gap is within reach, and answers so; otherwise it goes back on the panel.</summary>
    bool PutNewDetailDown(float reach)
    {
        var button = currentDetail;
        newDetail.StopDrag();
        (newDetail.Node.Active, currentDetail) = (false, null);

        var gap = details.FirstOrDefault(part => part.PlayPazleGame && part.DetailName == newDetail.CurrentDetailName);
        if (gap is null || Vector2.Distance(gap.StartPosition, newDetail.Node.WorldPosition) >= reach)
        {
            button?.Node.Scaled(1);
            return false;
        }

        gap.TurnBackAsNew();
        hideLightBrokenDetail(gap.DetailName);
        return true;
    }

    void congratulation() => celebration.Play();

    void gameOverWaterOil()
    {
        HideHelpNewDetails();
        panel.HidePanel();
        congratulation();
        car.Smile();
        car.CloseHood();
        After(SecondsToClose, () => GameOverEvent?.Invoke());
    }
}
