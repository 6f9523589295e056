namespace Machines.Kit;

/// <summary>Sound effects, by clip name.</summary>
public static class Sfx
{
    public static PlayingSound Play(string clip) => AudioController.PlaySound(clip);

    /// <summary>For a sound that may be asked for many times at once, and must not pile up.</summary>
    public static void PlayUnlessPlaying(string clip)
    {
        if (!AudioController.IsSoundPlaying(clip)) Play(clip);
    }

    public static PlayingSound Loop(string clip) => AudioController.PlaySound(clip, loop: true);

    /// <summary>Loops a clip unless it is playing already; safe to call every step.</summary>
    public static void KeepLooping(string clip)
    {
        if (!AudioController.IsSoundPlaying(clip)) Loop(clip);
    }

    public static void Stop(params ReadOnlySpan<string> clips)
    {
        foreach (var clip in clips) AudioController.StopSound(clip);
    }

    /// <summary>A routine that waits, plays one of the clips, and does so again for ever.</summary>
    public static IEnumerator Every(float seconds, params string[] clips) =>
        Repeating.Call(() => Play(Chance.Pick(clips)), every: seconds, after: seconds);

    /// <summary>A routine: birds sing, with so many seconds of silence before each song.</summary>
    public static IEnumerator Birdsong(float silence)
    {
        var pause = Wait.Seconds(silence);
        while (true)
        {
            yield return pause;
            yield return Wait.Seconds(Play("Ptizu"));
            Stop("Ptizu");
        }
    }
}
