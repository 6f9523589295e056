/*
 * Gives each tap target a method without arguments that passes a fixed number to a shared handler.
 * Parts go to ButtonsPartsOfSculpture, places to ButtonsPlacesOfSculpture, and stars through a
 * method for their sculpture to ButtonsStars. Nothing is checked or stored here, and the handlers
 * use the numbers, which count from 0, as indexes.
 */
namespace Sculpture;

// The operations of each single target and sculpture. Only the drawn sculpture is in the scene, so all five share their code.
public sealed partial class SC_MainScript
{
    /// <summary>
    /// The number is a slot in the row, not a part: ShuffleParts decides which part lies there. The
    /// Globe has 3 parts, so it fills only slots 0 to 2.
    /// </summary>
    public void ButtonPart_0() => ButtonsPartsOfSculpture(0);
    public void ButtonPart_1() => ButtonsPartsOfSculpture(1);
    public void ButtonPart_2() => ButtonsPartsOfSculpture(2);
    public void ButtonPart_3() => ButtonsPartsOfSculpture(3);
    public void ButtonPart_4() => ButtonsPartsOfSculpture(4);
    public void ButtonPart_5() => ButtonsPartsOfSculpture(5);
    public void ButtonPart_6() => ButtonsPartsOfSculpture(6);
    public void ButtonPart_7() => ButtonsPartsOfSculpture(7);

    /// <summary>
    /// Here the number is the part's own and is not shuffled: for the Fish, place 3 belongs to the
    /// head.
    /// </summary>
    public void ButtonPlacePart_0() => ButtonsPlacesOfSculpture(0);
    public void ButtonPlacePart_1() => ButtonsPlacesOfSculpture(1);
    public void ButtonPlacePart_2() => ButtonsPlacesOfSculpture(2);
    public void ButtonPlacePart_3() => ButtonsPlacesOfSculpture(3);
    public void ButtonPlacePart_4() => ButtonsPlacesOfSculpture(4);
    public void ButtonPlacePart_5() => ButtonsPlacesOfSculpture(5);
    public void ButtonPlacePart_6() => ButtonsPlacesOfSculpture(6);
    public void ButtonPlacePart_7() => ButtonsPlacesOfSculpture(7);

    public void ButtonGlobeStar_0() => ButtonsGlobeStars(0);
    public void ButtonGlobeStar_1() => ButtonsGlobeStars(1);
    public void ButtonGlobeStar_2() => ButtonsGlobeStars(2);

    public void ButtonFishStar_0() => ButtonsFishStars(0);
    public void ButtonFishStar_1() => ButtonsFishStars(1);
    public void ButtonFishStar_2() => ButtonsFishStars(2);

    public void ButtonHorseStar_0() => ButtonsHorseStars(0);
    public void ButtonHorseStar_1() => ButtonsHorseStars(1);
    public void ButtonHorseStar_2() => ButtonsHorseStars(2);

    public void ButtonDragonStar_0() => ButtonsDragonStars(0);
    public void ButtonDragonStar_1() => ButtonsDragonStars(1);
    public void ButtonDragonStar_2() => ButtonsDragonStars(2);

    /// <summary>
    /// Seven methods for the Ship's seven seams; the other sculptures have three each.
    /// </summary>
    public void ButtonShipStar_0() => ButtonsShipStars(0);
    public void ButtonShipStar_1() => ButtonsShipStars(1);
    public void ButtonShipStar_2() => ButtonsShipStars(2);
    public void ButtonShipStar_3() => ButtonsShipStars(3);
    public void ButtonShipStar_4() => ButtonsShipStars(4);
    public void ButtonShipStar_5() => ButtonsShipStars(5);
    public void ButtonShipStar_6() => ButtonsShipStars(6);

    /// <summary>
    /// The sculpture in the name has no effect: ButtonsStars takes the seam from the set's own Kind
    /// and Stars.
    /// </summary>
    public void ButtonsGlobeStars(int numStar) => ButtonsStars(numStar);
    public void ButtonsFishStars(int numStar) => ButtonsStars(numStar);
    public void ButtonsHorseStars(int numStar) => ButtonsStars(numStar);
    public void ButtonsDragonStars(int numStar) => ButtonsStars(numStar);
    public void ButtonsShipStars(int numStar) => ButtonsStars(numStar);

    /// <summary>
    /// The time is the pause before each star, not the total: 0.2 brings out the Ship's seventh
    /// star after 1.4 seconds.
    /// </summary>
    public void ActivateButtStarsGlobe(float time) => ActivateButtStars(time);
    public void ActivateButtStarsFish(float time) => ActivateButtStars(time);
    public void ActivateButtStarsHorse(float time) => ActivateButtStars(time);
    public void ActivateButtStarsDragon(float time) => ActivateButtStars(time);
    public void ActivateButtStarsShip(float time) => ActivateButtStars(time);
}
