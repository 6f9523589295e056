using System.Buffers.Binary;

namespace Machines.Engine;

/// <summary>An Ogg Vorbis file. Nothing is read before its length is asked for, and nothing decoded before it is heard.</summary>
public sealed class SoundClip
{
    float? length;

    public SoundClip(string file) => (File, Name) = (file, Path.GetFileNameWithoutExtension(file));

    /// <summary>A silence of a given length.</summary>
    public SoundClip(string name, float seconds) => (Name, length) = (name, seconds);

    public string Name { get; }

    /// <summary>Seconds; 0 for a broken file.</summary>
    public float Length => length ??= Measure(File!);

    internal string? File { get; }

    public static IEnumerable<SoundClip> InFolder(string folder) =>
        Game.Host.Assets.List(folder, "*.ogg").Select(file => new SoundClip(file));

    public override string ToString() => Name;

    /// <summary>
    /// The first page names the sample rate, and the last one the count of samples; a decoder would take far longer to say so.
    /// A file whose last page doesn't end the stream has been cut short.
    /// </summary>
    static float Measure(string file)
    {
        const int RateOffset = 40, FlagsOffset = 5, CountOffset = 6, LargestPage = 65307;
        const byte EndOfStream = 4;
        try
        {
            using var stream = System.IO.File.OpenRead(file);
            Span<byte> head = stackalloc byte[RateOffset + 4];
            Span<byte> tail = stackalloc byte[(int)Math.Min(stream.Length, LargestPage)];
            stream.ReadExactly(head);
            stream.Position = stream.Length - tail.Length;
            stream.ReadExactly(tail);

            var lastPage = tail.LastIndexOf("OggS\0"u8);
            var rate = BinaryPrimitives.ReadInt32LittleEndian(head[RateOffset..]);
            if (!head.StartsWith("OggS"u8) || rate <= 0 || lastPage < 0 || lastPage + CountOffset + 8 > tail.Length)
                throw new IOException("It is not Ogg Vorbis.");
            if ((tail[lastPage + FlagsOffset] & EndOfStream) == 0) throw new IOException("It is cut short.");
            return (float)BinaryPrimitives.ReadInt64LittleEndian(tail[(lastPage + CountOffset)..]) / rate;
        }
        catch (IOException failure)
        {
            Log.Missing($"The sound '{Path.GetFileName(file)}' can't be read: {failure.Message}");
            return 0;
        }
    }
}
