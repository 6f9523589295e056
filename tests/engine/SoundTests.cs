/*
 * Checks sound output on baked clips: the level of the mix, the clip lengths that the script
 * tables allow, and what becomes of damaged files. The first test renders the mixer by hand, while
 * the others read lengths through LocalizationManager or straight from a SoundClip. Table feeds
 * the length test with rows.
 */
using System.Globalization;

namespace Machines.Tests.Engine;

public class SoundTests
{
    [Fact]
    public void The_mix_is_heard_and_never_clips_however_many_clips_play()
    {
        using var mixer = new Mixer();
        using var run = Runs.Framework(new() { Mixer = mixer });
        // Looping keeps the twelve voices sounding however long the decoding takes, so their sum
        // can press against the ceiling.
        for (var i = 0; i < 12; i++) AudioController.PlaySound("StarsSound", StreamGroup.VOICE, loop: true);

        // The clip is decoded in the background, so it is heard only after a moment.
        var block = new float[Mixer.SampleRate];
        // Each poll overwrites the same block, so the block that ends the wait is also the one
        // measured against the ceiling below.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            mixer.Render(block);
            return block.Max(MathF.Abs) > 0.8f;
        }, TimeSpan.FromSeconds(30)));
        Assert.InRange(block.Max(MathF.Abs), 0, Mixer.Ceiling + 1e-4f);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void Every_clip_of_the_script_is_baked_and_keeps_within_its_time(string language)
    {
        using var run = Runs.Framework(new() { LanguageName = language });
        // An empty third column stands for a limit of 9 seconds.
        foreach (var row in Table("voice.tsv"))
            Assert.InRange(LocalizationManager.GetSound(row[0])!.Length, 0.2f,
                row[2] == "" ? 9 : float.Parse(row[2], CultureInfo.InvariantCulture));
        foreach (var row in Table("sounds.tsv"))
            Assert.All(row[0].Split(", "), clip =>
                Assert.InRange(LocalizationManager.GetSound(clip)!.Length, row[1] == "music" ? 30 : 0.05f, 90));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("garbled")]
    [InlineData("cut")]
    public void A_missing_garbled_or_cut_file_is_named_and_is_silent(string damage)
    {
        using var run = Runs.Bare();
        var whole = File.ReadAllBytes(run.Host.Assets.Locate("Sounds/NonLanguage/Background.ogg")!);
        // The "missing" case writes nothing here, so the path leads to no file. "garbled" lacks
        // the first 3000 bytes, and "cut" has nothing else.
        var file = Path.Combine(Directory.CreateDirectory(run.Host.DataFolder).FullName, "broken.ogg");
        if (damage == "garbled") File.WriteAllBytes(file, whole[3000..6000]);
        if (damage == "cut") File.WriteAllBytes(file, whole[..3000]);

        Assert.Equal(0, new SoundClip(file).Length);
        Assert.Contains("'broken.ogg'", Assert.Single(run.Faults).Message);
    }

    /// <summary>
    /// Split keeps empty cells, which the check for an empty limit relies on.
    /// </summary>
    static IEnumerable<string[]> Table(string name) =>
        File.ReadLines(Path.Combine(AppContext.BaseDirectory, "script", name)).Skip(1).Select(line => line.Split('\t'));
}
