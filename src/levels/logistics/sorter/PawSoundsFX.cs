/*
 * Wraps three looping sounds in start and stop pairs, which SorterClips puts on the paw's trip as
 * events, with a stop after each start in the same clip.
 */
namespace Sorter;

/// <summary>The sounds that the paw's clips switch on and off.</summary>
public static class PawSoundsFX
{
    const string Travel = "Zvyk krana", Hoist = "Kran", Pouring = "Vusipaytsa detali";

    public static void PlayMoveLeftRight() => Sfx.Loop(Travel);

    public static void StopPlayMoveLeftRight() => Sfx.Stop(Travel);

    public static void PlayMoveUpDown() => Sfx.Loop(Hoist);

    public static void StopPlayMoveUpDown() => Sfx.Stop(Hoist);

    public static void PlayDropDetails() => Sfx.Loop(Pouring);

    public static void StopPlayDropDetails() => Sfx.Stop(Pouring);
}
