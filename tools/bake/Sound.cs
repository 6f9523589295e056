namespace Machines.Bake;

/// <summary>Mono samples, with the operations that recipes are made of. Times are seconds, pitches hertz.</summary>
sealed class Sound(float[] samples)
{
    public const int Rate = 44100;

    /// <summary>-2 dB, which leaves room for the encoder's overshoot.</summary>
    const float Ceiling = 0.79f;

    public float[] Samples => samples;

    public float Seconds => (float)samples.Length / Rate;

    public static Sound operator +(Sound a, Sound b) => Of(Math.Max(a.Samples.Length, b.Samples.Length), i => a.At(i) + b.At(i));

    public static Sound operator *(Sound sound, float gain) => sound.Shaped(_ => gain);

    public static Sound Sum(int count, Func<int, Sound> part) => Enumerable.Range(0, count).Select(part).Aggregate((a, b) => a + b);

    /// <summary>An oscillator; <paramref name="harmonics"/> are the strengths of its overtones, from the fundamental up.</summary>
    public static Sound Tone(float seconds, Func<float, float> pitch, params float[] harmonics)
    {
        var phase = 0.0;
        return Of(Count(seconds), i =>
        {
            phase += 2 * Math.PI * pitch((float)i / Rate) / Rate;
            return harmonics.Length == 0
                ? (float)Math.Sin(phase)
                : (float)harmonics.Select((strength, n) => strength * Math.Sin((n + 1) * phase)).Sum();
        });
    }

    public static Sound Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        return Of(Count(seconds), _ => 2 * random.NextSingle() - 1);
    }

    /// <summary>Random clicks, so many a second on average: gravel, sparks, twigs.</summary>
    public static Sound Crackle(float seconds, float perSecond, int seed = 1)
    {
        var random = new Random(seed);
        return Of(Count(seconds), _ => random.NextSingle() < perSecond / Rate ? 24 * (random.NextSingle() - 0.5f) : 0);
    }

    /// <summary>A struck thing: each partial rings and dies away, the higher ones sooner.</summary>
    public static Sound Struck(float ring, params float[] partials) =>
        Sum(partials.Length, n => Tone(5 * ring, _ => partials[n]).Decaying(ring / (1 + 0.5f * n)) * (1f / (1 + n)));

    public Sound Shaped(Func<float, float> gain) => Of(samples.Length, i => samples[i] * gain((float)i / Rate));

    public Sound Decaying(float time, float attack = 0.004f) => Shaped(t => MathF.Min(1, t / attack) * MathF.Exp(-t / time));

    /// <summary>Rises from nothing and sinks back to nothing.</summary>
    public Sound Swelling() => Shaped(t => MathF.Pow(MathF.Max(0, float.SinPi(t / Seconds)), 1.5f));

    public Sound Throbbing(float perSecond, float depth) => Shaped(t => 1 - depth * (0.5f + 0.5f * float.CosPi(2 * perSecond * t)));

    public Sound Faded(float rise, float fall) => Shaped(t => Math.Clamp(MathF.Min(t / rise, (Seconds - t) / fall), 0, 1));

    public Sound After(float seconds) => Of(samples.Length + Count(seconds), i => At(i - Count(seconds)));

    public Sound Cut(float seconds) => Of(Count(seconds), At);

    public Sound Low(float pitch) => Filtered(_ => pitch, 0.7f, band: false);

    public Sound Band(float pitch, float sharpness = 1) => Band(_ => pitch, sharpness);

    public Sound Band(Func<float, float> pitch, float sharpness = 1) => Filtered(pitch, sharpness, band: true);

    /// <summary>A loop of the given length, whose start is cross-faded with what followed its end.</summary>
    public Sound Looped(float seconds)
    {
        var (length, overlap) = (Count(seconds), Math.Min(Count(0.1f), samples.Length - Count(seconds)));
        return Of(length, i => i < overlap ? float.Lerp(samples[length + i], samples[i], (float)i / overlap) : samples[i]);
    }

    /// <summary>A loop of the given length, in which whatever rings on past the end is heard over the start.</summary>
    public Sound Wrapped(float seconds) => Of(Count(seconds), i => At(i) + At(i + Count(seconds)));

    /// <summary>Without the silence at both ends.</summary>
    public Sound Trimmed()
    {
        var floor = samples.Max(MathF.Abs) * 0.015f;
        var first = Math.Max(0, Array.FindIndex(samples, sample => MathF.Abs(sample) > floor) - Count(0.02f));
        var last = Math.Min(samples.Length, Array.FindLastIndex(samples, sample => MathF.Abs(sample) > floor) + Count(0.04f));
        return new Sound(samples[first..last]).Faded(0.005f, 0.03f);
    }

    /// <summary>Brings what is audible to a mean level in decibels, and rounds off the peaks.</summary>
    public Sound Levelled(float decibels)
    {
        var powers = samples.Chunk(Count(0.05f)).Select(window => window.Average(sample => sample * sample)).ToList();
        var gate = powers.Max() / 100;
        var gain = MathF.Pow(10, decibels / 20) / MathF.Sqrt(powers.Where(power => power >= gate).Average());
        return Of(samples.Length, i => Ceiling * MathF.Tanh(gain * samples[i] / Ceiling));
    }

    static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    static Sound Of(int count, Func<int, float> sample) => new([.. Enumerable.Range(0, count).Select(sample)]);

    float At(int index) => index >= 0 && index < samples.Length ? samples[index] : 0;

    /// <summary>A state-variable filter, whose pitch may move.</summary>
    Sound Filtered(Func<float, float> pitch, float sharpness, bool band)
    {
        float first = 0, second = 0;
        return Of(samples.Length, i =>
        {
            var g = float.TanPi(pitch((float)i / Rate) / Rate);
            var passed = (first + g * (samples[i] - second)) / (1 + g * (g + 1 / sharpness));
            var low = second + g * passed;
            (first, second) = (2 * passed - first, 2 * low - second);
            return band ? passed / MathF.Sqrt(sharpness) : low;
        });
    }
}
