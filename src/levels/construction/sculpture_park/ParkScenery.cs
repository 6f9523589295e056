/*
 * Builds the park backdrop and moves everything in it with a single looping clip. Breeze lays down
 * the steady motions, then WithPetals adds the falling blossom to the same clip.
 */
namespace Sculpture;

/// <summary>The park behind the work, and its quiet life.</summary>
static class ParkScenery
{
    /// <summary>Each of the shorter rounds fits a whole number of times into the loop.</summary>
    const float LoopSeconds = 40, FallSeconds = 8, PeckSeconds = 5;

    /// <summary>
    /// Has to match the rig's petals-1 to petals-3.
    /// </summary>
    const int BlossomTrees = 3;

    /// <summary>
    /// Petals jump from -1.8 back to 0 when a round restarts. Fade is 0 at both ends of the round,
    /// which hides the jump.
    /// </summary>
    static readonly Key[] Fall = [(0, 0), (FallSeconds, -1.8f, Ease.Linear)];
    static readonly Key[] Fade = [(0, 0), (1, 1), (FallSeconds - 1, 1), (FallSeconds, 0)];
    /// <summary>
    /// Two dips of 40 degrees between seconds 3 and 4, then stillness until the 5-second round
    /// ends.
    /// </summary>
    static readonly Key[] Peck = [(3, 0), (3.25f, -40), (3.5f, 0), (3.75f, -40), (4, 0)];

    public static Node Build() => Art.Rig("sculpture/park").With(new Animator(WithPetals(Breeze())));

    static Clip Breeze() => Clip.Loop("Breeze", LoopSeconds)
        .Sway("cloud*", Channel.X, 0.9f)
        .Sway("balloon*", Channel.Turn, 5, swings: 11)
        .Sway("hot-air", Channel.X, -0.3f)
        .Sway("hot-air", Channel.Y, 0.15f, swings: 4)
        .Sway("bird*", Channel.X, 0.6f, swings: 2)
        .Sway("bird*", Channel.ScaleY, 0.4f, swings: 44)
        .Sway("ducks", Channel.X, 0.25f, swings: 2)
        .Sway("ducks", Channel.Y, 0.02f, swings: 18)
        .Drive("sparrow*", Channel.Turn, time => Key.Sample(Peck, time % PeckSeconds))
        .Sway("spray", Channel.ScaleY, 0.06f, swings: 40)
        .Spin("big-wheel", -360);

    /// <summary>The trees shed their petals in turn.</summary>
    static Clip WithPetals(Clip clip)
    {
        for (var tree = 1; tree <= BlossomTrees; tree++)
        {
            // Offsets are 8 * 1 / 3 = 2.67, then 5.33 and 8 seconds; the last wraps to 0. Both are
            // declared inside the loop, so each lambda keeps its own tree's values.
            var (petals, ahead) = ($"petals-{tree}", FallSeconds * tree / BlossomTrees);
            clip.Drive(petals, Channel.Y, time => Key.Sample(Fall, (time + ahead) % FallSeconds))
                .Drive(petals, Channel.Alpha, time => Key.Sample(Fade, (time + ahead) % FallSeconds));
        }

        return clip.Sway("petals*", Channel.X, 0.22f, swings: 13).Sway("petals*", Channel.Turn, 14, swings: 13);
    }
}
