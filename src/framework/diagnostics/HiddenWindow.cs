/*
 * Builds a scrolling page with a diagnostics report and rows of test controls, and returns to the
 * given scene when closed. The constructor starts Build, which lays the page out from top to
 * bottom. AddBand places a strip at contentHeight and then adds the strip's height to it, so the
 * order of calls is the order on screen. AddScrollView has to come first, since it creates the
 * node that holds the bands, and the content gets its final size only after the last step of
 * Build.
 */
namespace Tavix;

public sealed partial class HiddenInformation
{
    /// <summary>The diagnostics window: what the game runs on, and switches for a tester. It is built over three frames.</summary>
    public sealed partial class HiddenWindow : CanvasConstructor
    {
        /// <summary>
        /// The scroll bar's width, also taken off the content's width so that the two don't
        /// overlap.
        /// </summary>
        const float rightScrollOffset = 0.3f, LineHeight = 0.42f, ControlsHeight = 4.4f;

        /// <summary>The share of the screen's height that is left free for the banner.</summary>
        const float BannerBand = 0.17f;

        readonly string backToSceneName;
        Node mainContentTran = null!;
        Frame scrollArea = null!;
        /// <summary>
        /// The depth used so far, which is where the next band begins; it starts with a small
        /// margin at the top.
        /// </summary>
        float contentHeight = 0.05f;

        public HiddenWindow(string backToSceneName) : base("Window", OpenCanvas(sceneName))
        {
            // Set before Build starts, as the Close button that Build adds leads back to this
            // scene.
            this.backToSceneName = backToSceneName;
            CoroutineHandler.Start(Build());
        }

        public void CloseWindow()
        {
            // Undoes what WatchAds began in Build, before the window's scene is left.
            StopWatchingAds();
            ReturnTo(backToSceneName);
        }

        static void SwitchTestHelper(bool on)
        {
            // Turning the helper off when there is no agent does nothing.
            if (on) TestHelper.CheckAgent();
            else TestHelper.agent?.DestroyNow();
        }

        static void TestPush()
        {
            // The notification is due in ten seconds and the game quits at once, so it arrives
            // while the game is not running.
            new NativeNotifications.Builder("Test Title", "Test message").DelaySeconds(10).StyleType(1).Build();
            Game.Host.Quit();
        }

        static Toggle AddSwitch(Node row, string label, bool isOn, Action<bool> changed) =>
            AddToggle(row, label, isOn, (_, on) => changed(on));

        IEnumerator Build()
        {
            baseObject.Add(new Plate(new(0, 0.208f, 0.208f)));
            AddScrollView();
            var report = DiagnosticsReport.Text();
            // The band is as tall as the report has lines: ten lines make 4.2, so with the
            // starting margin the controls begin 4.25 below the top.
            AddBand("Information", LineHeight * report.Split('\n').Length).Add(new Label(report, 0.34f)
            {
                Color = Color.White,
                Outline = 0.02f,
                Alignment = new(0.5f, 1),
                BestFit = true,
                RichText = true,
            });
            yield return null;

            // ControlsHeight is shared by the four rows added below; another row would need a
            // larger value to keep their height.
            var rows = AddVertical(AddBand("Controls", ControlsHeight));
            AddGameControls(AddHorizontal(rows));
            AddServiceControls(AddHorizontal(rows));
            AddAdControls(AddHorizontal(rows), AddHorizontal(rows));
            yield return null;

            WatchAds();
            // Bands added after this line raise contentHeight but don't stretch the content by
            // themselves, so the size has to be set again for them.
            mainContentTran.Get<Frame>().SizeDelta = new(-rightScrollOffset, contentHeight);
        }

        void AddScrollView()
        {
            scrollArea = AddObject("ScrollArea", baseObject, new(new(0, BannerBand), Vector2.One), default).Get<Frame>();
            mainContentTran = AddRectView(scrollArea.Node, 10, out var view);
            // The content is narrower by the bar's width, and moving it left by half of that puts
            // the whole gap on the right, under the bar.
            mainContentTran.X = -rightScrollOffset / 2;

            var bar = AddObject(
                "Scroll", scrollArea.Node, new(Vector2.UnitX, Vector2.One), new(default, new(rightScrollOffset, 0)), pivotX: 1);
            var handle = AddObject("Handle", bar).With(new Plate(new(0.63f, 1, 0.63f)));
            bar.With(new Plate(new(1, 1, 1, 0.7f)), new FrameCollider(), new ScrollBar(view.Get<ScrollView>(), handle.Get<Frame>()));
        }

        /// <summary>A strip across the content, below all that is there.</summary>
        Node AddBand(string name, float height, float indent = 0)
        {
            // Anchored and pivoted at the top edge, so the band hangs down from its offset. The
            // indent is a share of the content's width, not a length.
            var band = AddObject(name, mainContentTran, new(new(indent, 1), Vector2.One), new(default, new(0, height)), pivotY: 1)
                .At(0, -contentHeight);
            contentHeight += height;
            return band;
        }

        Label AddLine(string text = "") =>
            AddBand("Line", LineHeight, indent: 0.05f)
                .Add(new Label(text, 0.32f) { Color = Color.White, Alignment = new(0, 0.5f), BestFit = true });

        void AddGameControls(Node row)
        {
            AddButton(row, "Rate app", ConstSettings.OpenStorePage);
            // The switches start from the present state of what they control, so opening the
            // window changes nothing.
            AddSwitch(row, "Test Helper", TestHelper.agent is not null, SwitchTestHelper);
            AddSwitch(row, "Unlock progress", TavixSettings.isUnlockedProgress, on => TavixSettings.isUnlockedProgress = on);
            AddButton(row, "Close", CloseWindow);
        }

        static void AddServiceControls(Node row)
        {
            var (music, ads) = (StreamGroup.MUSIC.Container(), AdsManager.Provider);
            // The switch says "enabled" and the container says "muted", hence the negation both
            // when reading and when writing.
            AddSwitch(row, "Enable Music", !music.IsMuted(), on => music.Mute(!on));
            AddSwitch(row, "Debug Ads", ads.Settings.DebugMode, on => ads.Settings.DebugMode = on);
            AddButton(row, "Valid Ads", ads.ValidateIntegration);
            AddButton(row, "Test Push", TestPush);
        }
    }
}
