/*
 * Drives one stream's source through a list of clips. AudioStream runs Play as its stop monitor,
 * so the end of the routine completes the stream. The number of passes can be changed while it
 * runs, through repeats.
 */
namespace Tavix.Audio;

/// <summary>Plays several clips, with pauses, on one stream.</summary>
sealed class AudioSequenceStream(AudioStream stream, AudioHandler handler)
{
    readonly SoundClip?[] clips = handler.audio_clips;
    readonly float[] intervals = handler.intervals ?? [];

    /// <summary>Seconds of one pass, without the pause after the last clip.</summary>
    public float length { get; } = AudioStream.IdleTimeLeft
        + (handler.intervals ?? []).Take(handler.audio_clips.Length).Sum()
        + handler.audio_clips.OfType<SoundClip>().Sum(clip => clip.Length / MathF.Abs(handler.pitch) + Clock.Delta);

    /// <summary>Passes still to play; negative is endless.</summary>
    public int repeats { get; set; } = handler.repeats;

    public bool Holds(string name) => Array.Exists(clips, clip => AudioStream.IsNamed(clip, name));

    public IEnumerator Play()
    {
        while (true)
        {
            // Runs one index past the last clip to wait for the closing pause. A null clip is
            // skipped, but its pause is still kept.
            for (var index = 0; index <= clips.Length; index++)
            {
                if (index < intervals.Length)
                    yield return stream.src.IgnoresPause ? Wait.RealSeconds(intervals[index]) : Wait.Seconds(intervals[index]);
                if (clips.ElementAtOrDefault(index) is not { } clip) continue;

                stream.src.Clip = clip;
                stream.src.Play();
                yield return stream.WaitForEndAudio();
            }

            // Starting from 3, the passes reach this line with 3, 2 and 1, so three are played; -1
            // counts down away from 0 and so goes on.
            if (repeats is 0 or 1) yield break;

            repeats--;
            yield return null;
        }
    }
}
