/*
 * Starts the framework on a headless host and checks what it does with the device around it:
 * language, analytics, vibration, review, links, encryption and paths. A test creates a run, calls
 * the framework's static classes, and reads the outcome from them, from the host or from the run's
 * log. Those classes are reached without naming the run, so it has to exist before they are
 * called. Recorder plays both the analytics service and the plugin bridge and keeps one list,
 * which lets a test compare the order of calls across the two.
 */
using static Tavix.Localization.Languages;

namespace Machines.Tests.Framework;

public class PlatformTests
{
    [Theory]
    [InlineData("Russian", Language.Russian)]
    [InlineData("Ukrainian", Language.Russian)]
    [InlineData("Catalan", Language.English)]
    [InlineData("Unknown", Language.English)]
    public void The_first_start_takes_the_nearest_shipped_language_and_keeps_it(string device, Language expected)
    {
        var host = Runs.Framework(new() { LanguageName = device }).Restart();
        // The second start is on a German device, so Russian in the first two rows has to come
        // from what the first start left behind.
        host.LanguageName = "German";
        using var run = Runs.Framework(host);

        Assert.Equal(expected, GetLanguage());
    }

    [Theory]
    [InlineData(PlatformKind.Desktop, "")]
    [InlineData(PlatformKind.Android, "screen MainMenu|Custom level=3 Int64 time=12.5 Double k=-1 String|Vibrate 20")]
    public void Analytics_and_vibration_reach_their_services_on_a_phone_only(PlatformKind platform, string expected)
    {
        var phone = new Recorder();
        using var run = Runs.Framework(new() { Platform = platform, Services = { phone } });
        // The values are typed from their text: 3 arrives as Int64 and " 12.5" as Double despite
        // its space, while -1 stays a String.
        AnalyticsManager.LogEvent(AnalyticsEvents.Custom, "level:3;time: 12.5;k:-1");
        // This name of 41 characters must leave no call, since nothing stands between the Custom
        // event and the vibration in the expected text.
        AnalyticsManager.Log(new string('x', 41));
        Stage.Add(Controls.Button(ButtonColor.Red, "up"));
        run.Child.Tap(new Vector2(640, 360));

        Assert.Equal(expected, string.Join('|', phone.Calls.Where(call => call != "StartApplication")));
    }

    [Fact]
    public void A_missing_vibration_plugin_is_reported_once()
    {
        using var run = Runs.Framework(new() { Platform = PlatformKind.Android });
        Vibration.Vibrate(20);
        // Enabling vibration after the failure must not revive it: IsEnabled stays false and the
        // second Vibrate logs nothing more.
        Vibration.SetEnabled(true);
        Vibration.Vibrate(20);

        Assert.Equal((1, false), (run.Logged("Vibration class not found"), Vibration.IsEnabled()));
    }

    [Fact]
    public void Without_a_store_the_review_ends_by_its_error_path()
    {
        using var run = Runs.Framework();
        var ends = 0;
        RateManager.OnReviewFinished.Add(() => ends++);
        RateManager.Instance.ShowRateMe();
        // The review must not end inside ShowRateMe, only during the next step.
        Assert.Equal(0, ends);

        run.Step();
        Assert.Equal((1, 1), (ends, run.Logged("requestFlowOperation Unavailable")));
    }

    [Theory]
    [InlineData("https://example.org/a b", true)]
    [InlineData("market://details?id=x", true)]
    [InlineData("http://example.org", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("calc.exe", false)]
    public void Only_https_and_store_links_are_opened(string address, bool opens)
    {
        using var run = Runs.Bare();
        OpenURL.Open(address);
        Assert.Equal(opens, run.Host.OpenedLinks.Count == 1);
    }

    [Fact]
    public void The_cipher_works_with_a_key_from_the_settings_and_not_without()
    {
        using (Runs.Bare()) Assert.Throws<InvalidOperationException>(() => new EncryptionTool());

        using var run =
            Runs.Bare(new HeadlessHost().WithAsset("ProjectSettings.json", $$"""{ "encryption_key": "{{new string('k', 32)}}" }"""));
        using var cipher = new EncryptionTool();
        // 0.25 has an exact binary form, so the round trip can be compared without a tolerance.
        Assert.Equal((-7, 0.25f), (cipher.DecryptInt(cipher.EncryptInt(-7)), cipher.DecryptFloat(cipher.EncryptFloat(0.25f))));
    }

    [Fact]
    public void Paths_follow_the_settings()
    {
        using var run = Runs.Bare(new HeadlessHost().WithAsset("ProjectSettings.json", """
            { "global_bundle_storage_path": "https://example.org/dir/Text", "localized_local_storage": ["Russian"],
                "custom_global_assets_version": 7 }
            """));
        var path = new PathInfo(".json", unique: false);

        // Russian is listed as stored locally, so its path keeps only "dir/Text" of the address.
        // English is not, and keeps the whole address.
        Assert.Equal("https://example.org/dir/Textenglish.json", path.PathResource(Language.English));
        Assert.Equal("dir/Textrussian.json", path.PathResource(Language.Russian));
        Assert.Equal("https://example.org/dir/TextP/7/english.json", path.Path(Language.English, "local", "P", "7", false, true));
        Assert.Equal("local/P/russian.json", path.Path(Language.Russian, "local", "P", "7", false, true));
    }

    sealed class Recorder : IAnalyticsService, IPluginBridge
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// The type name is added because 3 as a number and "3" as text would otherwise read alike.
        /// </summary>
        public void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters) =>
            Calls.Add(name + string.Concat(parameters.Select(p => $" {p.Name}={p.Value} {p.Value.GetType().Name}")));

        public void SetCurrentScreen(string name, string screenClass) => Calls.Add($"screen {name}");

        public object? CallStatic(string className, string method, params object?[] arguments)
        {
            if (className.EndsWith(".Vibration")) Calls.Add($"{method} {arguments[0]}");
            return null;
        }
    }
}
