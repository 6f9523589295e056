/*
 * Checks what the game does with its store page: the search for a newer version, the reading of an
 * app's record, the advert on the last page and the link to the store. A LoopbackSite takes the
 * place of the web and notes each path asked for, so a test can tell a fresh request from a stored
 * answer. Where pages are loaded, the order is to start the run, let the requests begin, call
 * Settle, and only then compare. Hosts and AppPage are the settings and the page that most of
 * these tests share.
 */
using Tavix.AppStore;
using static Machines.Tests.Framework.Devices;

namespace Machines.Tests.Framework;

public class StoreTests
{
    /// <summary>
    /// Written with single quotes because Configured turns each one into a double quote, so no
    /// value here may contain an apostrophe.
    /// </summary>
    const string Hosts = "'android_store_root': 'https://a.test', 'ios_store_root': 'https://i.test', " +
        "'ios_lookup_root': 'https://l.test', 'dynamic_link_root': 'https://d.test'";

    /// <summary>
    /// The loader has to find its fields in loose, unclosed markup. The entity in the name must be
    /// gone from the record, giving "Big Trucks", and "shot.png 2x" must lose its size.
    /// </summary>
    const string AppPage = """
        <html><img src="icon.png"><h1 itemprop="name"><span>Big&#39; Trucks</span><a href="/store/apps/dev?id=7">
        <b data-screenshot-item-index="0" srcset="shot.png 2x"><meta itemprop="description" content="Beep.">
        <div>Current Version</div><span>10.2</span>
        """;

    [Theory]
    [InlineData(0.5, 1, false)]
    [InlineData(15, 2, true)]
    public void A_newer_version_is_looked_for_once_a_day_and_can_be_put_off_for_two_weeks(double daysLater, int reads, bool cancelQuits)
    {
        using var site = new LoopbackSite(_ => AppPage);
        var first = Runs.Framework(Phone(site).Configured(Hosts));
        site.Settle(first);
        first.Tap("Accept");
        var opened = first.Host.OpenedLinks.Single().OriginalString;
        Assert.Equal("market://details?id=our.game&referrer=utm_source%3DOpenSelf%26utm_medium%3Dtavix_referral", opened);

        // The second start takes over the first one's data folder, and with it what was
        // remembered, but its clock is moved on by daysLater.
        var host = Phone(site);
        (host.DataFolder, host.StartTime) = (first.Restart().DataFolder, host.StartTime.AddDays(daysLater));
        using var run = Runs.Framework(host.Configured(Hosts));
        site.Settle(run);
        // Tap throws when it finds nothing of that name, so the warning has to be up in both rows,
        // even after half a day, when the page is not read again.
        run.Tap("Cancel");

        Assert.Equal(Enumerable.Repeat("/store/apps/details?id=our.game&hl=en", reads), site.Asked);
        // After half a day Cancel closes the warning and the game goes on. After 15 days it asks
        // the host to quit and the warning stays.
        Assert.Equal((cancelQuits, cancelQuits), (host.QuitRequested, WarningPanel.IsShown));
    }

    [Theory]
    [InlineData("1.0.0", false)]
    [InlineData("none", false)]
    [InlineData("2.10.1", true)]
    [InlineData("2.x.1", true)]
    public void A_pending_update_is_forgotten_unless_the_pages_version_is_unreadable(string version, bool stillPending)
    {
        using var site = new LoopbackSite(_ => AppPage.Replace("10.2", version));
        // Comparing with 9.9 before the first scene marks an update as pending, so there is
        // something for the page's version to clear or to leave.
        using var run = Runs.Framework(
            Phone(site).Configured(Hosts), setup => setup.BeforeFirstScene.Add(() => CheckVersionModule.CompareVersion("9.9")));
        site.Settle(run);

        Assert.Equal((stillPending, false), (CheckVersionModule.IsAvailableUpdateApp(), WarningPanel.IsShown));
    }

