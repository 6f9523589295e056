/*
 * Turns touches on the crane's remote into calls on SC_MainScript.Inst, with one target for each
 * component.
 */
namespace Sculpture;

/// <summary>Passes a press on one of the pult's buttons to the controller.</summary>
public sealed class SC_ButtonsPanel(SC_ButtonsPanel.ButtonsPanel target) : Component, IPressHandler
{
    public enum ButtonsPanel
    {
        BLeft,
        BRight,
        BCatch,
    }

    public void OnPointerDown()
    {
        switch (target)
        {
            case ButtonsPanel.BLeft: SC_MainScript.Inst.ButtonLeft(); break;
            case ButtonsPanel.BRight: SC_MainScript.Inst.ButtonRight(); break;
            case ButtonsPanel.BCatch: SC_MainScript.Inst.ButtonCatch(); break;
        }
    }

    public void OnPointerUp()
    {
        SC_MainScript.Inst.ButtonMouseUP();
        // Runs on release of any of the three buttons, so an arrow drives the paw no longer than
        // it is held.
        SC_MainScript.Inst.PawStop();
    }
}
