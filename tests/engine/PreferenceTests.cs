/*
 * Tests that preferences outlast a restart, a damaged file and a folder that can't be written.
 * Each test works in the data folder of a headless host, and Restart hands that folder on to the
 * next run.
 */
namespace Machines.Tests.Engine;

public class PreferenceTests
{
    [Fact]
    public void Values_survive_a_restart_with_their_kinds_even_when_a_later_save_was_cut_short()
    {
        var first = Runs.Bare();
        Preferences.SetInt("count", 3);
        Preferences.SetFloat("volume", 1);
        Preferences.SetString("name", "Дорвин");
        var host = first.Restart();
        // Half a file beside the finished one, as a save that broke off would leave it.
        File.WriteAllText(Path.Combine(host.DataFolder, "preferences.json.new"), """{ "integ""");

        using var second = Runs.Bare(host);
        Assert.Equal((3, 1f, "Дорвин"), (Preferences.GetInt("count"), Preferences.GetFloat("volume"), Preferences.GetString("name")));
        // It was saved as a float, so asking for an integer gives the fallback.
        Assert.Equal(-1, Preferences.GetInt("volume", -1));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "integers": { "count": 3, "other": "x" } }""")]
    public void A_damaged_file_is_set_aside_and_the_game_starts_fresh(string content)
    {
        using var run = Runs.Bare();
        var file = Path.Combine(Directory.CreateDirectory(run.Host.DataFolder).FullName, "preferences.json");
        File.WriteAllText(file, content);

        // The third case holds a good count beside a bad entry, and the file is refused as a
        // whole.
        Assert.False(Preferences.Has("count"));
        Assert.Equal(content, File.ReadAllText(file + ".damaged"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_and_play_goes_on()
    {
        // A folder can't be made beneath a file, so saving must fail.
        using var run = Runs.Bare(new() { DataFolder = Path.Combine(AssetStore.ShippedFolder, "icon.png", "folder") });
        Preferences.SetInt("count", 3);
        Preferences.Save();

        // Logged once, and the value still holds in memory.
        Assert.Equal((1, 3), (run.Logged("can't be reached"), Preferences.GetInt("count")));
    }
}
