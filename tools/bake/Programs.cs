/*
 * Connects baking to sox, other command-line programs and the script tables. Decode and Encode
 * pass samples to and from sox as raw files, which WithScratch names and removes, and Run starts
 * the program and turns a failure into an exception.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Machines.Bake;

/// <summary>The outside programs and files that baking relies on.</summary>
static class Programs
{
    /// <summary>
    /// Raw files have no header, so sox must be told the format: 32-bit floats, mono, at the rate
    /// of Sound.
    /// </summary>
    static readonly string[] RawSamples = ["-t", "f32", "-r", $"{Sound.Rate}", "-c", "1"];

    public static IEnumerable<string[]> Table(string name) =>
        File.ReadLines(Path.Combine("tools", "bake", "script", name)).Skip(1).Select(line => line.Split('\t'));

    /// <summary>Reads a sound file through a chain of sox effects.</summary>
    public static Sound Decode(string file, params string[] effects) => WithScratch(".raw", raw =>
    {
        // Lowering by 6 dB, to about half, comes before the effects to give them headroom.
        Run("sox", ["-V1", file, .. RawSamples, raw, "gain", "-6", .. effects]);
        return new Sound(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(raw)).ToArray());
    });

    public static void Encode(Sound sound, string file, int rate) => WithScratch(".raw", raw =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(raw, MemoryMarshal.AsBytes(sound.Samples.AsSpan()));
        // With -R sox seeds its dither alike on each run, so that equal samples encode equally.
        Run("sox", ["-R", "-V1", .. RawSamples, raw, "-r", $"{rate}", "-C", "3", "--comment", "", file]);
        return file;
    });

    /// <summary>
    /// Hands out a path without creating the file, and deletes it even when the work throws. The
    /// result must not depend on the file afterwards.
    /// </summary>
    public static T WithScratch<T>(string extension, Func<string, T> use)
    {
        var file = Path.Combine(Path.GetTempPath(), Guid.NewGuid() + extension);
        try
        {
            return use(file);
        }
        finally
        {
            File.Delete(file);
        }
    }

    public static void Run(string program, string[] arguments, string input = "")
    {
        // Input is closed even when empty, so that a program reading to its end does not wait
        // forever.
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardInput = true })!;
        process.StandardInput.Write(input);
        process.StandardInput.Close();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{program} failed with code {process.ExitCode}.");
    }
}
