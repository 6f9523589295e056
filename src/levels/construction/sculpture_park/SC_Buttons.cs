namespace Sculpture;

/// <summary>Passes a press on a part, a place, a star, the sculpture or the podium to the controller.</summary>
public sealed class SC_Buttons(SC_Buttons.Buttons target) : Component, IPressHandler
{
    public enum Buttons
    {
        BLeft, BRight, BCatch,
        BPart_0, BPart_1, BPart_2, BPart_3, BPart_4, BPart_5, BPart_6, BPart_7,
        BPlacePart_0, BPlacePart_1, BPlacePart_2, BPlacePart_3, BPlacePart_4, BPlacePart_5, BPlacePart_6, BPlacePart_7,
        BGlobeStar_0, BGlobeStar_1, BGlobeStar_2,
        BFishStar_0, BFishStar_1, BFishStar_2,
        BHorseStar_0, BHorseStar_1, BHorseStar_2,
        BDragonStar_0, BDragonStar_1, BDragonStar_2,
        BShipStar_0, BShipStar_1, BShipStar_2, BShipStar_3, BShipStar_4, BShipStar_5, BShipStar_6,
        BAllFigure, BPodium,
    }

    public void OnPointerDown()
    {
        var level = SC_MainScript.Inst;
        switch (target)
        {
            case >= Buttons.BAllFigure: level.ButtonCatch(); break;
            case >= Buttons.BGlobeStar_0: level.ButtonsStars(target - level.Set.Kind.FirstStar); break;
            case >= Buttons.BPlacePart_0: level.ButtonsPlacesOfSculpture(target - Buttons.BPlacePart_0); break;
            case >= Buttons.BPart_0: level.ButtonsPartsOfSculpture(target - Buttons.BPart_0); break;
        }
    }

    public void OnPointerUp() => SC_MainScript.Inst.ButtonMouseUP();
}
