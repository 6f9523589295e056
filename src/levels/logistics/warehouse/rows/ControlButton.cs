using Warehouse;

namespace StorageRows;

/// <summary>A speed button for a canvas, which acts on a click.</summary>
public sealed class ControlButton(ControlButton.Buttons target) : ButtonClickHandler
{
    public enum Buttons { BSpeedPlus, BSpeedMinus }

    public override void OnButtonClick()
    {
        if (target == Buttons.BSpeedPlus) RowsMainScript.Inst.ButtonSpeedPlus();
        else RowsMainScript.Inst.ButtonSpeedMinus();
    }
}
