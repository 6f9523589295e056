/*
 * Turns a touch on an object in the sculpture scene into a call on SC_MainScript.Inst. Each
 * component gets one target when it is built; OnPointerDown picks the controller method for it,
 * and OnPointerUp makes the same call whatever the target. Nothing here checks the stage of the
 * game or remembers a press.
 */
namespace Sculpture;

/// <summary>Passes a press on a part, a place, a star, the sculpture or the podium to the controller.</summary>
public sealed class SC_Buttons(SC_Buttons.Buttons target) : Component, IPressHandler
{
    /// <summary>
    /// PartsRow computes a target as BPart_0 + slot, so the part values must stay consecutive and
    /// in order: slot 2 gives BPart_2.
    /// </summary>
    public enum Buttons
    {
        /// <summary>
        /// These three have no case in OnPointerDown, so a press on such a target would do nothing.
        /// The pult's buttons use the enum in SC_ButtonsPanel.
        /// </summary>
        BLeft, BRight, BCatch,
        BPart_0, BPart_1, BPart_2, BPart_3, BPart_4, BPart_5, BPart_6, BPart_7,
        /// <summary>
        /// One place for each of the eight parts, under the same numbers.
        /// </summary>
        BPlacePart_0, BPlacePart_1, BPlacePart_2, BPlacePart_3, BPlacePart_4, BPlacePart_5, BPlacePart_6, BPlacePart_7,
        BGlobeStar_0, BGlobeStar_1, BGlobeStar_2,
        BFishStar_0, BFishStar_1, BFishStar_2,
        BHorseStar_0, BHorseStar_1, BHorseStar_2,
        BDragonStar_0, BDragonStar_1, BDragonStar_2,
        /// <summary>
        /// The ship has seven stars where the other sculptures have three, so it needs more cases
        /// below.
        /// </summary>
        BShipStar_0, BShipStar_1, BShipStar_2, BShipStar_3, BShipStar_4, BShipStar_5, BShipStar_6,
        BAllFigure, BPodium,
    }

    public void OnPointerDown()
    {
        var level = SC_MainScript.Inst;
        // There is no default case: a new target stays silent until it gets its own line here.
        switch (target)
        {
            case Buttons.BPart_0: level.ButtonPart_0(); break;
            case Buttons.BPart_1: level.ButtonPart_1(); break;
            case Buttons.BPart_2: level.ButtonPart_2(); break;
            case Buttons.BPart_3: level.ButtonPart_3(); break;
            case Buttons.BPart_4: level.ButtonPart_4(); break;
            case Buttons.BPart_5: level.ButtonPart_5(); break;
            case Buttons.BPart_6: level.ButtonPart_6(); break;
            case Buttons.BPart_7: level.ButtonPart_7(); break;
            case Buttons.BPlacePart_0: level.ButtonPlacePart_0(); break;
            case Buttons.BPlacePart_1: level.ButtonPlacePart_1(); break;
            case Buttons.BPlacePart_2: level.ButtonPlacePart_2(); break;
            case Buttons.BPlacePart_3: level.ButtonPlacePart_3(); break;
            case Buttons.BPlacePart_4: level.ButtonPlacePart_4(); break;
            case Buttons.BPlacePart_5: level.ButtonPlacePart_5(); break;
            case Buttons.BPlacePart_6: level.ButtonPlacePart_6(); break;
            case Buttons.BPlacePart_7: level.ButtonPlacePart_7(); break;
            // Stars are told apart by sculpture as well as by number, so each sculpture has its
            // own set of controller methods.
            case Buttons.BGlobeStar_0: level.ButtonGlobeStar_0(); break;
            case Buttons.BGlobeStar_1: level.ButtonGlobeStar_1(); break;
            case Buttons.BGlobeStar_2: level.ButtonGlobeStar_2(); break;
            case Buttons.BFishStar_0: level.ButtonFishStar_0(); break;
            case Buttons.BFishStar_1: level.ButtonFishStar_1(); break;
            case Buttons.BFishStar_2: level.ButtonFishStar_2(); break;
            case Buttons.BHorseStar_0: level.ButtonHorseStar_0(); break;
            case Buttons.BHorseStar_1: level.ButtonHorseStar_1(); break;
            case Buttons.BHorseStar_2: level.ButtonHorseStar_2(); break;
            case Buttons.BDragonStar_0: level.ButtonDragonStar_0(); break;
            case Buttons.BDragonStar_1: level.ButtonDragonStar_1(); break;
            case Buttons.BDragonStar_2: level.ButtonDragonStar_2(); break;
            case Buttons.BShipStar_0: level.ButtonShipStar_0(); break;
            case Buttons.BShipStar_1: level.ButtonShipStar_1(); break;
            case Buttons.BShipStar_2: level.ButtonShipStar_2(); break;
            case Buttons.BShipStar_3: level.ButtonShipStar_3(); break;
            case Buttons.BShipStar_4: level.ButtonShipStar_4(); break;
            case Buttons.BShipStar_5: level.ButtonShipStar_5(); break;
            case Buttons.BShipStar_6: level.ButtonShipStar_6(); break;
            // Sculpture and podium share the call that the pult's red button makes. The call
            // doesn't say which was touched, so the controller has only its own state to go by.
            case Buttons.BAllFigure or Buttons.BPodium: level.ButtonCatch(); break;
        }
    }

    /// <summary>
    /// Unlike the release in SC_ButtonsPanel, this one doesn't stop the paw.
    /// </summary>
    public void OnPointerUp() => SC_MainScript.Inst.ButtonMouseUP();
}
