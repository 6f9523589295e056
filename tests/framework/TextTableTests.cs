/*
 * Checks where the game's texts come from: parsing a table in each format, downloading and caching
 * one, falling back when it is broken, and changing the language from the menu. The parsing test
 * calls LocalizationText directly, and the others start the framework or the real menu and read
 * the current language and its strings through static classes. Whatever shapes a start, such as
 * settings, assets or saved preferences, must be on the host before the run is created.
 */
using static Machines.Tests.Framework.Devices;
using static Tavix.Localization.Languages;

namespace Machines.Tests.Framework;

public class TextTableTests
{
    const string Xml = "<LocalizationText><data><String key='a' text='x'/></data></LocalizationText>";
    /// <summary>
    /// The address is prefix, language and extension joined together, so the T here leads to
    /// /Tenglish.xml.
    /// </summary>
    const string Downloaded =
        "'locale_text_format': 'XmlSingleRoot', 'localized_text_path': { 'prefix': 'https://texts.test/T', 'postfix': '' }";

    [Theory]
    [InlineData(TextFormat.JsonSingleRoot, """{"data":[{"key":"A","text":"z"},{"key":"a","text":"x"},{"key":"a","text":"y"}]}""", "x")]
    [InlineData(TextFormat.JsonSeveralRoot, "{}", "####")]
    [InlineData(TextFormat.JsonSingleRoot, "[1]", null)]
    [InlineData(TextFormat.XmlSeveralRoot, Xml, "x")]
    [InlineData(TextFormat.XmlSingleRoot, "<html/>", null)]
    [InlineData(TextFormat.XmlSingleRoot, "<!DOCTYPE LocalizationText [<!ENTITY e 'x'>]>" + Xml, null)]
    [InlineData(TextFormat.Obsolete, "Keys,English,Count\r\n,skipped\na,\"x, y\",42", "x, y")]
    [InlineData(TextFormat.Obsolete, "Keys,Russian\na,x", null)]
    public void A_table_is_read_or_refused(TextFormat format, string content, string? text)
    {
        using var run = Runs.Bare();
        // Null means that the table was refused, while "####" means that it was accepted but lacks
        // the key. The first row shows that "A" and "a" are different keys and that the first of
        // two equal keys wins. The row with a DOCTYPE is refused although a valid table follows
        // it.
        Assert.Equal(text, LocalizationText.TryParse(content, format, out var table, "English") ? table["a"] : null);
    }

    [Theory]
    [InlineData(Xml, "x", 1)]
    [InlineData("<html/>", "default", 2)]
    public void A_downloaded_table_is_cached_only_when_it_is_one(string page, string text, int downloads)
    {
        using var site = new LoopbackSite(_ => page);
        var host = Phone().Configured(Downloaded);
        for (var start = 0; start < 2; start++)
        {
            // The site and the settings are put on the host again for the second start, so that it
            // could download if it wanted to.
            host.Services.Add(site);
            using var run = Runs.Framework(host);
            site.Settle(run);
            // The menu must be reached even when the page is no table, and the caller's default
            // text is then returned.
            Assert.Equal((Scenes.MainMenu, text), (run.Scene, LocalizationManager.GetString("a", "default")));
            if (start == 0) host = run.Restart().Configured(Downloaded);
        }

        // A good table is asked for once in two starts, but a refused page is asked for at each
        // start, so it was not cached.
        Assert.Equal(Enumerable.Repeat("/Tenglish.xml", downloads), site.Asked);
    }

    [Fact]
    public void No_address_leads_a_cache_file_out_of_its_folder()
    {
        using var site = new LoopbackSite(_ => Xml);
        using var run = Runs.Framework(Phone(site).Configured(Downloaded.Replace("/T", "/../../../T")));
        site.Settle(run);

        // The steps upwards in the address must not reach the file name: only its last part, the
        // language and the version are used, inside CachedText.
        Assert.True(File.Exists(Path.Combine(run.Host.CacheFolder, "CachedText", $"Tenglish{ConstSettings.AppVersion}.t")));
    }

    [Fact]
    public void A_broken_table_gives_way_to_the_main_languages()
    {
        using var run = Runs.Framework(new HeadlessHost { LanguageName = "Russian" }.WithAsset("LanguageText/Textrussian.json", "{"));
        // The language stays Russian and only the text is taken from English.
        Assert.Equal((Language.Russian, "Play"), (GetLanguage(), LocalizationManager.GetString("play_btn")));
    }

    [Fact]
    public void The_menus_flags_change_the_language_and_the_fonts_hold_its_texts()
    {
        using var run = Menu();
        var caption = Stage.Add(new("Caption") { new Label(), new LanguageText(LanguageText.AliasNames.play_btn) }).Get<Label>();
        run.Tap("LanguageButton");
        // Russian is tapped twice because a tap on the flag that is already lit must neither put
        // it out nor change the language.
        foreach (var (language, play) in new[] { ("Russian", "Играть"), ("Russian", "Играть"), ("English", "Play") })
        {
            run.Tap(language);
            Assert.Equal(play, caption.Text);
            Assert.Equal([language],
                Stage.FindAll<LangToggle>().Select(flag => flag.Node).Where(flag => flag.Get<Toggle>().IsOn).Select(flag => flag.Name));
            // The three texts are joined so that one call checks the fonts for each character in
            // them.
            Assert.True(ShapedLine.CanShow(
                LangButton.GetLangText(GetLanguage()) + RateMePlugin.RateMeModule.GetLocalisedText()
                    + LocalizationManager.GetString("quit_dialogue")));
        }

        run.ThrowOnFaults();
    }

    /// <remarks>On a Ukrainian desktop, which would give Russian.</remarks>
    [Theory]
    [InlineData("10", Language.English, "Russian")]
    [InlineData("15", Language.English, "Russian")]
    [InlineData("99999", Language.English, "Russian")]
    [InlineData("\"Klingon\"", Language.Russian, "English")]
    public void A_saved_language_that_the_game_lacks_gives_one_that_it_speaks_and_stays_saved_until_a_flag_is_tapped(
        string saved, Language spoken, string chosen)
    {
        var host = new HeadlessHost { LanguageName = "Ukrainian" };
        var file = Path.Combine(Directory.CreateDirectory(host.DataFolder).FullName, "preferences.json");
        var (entry, isText) = ($"\"CurrentLanguage\": {saved}", saved.StartsWith('"'));
        // A quoted value is stored among the texts and a bare one among the integers: 10 gives
        // "integers": { "CurrentLanguage": 10 } and leaves "texts" empty.
        var content = $$"""{ "integers": { {{(isText ? "" : entry)}} }, "floats": {}, "texts": { {{(isText ? entry : "")}} } }""";
        File.WriteAllText(file, content);
        using var run = Menu(host);

        var button = Stage.Find<LangButton>()!;
        Assert.Equal(spoken, GetLanguage());
        Assert.NotNull(LocalizationManager.GetSound("p-1"));
        Assert.Same(button.GetLangSprite(spoken), button.GetButtonImage().Picture);
        Assert.True(Shows(LangButton.GetLangText(spoken)));
        // The file must be unchanged to the letter, so the language spoken instead has not been
        // saved over the player's entry.
        Assert.Equal(content, File.ReadAllText(file));

        run.Tap("LanguageButton");
        run.Tap(chosen);
        // The choice is saved as the language's number, also in the row where the old entry was a
        // text.
        Assert.Contains($"\"CurrentLanguage\": {(int)Enum.Parse<Language>(chosen)}", File.ReadAllText(file));
        run.ThrowOnFaults();
    }
}
