namespace Warehouse;

/// <summary>A button of the rows' panel, which acts as soon as it is pressed.</summary>
public sealed class RW_ButtonPanel(RW_ButtonPanel.Buttons target) : Component, IPressHandler
{
    public enum Buttons { BSpeedPlus, BSpeedMinus, BRow_0, BRow_1, BRow_2, BRow_3, BRow_4, BRow_5, BRow_6, BRow_7 }

    public void OnPointerDown()
    {
        if (target == Buttons.BSpeedPlus) RowsMainScript.Inst.ButtonSpeedPlus();
        else if (target == Buttons.BSpeedMinus) RowsMainScript.Inst.ButtonSpeedMinus();
        else RowsMainScript.Inst.LoadSceneForRow(target - Buttons.BRow_0);
    }

    public void OnPointerUp() => RowsMainScript.Inst.ButtonMouseUP();
}
