namespace Machines.Kit;

/// <summary>The ways of speaking a phrase. Each answers the seconds that it will take, by which the caller times its next step.</summary>
public static class Phrases
{
    public static bool IsSpeaking => StreamGroup.VOICE.Container().IsAnyPlaying();

    /// <summary>Cuts off whatever is being said. A phrase that is missing, or is being said already, is skipped and takes 0 s.</summary>
    public static float Say(string phrase) => AudioController.IsSoundPlaying(phrase) ? 0 : SayAnew(phrase);

    /// <summary>Like <see cref="Say"/>, but over whatever is being said.</summary>
    public static float SayOver(string phrase) =>
        AudioController.IsSoundPlaying(phrase) || LocalizationManager.GetSound(phrase) is not { } clip ? 0 : Speak(clip);

    /// <summary>Cuts off whatever is being said, this very phrase included. A missing phrase takes 0 s.</summary>
    public static float SayAnew(string phrase)
    {
        if (LocalizationManager.GetSound(phrase) is not { } clip) return 0;

        Hush();
        return Speak(clip);
    }

    /// <summary>Cuts off whatever is being said, and checks nothing: a phrase that can't be played takes 0.1 s.</summary>
    public static float Interrupt(string phrase)
    {
        Hush();
        return Play(phrase);
    }

    /// <summary>Like <see cref="Interrupt"/>, but over whatever is being said.</summary>
    public static float Play(string phrase) => AudioController.PlaySound(phrase, StreamGroup.VOICE);

    public static void Hush() => AudioController.Release(StreamGroup.VOICE);

    static float Speak(SoundClip clip)
    {
        AudioController.PlaySound(clip, StreamGroup.VOICE);
        return clip.Length;
    }
}
