namespace Machines.Engine;

/// <summary>One clip on its way through the mixer. Every change of loudness is a short ramp, so nothing clicks.</summary>
sealed class Voice(DecodedClip clip)
{
    /// <summary>The most that the gain changes in one sample: from full to silent in 10 ms.</summary>
    const float Ramp = 100f / Mixer.SampleRate;

    volatile float targetGain, pitch = 1;
    volatile bool loop, held = true, stopped;

    /// <summary>Negative until the first samples are mixed: a clip starts at its full gain, without a ramp.</summary>
    float gain = -1;

    double cursor;

    public DecodedClip Clip => clip;

    public bool IsOver { get; private set; }

    public void Steer(float newGain, float newPitch, bool loops, bool holds) =>
        (targetGain, pitch, loop, held) = (newGain, newPitch, loops, holds);

    public void Stop() => stopped = true;

    public void AddTo(Span<float> output)
    {
        IsOver = stopped && gain <= 0;
        if (IsOver || (held && gain <= 0)) return;

        var goal = stopped || held ? 0 : targetGain;
        var complete = clip.IsComplete;
        var samples = clip.Samples;
        var stride = (double)pitch * clip.SampleRate / Mixer.SampleRate;
        if (gain < 0) gain = goal;

        foreach (ref var sum in output)
        {
            if (cursor >= samples.Length)
            {
                IsOver = complete && (!loop || samples.IsEmpty);
                if (!complete || IsOver) return;
                cursor %= samples.Length;
            }

            var index = (int)cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : samples[loop && complete ? 0 : index];
            gain = Maths.MoveTowards(gain, goal, Ramp);
            sum += gain * float.Lerp(samples[index], next, (float)(cursor - index)) / short.MaxValue;
            cursor += stride;
        }
    }
}
