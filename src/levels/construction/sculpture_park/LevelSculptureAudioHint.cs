/*
 * Keeps a chain of spoken hints in step with the stages of the sculpture level. Signals from
 * SC_MainScript either restart the wait on the same hint, as after one star of several, or move
 * countAction to the hint for the next stage. The chain and the moves both depend on age, so they
 * must be changed together.
 */
using static Sculpture.SC_MainScript;

namespace Sculpture;

/// <summary>Says again what the stage asks for, every 29 seconds without progress.</summary>
public sealed class LevelSculptureAudioHint : IdleHints
{
    protected override int Threshold => 29;

    protected override bool Repeats => true;

    protected override string Kind => "AUDIOHINT";

    /// <summary>
    /// The pult phrase stands twice because the arrows are needed both before the catch and on the
    /// way to the podium.
    /// </summary>
    protected override IReadOnlyList<Func<float>> chainOfFuncts => IsTwo
        ? [TapOnDetail, TapOnStars, TapOnSculpture, TapOnPostament]
        : [TapOnPartOfSculpture, TapOnPlase, TapOnStars, TapOnPultButtons, TapOnPultButtons];

    static bool IsTwo => ChosenAge.IsTwo;

    protected override void OnEnable()
    {
        Listen(partTaken, IsTwo ? Restart : StopPlay);
        // Taking a part moves from hint 0 to 1 and standing it moves back to 0. After the last
        // part, the skip of 2 therefore lands on the stars.
        if (!IsTwo) Listen(partStand, () => Skip(-1));
        Listen(allPartsStanded, () => Skip(IsTwo ? 1 : 2));
        Listen(starPushed, Restart);
        Listen(allStarsWellding, StopPlay);
        Listen(buttonsPultPushed, Restart);
        Listen(sculptureCatch, StopPlay);
        Listen(sculptureStand, () => Enabled = false);
    }

    static float TapOnDetail() => Inst.Phrase("p-99");

    static float TapOnPartOfSculpture() => Inst.Phrase("p-100");

    static float TapOnPlase() => Inst.Phrase("p-101");

    static float TapOnStars() => Inst.Phrase("p-103");

    static float TapOnSculpture() => Inst.Phrase("p-105");

    static float TapOnPostament() => Inst.Phrase("p-106");

    static float TapOnPultButtons() => Inst.Phrase("p-53");

    void Skip(int steps)
    {
        countAction += steps;
        Restart();
    }
}
