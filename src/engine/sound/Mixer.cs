namespace Machines.Engine;

/// <summary>
/// Adds up the playing clips into one mono stream. The game starts voices; the sound device's thread calls <see cref="Render"/>.
/// </summary>
public sealed class Mixer : IDisposable
{
    public const int SampleRate = 44100;

    /// <summary>-1.5 dB: the limiter keeps every sample under it.</summary>
    public const float Ceiling = 0.84f;

    /// <summary>+2.3 dB on the sum, which brings a whole play to about -18 LUFS on two speakers.</summary>
    const float MasterGain = 1.3f;

    /// <summary>The share of the way back to full gain that the limiter makes each sample: about a tenth of a second in all.</summary>
    const float Recovery = 1f / 4410;

    /// <summary>Decoded samples kept for clips that aren't playing.</summary>
    const int MostCachedSamples = 4_000_000;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly List<DecodedClip> decoded = [];
    float limiterGain = 1;
    bool suspended;

    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            if (suspended) return;

            foreach (var voice in voices) voice.AddTo(output);
            voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var sample in output)
        {
            sample *= MasterGain;
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * Recovery, Ceiling / MathF.Abs(sample));
            sample *= limiterGain;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            voices.Clear();
            decoded.ForEach(static clip => clip.Dispose());
            decoded.Clear();
        }
    }

    internal void Suspend(bool suspend) => suspended = suspend;

    internal Voice? Begin(SoundClip clip)
    {
        if (clip.File is null || clip.Length <= 0) return null;

        lock (gate)
        {
            // Kept in order of last use, so that the front is the first to go.
            var samples = decoded.Find(known => known.File == clip.File) ?? new(clip.File, clip.Length);
            decoded.Remove(samples);
            decoded.Add(samples);
            voices.Add(new(samples));
            Trim();
            return voices[^1];
        }
    }

    void Trim()
    {
        while (decoded.Sum(clip => clip.Capacity) > MostCachedSamples &&
               decoded.Find(clip => clip.IsComplete && !voices.Exists(voice => voice.Clip == clip)) is { } idle)
        {
            decoded.Remove(idle);
            idle.Dispose();
        }
    }
}
