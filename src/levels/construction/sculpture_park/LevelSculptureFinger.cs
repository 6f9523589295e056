/*
 * Walks through four tap hints, for part, star, sculpture and podium, as signals from
 * SC_MainScript report progress. Restart keeps the current hint and begins its wait anew, while
 * StopPlay closes a stage.
 */
using static Sculpture.SC_MainScript;

namespace Sculpture;

/// <summary>At two, after nine idle seconds, a hand taps the next thing to tap.</summary>
public sealed class LevelSculptureFinger : IdleHints
{
    /// <summary>
    /// The texts don't describe what they mark, so builders such as PartsRow tag their nodes
    /// through these constants.
    /// </summary>
    public const string PartTag = "Pump", StarTag = "Stump", SculptureTag = "Branch", PodiumTag = "Ground";

    protected override int Threshold => 9;

    protected override IReadOnlyList<Func<float>> chainOfFuncts => [TapOnPartInGround, TapOnStar, TapOnSculpture, TapOnPedestal];

    protected override void OnEnable()
    {
        Listen(partTaken, Restart);
        Listen(allPartsStanded, StopPlay);
        Listen(starPushed, Restart);
        Listen(allStarsWellding, StopPlay);
        Listen(sculptureCatch, StopPlay);
    }

    float TapOnPartInGround() => TapOn(PartTag, seconds: 4);

    float TapOnStar() => TapOn(StarTag, seconds: 4);

    float TapOnSculpture() => TapOn(SculptureTag, seconds: 4);

    float TapOnPedestal() => TapOn(PodiumTag, seconds: 3);

    float TapOn(string tag, float seconds)
    {
        // With no node under the tag no hand is shown, but the hint still takes its full time.
        if (Stage.FindTagged(tag) is { } target) ShowTap(target.WorldPosition);
        return seconds;
    }
}