    [Theory]
    [InlineData(PlatformKind.Android, AppPage, "Big Trucks 10.2 store/apps/dev?id=7 shot.png")]
    [InlineData(PlatformKind.iOS,
        """{"results":[{"trackName":"Cranes","version":"2","artistId":7,"ipadScreenshotUrls":["s"]}]}""", "Cranes 2 7 s")]
    [InlineData(PlatformKind.iOS, """{"results":[]}""", null)]
    [InlineData(PlatformKind.iOS, "{ broken", null)]
    [InlineData(PlatformKind.Android, "", null)]
    [InlineData(PlatformKind.Android, "<html>", null)]
    [InlineData(PlatformKind.Android, null, null)]
    [InlineData(PlatformKind.Android, "huge", null)]
    [InlineData(PlatformKind.Android, LoopbackSite.Endless, null)]
    public void Loading_a_record_calls_back_once_whatever_the_answer(PlatformKind store, string? page, string? record)
    {
        // The "huge" page holds a good record but is one character over the client's limit, so its
        // null answer comes from the size and not from the content.
        using var site = new LoopbackSite(_ => page == "huge" ? AppPage.PadLeft(230_000).PadRight(HttpWebClient.MostBytes + 1) : page)
        {
            Timeout = TimeSpan.FromSeconds(page == LoopbackSite.Endless ? 0.3 : 60),
        };
        using var run = Runs.Framework(Phone(site));
        var answers = new List<string?>();

        new ApplicationInfoLoader(
            store, app => answers.Add(app is null ? null : $"{app.name} {app.version} {app.accountId} {app.imageURL}"))
            .LoadAppInfo("https://a.test/app");
        site.Settle(run);

        // A list with one element also proves that the callback ran, and ran only once, when the
        // answer is null.
        Assert.Equal([record], answers);
        // Of these answers, only the page that arrived with text but without a record leaves this
        // file behind.
        Assert.Equal(page == "<html>", File.Exists(Path.Combine(run.Host.CacheFolder, "LastPageAdContent.data")));
    }

    [Fact]
    public void The_last_page_promotes_the_developers_first_app_under_its_escaped_id_and_is_cached()
    {
        // The link ends at character 200,000 of 230,000, so reading just the start of the page
        // would miss it.
        var account = "<a href=\"/store/apps/details?id=x&y#z\">".PadLeft(200_000).PadRight(230_000);
        // An id left unescaped would be asked for under another path and get "not found", since &
        // starts a new parameter and # a fragment.
        using var site = new LoopbackSite(
            path => path == "/store/apps/dev?id=7&hl=en" ? account : path.Contains("x%26y%23z&hl=en") ? AppPage : null);
        var ads = new ScriptedAds { IsTestAdMode = false };
        using var run = Runs.Framework(
            Phone(site, ads).Configured(Hosts).WithAsset("AndroidAppStoreInfo.json", """{"artistId":"store/apps/dev?id=7"}"""));
        // Settle follows requests that have already been made, so the game first needs time to
        // make one.
        run.Wait(4);
        site.Settle(run);
        var (built, requests) = (ads.LastPageAdContent, site.Asked.Count);

        const string Referrer = "&referrer=utm_source%3DTavixTargetAd%26utm_medium%3Dtavix_lastpage%26utm_campaign%3Dour.game";
        Assert.Equal(
            new("Big Trucks", "Beep.", "https://a.test/store/apps/details?id=x%26y%23z" + Referrer, "shot.png", "icon.png"), built);

        // The content is cleared and built again with no further request, so it can only come from
        // the cache.
        ads.LastPageAdContent = null;
        LastPageAd.Init();
        site.Settle(run);
        Assert.Equal((built, requests), (ads.LastPageAdContent, site.Asked.Count));
    }

    [Theory]
    [InlineData(PlatformKind.Desktop, "our.game", "")]
    [InlineData(PlatformKind.iOS, "other.game", "")]
    [InlineData(PlatformKind.iOS, "our.game",
        "https://d.test/?link=https://i.test/app/apple-store/id42&ibi=42&isi=42&utm_source=OpenSelf&utm_medium=tavix_referral&efr=1")]
    public void The_store_link_needs_a_store_and_the_games_own_record(PlatformKind platform, string bundle, string link)
    {
        using var run = Runs.Bare(
            new HeadlessHost { Platform = platform }.Configured(Hosts)
                .WithAsset("iOSAppStoreInfo.json", $$"""{"trackId":42,"bundleId":"{{bundle}}"}"""));
        // The configured identifier is our.game, so a record for other.game gives an empty link.
        Assert.Equal(link, ConstSettings.GetApplicationMarketURL());
    }

    [Fact]
    public void With_the_shipped_settings_nothing_is_requested_even_where_it_could_be()
    {
        using var site = new LoopbackSite(_ => AppPage);
        // Configured is not called here, which leaves the shipped settings in force, while the
        // phone is online and the ads are not in test mode.
        using var run = Runs.Framework(
            Phone(site, new ScriptedAds { IsTestAdMode = false }).WithAsset("AndroidAppStoreInfo.json", """{"artistId":"7"}"""));
        run.Wait(4);
        site.Settle(run);

        Assert.Empty(site.Asked);
        Assert.Equal(1, run.Logged("Target Application ID not found"));
    }
}
