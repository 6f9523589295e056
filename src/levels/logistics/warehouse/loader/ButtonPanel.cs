/*
 * Turns presses and releases of one panel key into calls on the current LoaderMainScript, which
 * itself decides whether the key counts at that moment.
 */
namespace Warehouse;

/// <summary>A key of the loader's control panel.</summary>
public class ButtonPanel(ButtonPanel.Buttons target) : Component, IPressHandler
{
    /// <summary>
    /// The order matters: LoaderMainScript loops from BLeft towards BCatch to dim keys and put
    /// their lights out, so BTruck stays last.
    /// </summary>
    public enum Buttons { BLeft, BRight, BUp, BDown, BCatch, BTruck }

    static LoaderMainScript Loader => LoaderMainScript.Inst;

    public void OnPointerDown()
    {
        switch (target)
        {
            case Buttons.BLeft: Loader.ButtonLeft(); break;
            case Buttons.BRight: Loader.ButtonRight(); break;
            case Buttons.BUp: Loader.ButtonUp(); break;
            case Buttons.BDown: Loader.ButtonDown(); break;
            case Buttons.BCatch: Loader.ButtonCatch(); break;
            case Buttons.BTruck: Loader.ButtonTruck(); break;
        }
    }

    public void OnPointerUp()
    {
        if (target == Buttons.BLeft) Loader.ButtonLeftUp();
        if (target == Buttons.BRight) Loader.ButtonRightUp();
        Loader.ButtonMouseUP();
    }
}
