namespace Warehouse;

// The panel: a button for each row, and two for the speed.
public sealed partial class RowsMainScript
{
    /// <summary>The panel's place is measured in hundredths of a unit.</summary>
    public const float PanelX = 18.29172f;

    static readonly float[] SpeedsAtTwo = [0.25f, 0.5f, 1, 2, 3], SpeedsAtFive = [1, 2, 3, 6, 7];
    static readonly string?[] RightRow = ["p-6", "p-7", "p-8", "p-20", null];
    static readonly string[] WrongRow = ["p-16", "p-17", "p-18", "p-19", "p-14", "p-14", "p-14"];
    static readonly Color RightStroke = Color.Bytes(109, 255, 110), WrongStroke = Color.Bytes(255, 45, 45);

    /// <summary>The speed step, from 1.</summary>
    int speedContr = 3;

    public required Node buttonPanel { get; init; }

    public required IReadOnlyList<Collider> collButtonPanel { get; init; }

    /// <summary>The frame around each row's button.</summary>
    public required IReadOnlyList<Node> sprStrokes { get; init; }

    public required Node sprActiveButtPlus { get; init; }

    public required Node sprActiveButtMinus { get; init; }

    bool IsBrowsing => !isOneTimeForUpdate && !isButtonEnter;

    public void ButtonSpeedPlus() => ChangeSpeed(1, sprActiveButtPlus);

    public void ButtonSpeedMinus() => ChangeSpeed(-1, sprActiveButtMinus);

    public void ButtonRow_0() => LoadSceneForRow(0);
    public void ButtonRow_1() => LoadSceneForRow(1);
    public void ButtonRow_2() => LoadSceneForRow(2);
    public void ButtonRow_3() => LoadSceneForRow(3);
    public void ButtonRow_4() => LoadSceneForRow(4);
    public void ButtonRow_5() => LoadSceneForRow(5);
    public void ButtonRow_6() => LoadSceneForRow(6);
    public void ButtonRow_7() => LoadSceneForRow(7);

    public void LoadSceneForRow(int row)
    {
        // A button on a canvas is never switched off, and a second choice would close the first row unvisited.
        if (!IsBrowsing) return;

        Log.Info($"button click = {row}");
        var rows = MainDynamicSetting.Inst;
        var holdsGoods = rows.openButtons[row] != 1;
        sprStrokes[row].Tinted(holdsGoods ? RightStroke : WrongStroke).Visible = true;
        if (!holdsGoods)
        {
            After(0, () => Phrases.SayAnew(Chance.Pick(WrongRow)));
            return;
        }

        if (Chance.Pick(RightRow) is { } praise) Phrases.SayAnew(praise);
        (rows.chooseRow, rows.openButtons[row], isButtonEnter) = (row, 1, true);
        StopCountdown();
        EnableButtonColl(false);
    }

    public void ButtonMouseUP()
    {
        sprActiveButtPlus.Visible = sprActiveButtMinus.Visible = false;
        foreach (var stroke in sprStrokes) stroke.Visible = false;
    }

    public void Speeds() =>
        speed = WarehouseAge.Years switch { 2 => SpeedsAtTwo[speedContr - 1], 5 => SpeedsAtFive[speedContr - 1], _ => speed };

    public void EnableButtonColl(bool isEnable)
    {
        foreach (var button in collButtonPanel) button.Enabled = isEnable;
    }

    /// <summary>Where to press for a row that is still to be visited, while the panel works.</summary>
    public Node? NextStep() => IsBrowsing && Array.IndexOf(MainDynamicSetting.Inst.openButtons, 0) is >= 0 and var row
        ? collButtonPanel[row].Node["Aim"]
        : null;

    void ChangeSpeed(int steps, Node highlight)
    {
        WarehouseSounds.Click();
        highlight.Visible = true;
        speedContr = Math.Clamp(speedContr + steps, 1, SpeedsAtTwo.Length);
        Speeds();
    }

    void FitPanel() => buttonPanel.Position = (int)(Camera.Aspect * 100) switch
    {
        133 => new(PanelX, -35),
        200 => new(PanelX, 55),
        _ => buttonPanel.Position,
    };
}
