using System.Runtime.InteropServices;
using NVorbis;

namespace Machines.Engine;

/// <summary>
/// A clip's samples, mixed down to mono. They are decoded in the background and can be played as they arrive.
/// They live outside the managed heap, where their size would bring on full collections in the middle of play.
/// </summary>
sealed unsafe class DecodedClip : IDisposable
{
    /// <summary>Samples a second. The buffer is sized for it, since the file's own rate is not known yet.</summary>
    const int HighestRate = 48000;

    readonly short* samples;
    readonly Task decoding;
    volatile int count;

    public DecodedClip(string file, float seconds)
    {
        File = file;
        Capacity = (int)(seconds * HighestRate) + 1;
        samples = (short*)NativeMemory.Alloc((nuint)Capacity, sizeof(short));
        decoding = Task.Run(Decode);
    }

    public string File { get; }

    public int Capacity { get; }

    public int SampleRate { get; private set; } = Mixer.SampleRate;

    public bool IsComplete => decoding.IsCompleted;

    public ReadOnlySpan<short> Samples => new(samples, count);

    public void Dispose()
    {
        decoding.Wait();
        count = 0;
        NativeMemory.Free(samples);
    }

    void Decode()
    {
        try
        {
            using var reader = new VorbisReader(File);
            SampleRate = reader.SampleRate;
            var block = new float[2048 * reader.Channels];
            var written = 0;
            while (reader.ReadSamples(block, 0, block.Length) is > 0 and var read)
            {
                for (var i = 0; i < read && written < Capacity; i += reader.Channels)
                    samples[written++] = (short)((block[i] + block[i + reader.Channels - 1]) / 2 * short.MaxValue);
                count = written;
            }
        }
        catch (Exception failure)
        {
            Log.Missing($"The sound '{Path.GetFileName(File)}' can't be decoded: {failure.Message}");
        }
    }
}
