/*
 * Checks the storage game from the drawn order to the delivery: a list of goods comes up, a row is
 * chosen, and a loader fetches the goods from that row's shelf. The order, the cargo and the open
 * rows live in shared instances that last from scene to scene, so a test can change the list in
 * one scene and play it in another. AtShelf uses this to skip the draw and the choice of row. At
 * two years cells are tapped directly, while at five the loader is driven by keys against a
 * countdown. Whole games are left to WarehouseBot.
 */
using Warehouse;
using static Warehouse.ButtonPanel;

namespace Machines.Tests.Logistics;

public class WarehouseTests
{
    /// <summary>
    /// Played in the order Intro, Rows, Shelf, whatever the numbers in the scene names suggest.
    /// </summary>
    const Scenes Intro = Scenes.SC0_INTRO_LIST, Rows = Scenes.SC2_LV1_STORAGE_ROWS, Shelf = Scenes.SC1_LV2_STORAGE_LOADER;

    /// <summary>
    /// A refusal may be any one of these, so tests check that the last phrase is among them.
    /// </summary>
    static readonly string[] Refusals = ["p-14", "p-16", "p-17", "p-18", "p-19"];

    static MainGameSetting Order => MainGameSetting.Inst;

    static LoaderMainScript Loader => LoaderMainScript.Inst;

    [Theory]
    [InlineData(2, 0, 25)]
    [InlineData(5, 0, 25)]
    [InlineData(2, 60, 10)]
    [InlineData(5, 60, 10)]
    public void Orders_from_all_eight_rows_are_delivered_whole_and_in_good_time(int age, int mashSeconds, int leastCoins)
    {
        var rows = new HashSet<int>();
        // Goes on to new seeds until goods from every row have been delivered; the range check on
        // the seed keeps this from running on for ever.
        for (var seed = 1; rows.Count < Goods.Rows; seed++)
        {
            using var run = new Run(new() { Seed = seed });

            Assert.InRange(seed, 1, 30);
            Assert.InRange(new Player(run, mashSeconds).Level(new WarehouseBot(), age), leastCoins, 50);

            // At five a minute of mashing uses up to two thirds of the countdown, which may then run out.
            if (age == 5 && mashSeconds > 0 && Order.timeTimer == 0) continue;

            // Neighbouring cells hold the same goods, and the list names the even one. Clearing
            // the lowest bit turns a fetched cell 13 into 12 and leaves 12 as it is, so either
            // twin matches the order.
            Assert.Equal(Order.globalList.Order(), Order.Cargo.Select(goods => (goods with { Cell = goods.Cell & ~1 }).Key).Order());
            rows.UnionWith(Order.Cargo.Select(goods => goods.Row));
        }
    }

    [Theory]
    [InlineData(2, 120, 180)]
    [InlineData(5, 90, 150)]
    public void A_draw_lists_each_goods_once_and_opens_just_their_rows(int age, float leastSeconds, float mostSeconds)
    {
        using var run = Run.In(Intro, age);
        for (var draw = 0; draw < 200; draw++)
        {
            Order.RandomCreatingListGoods((_, _) => { });

            Assert.Distinct(Order.globalList);
            // Row, dash, then an even cell from 0 to 14. A single digit is followed by a space, so
            // cell 4 of row 0 is "0-4 " and cell 12 is "0-12".
            Assert.All(Order.globalList, key => Assert.Matches("^[0-7]-([02468] |1[024])$", key));
            Assert.InRange(Order.timeTimer, leastSeconds, mostSeconds);
            // In openButtons 0 means open and 1 closed, so a row with listed goods must give 0.
            Assert.Equal(
                Enumerable.Range(0, Goods.Rows).Select(row => Order.Listed.Any(goods => goods.Row == row) ? 0 : 1),
                MainDynamicSetting.Inst.openButtons);
        }
    }

    [Fact]
    public void A_wrong_row_is_refused_and_play_goes_on()
    {
        using var run = Run.In(Intro, 2);
        run.WaitUntil(() => run.Heard.Contains("p-13"));
        // The first entry of 1 is a closed row, and therefore a wrong choice.
        run.Child.Tap(Stage.Find($"Row{Array.IndexOf(MainDynamicSetting.Inst.openButtons, 1)}")!);
        run.Wait(12);

        Assert.Contains(run.Spoken()[^1], Refusals);
        Assert.Equal(Rows, run.Scene);
        Assert.NotNull(Child.Hint);
        // A wrong row costs time but does not spoil the order, which can still be finished for 25.
        Assert.Equal(25, new Player(run).Finish(new WarehouseBot()));
    }

    [Fact]
    public void At_two_wrong_goods_go_back_and_the_loader_then_drives_back_to_its_first_column()
    {
        using var run = AtShelf(2, listedCell: 12);
        TapCell(run, 0);
        // The loader takes orders again only when it has put the wrong goods back, so the cells
        // can be checked from here on.
        run.WaitUntil(() => Loader.TakesOrders);

        Assert.Contains(run.Spoken()[^1], Refusals);
        Assert.All(Loader.Set.objGoodsButton, cell => Assert.True(cell.Active));

        // 13 is the twin of the listed 12 and must be accepted in its place.
        TapCell(run, 13);
        run.WaitUntil(() => Loader.Set.objGoodOfPlatform.Active);

        Assert.Equal(Loader.Set.objGoodsButton[13].WorldX, Loader.Set.objPlatforma.WorldX, 0.01f);
        Assert.Equal(50, new Player(run).Finish(new WarehouseBot()));
    }

    [Fact]
    public void At_five_the_red_light_and_the_red_key_go_by_the_cell_in_front()
    {
        using var run = AtShelf(5, listedCell: 2);
        Press(run, Buttons.BUp, Buttons.BUp, Buttons.BUp, Buttons.BCatch);
        run.WaitUntil(() => Loader.TakesOrders);

        Assert.Contains(run.Spoken()[^1], Refusals);
        Assert.Equal(5, Loader.godPosY);
        // The phrase about the red key must not come before the loader has stood at a wanted cell.
        Assert.DoesNotContain("p-55", run.Heard);

        // Cell 3 is the twin of the listed 2, so the light must come on here and go out again at
        // column 1.
        DriveTo(run, 3);
        Assert.True(Loader.Set.objAnimRedButton.Active);
        Assert.Equal("p-55", run.Spoken()[^1]);

        DriveTo(run, 1);
        Assert.False(Loader.Set.objAnimRedButton.Active);

        DriveTo(run, 3);
        Press(run, Buttons.BCatch);
        Assert.False(Loader.Set.objGoodsButton[3].Active);
        // saveList has one mark for each goods on the list, 1 once it has been fetched.
        Assert.Equal([1], Order.saveList);
    }

    [Fact]
    public void At_five_an_emptied_cell_gives_nothing_and_its_twin_is_no_longer_wanted()
    {
        using var run = AtShelf(5, listedCell: 4, alsoListed: 8);
        // Lets the bot fetch just one of the two goods, which leaves one of the cells 4 and 5
        // empty and the order still open.
        run.PlayUntil<WarehouseBot>(() => Order.Cargo.Count == 1, pause: 0.2f);
        run.WaitUntil(() => Loader.TakesOrders);

        Press(run, Buttons.BUp, Buttons.BUp, Buttons.BCatch);
        // The loader stands at the emptied cell, so nothing may appear on its platform.
        Assert.False(Loader.Set.objGoodOfPlatform.Active);

        // The twin is still on the shelf, but its place on the list is already filled, so it is
        // refused and the marks stay at 1 and 0.
        DriveTo(run, 4);
        Press(run, Buttons.BCatch);
        run.WaitUntil(() => Loader.TakesOrders);
        Assert.Contains(run.Spoken()[^1], Refusals);
        Assert.Equal([1, 0], Order.saveList);
    }

    [Theory]
    [InlineData(Rows)]
    [InlineData(Shelf)]
    public void A_time_out_ends_on_the_panel_with_the_lowest_score_and_no_ticks(Scenes idleIn)
    {
        using var run = Run.In(Intro, 5);
        PlayUntil(run, () => run.Scene == idleIn);
        // Longer than the longest countdown at five, which is 150 seconds.
        run.WaitUntil(() => run.Coins is not null, within: 200);

        Assert.Equal(10, run.Coins);
        Assert.False(AudioController.IsSoundPlaying("Podemnik"));
        // The pattern fails both for a missing tick and for a hidden one, so either counts as no
        // tick.
        Assert.All(FIN_MainScript.Inst.objLinesOfGoods, line => Assert.False(line.Find("Tick") is { Active: true }));
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Again")]
    public void A_second_visit_starts_fresh(string leftBy)
    {
        using var run = Run.In(Intro, 5);
        // Home is pressed in the middle of an order, with cargo already loaded, and Again after
        // the score, so each leaves different remains in the shared settings.
        PlayUntil(run, () => leftBy == "Home" ? Order.Cargo.Count > 0 : run.Coins is not null);
        var first = run.Scene;
        run.Child.Tap(Stage.Find(leftBy)!);
        run.WaitUntil(() => run.Scene != first && run.IsSettled, within: 5);
        // Home leads away from the game, so the test has to enter it anew; Again starts it by
        // itself.
        if (leftBy == "Home") run.Enter(Intro);
        run.WaitUntil(() => run.Scene == Rows && run.IsSettled);

        Assert.Equal(1, RowsMainScript.Inst.imgTimer.Fill, 0.001f);
        Assert.Empty(Order.Cargo);
        Assert.All(PanelGoods.Inst.imgListPanelGoods, card => Assert.False(card["Tick"].Active));
        Assert.InRange(new Player(run).Finish(new WarehouseBot()), 25, 50);
    }

    [Fact]
    public void Canvas_buttons_step_the_speed_within_its_limits_and_never_choose_a_second_row()
    {
        using var run = Run.In(Intro, 5);
        run.WaitUntil(() => run.Heard.Contains("p-13"));
        var (rows, open) = (RowsMainScript.Inst, MainDynamicSetting.Inst.openButtons);
        var plus = OnCanvas(-4, new Button(), new StorageRows.ControlButton(StorageRows.ControlButton.Buttons.BSpeedPlus));
        var minus = OnCanvas(-2, new Button(), new StorageRows.ControlButton(StorageRows.ControlButton.Buttons.BSpeedMinus));

        // One speed per tap, in order: it stops at 7 upwards and at 1 downwards, and the step down
        // from 6 goes straight to 3.
        Assert.Equal([6, 7, 7, 6, 3, 2, 1, 1], new[] { plus, plus, plus, minus, minus, minus, minus, minus }.Select(SpeedAfter).ToList());

        // Both rows are opened by hand, so the second tap can be turned away only because a row is
        // already chosen.
        open[0] = open[7] = 0;
        run.Child.Tap(OnCanvas(2, new Button(rows.ButtonRow_7)));
        run.Child.Tap(OnCanvas(4, new Button(rows.ButtonRow_0)));
        Assert.Equal((7, 0), (MainDynamicSetting.Inst.chooseRow, open[0]));

        float SpeedAfter(Node button)
        {
            run.Child.Tap(button);
            return rows.speed;
        }
    }

    [Fact]
    public void Canvas_keys_work_the_loader_but_not_while_it_works_by_itself()
    {
        using var run = AtShelf(5, listedCell: 2);
        var (left, up, grab) = (Key(Buttons.BLeft), Key(Buttons.BUp), Key(Buttons.BCatch));
        // Only cell 2 is listed, so the catch above column 4 takes wrong goods from cell 12 and
        // sets off the return that the loader makes by itself.
        run.Child.Hold(left, until: () => Loader.rowPosX == 4);
        run.Child.Tap(up);
        run.Wait(2.1f);
        run.Child.Tap(grab);
        Assert.False(Loader.Set.objGoodsButton[12].Active);

        // Kept to show that the keys tapped during the return moved nothing: the loader must end
        // at the same x and cell.
        var x = Loader.Set.objTransporter.X;
        foreach (var key in (Node[])[up, left, grab]) run.Child.Tap(key);
        run.WaitUntil(() => Loader.TakesOrders);

        Assert.Equal((x, 12), (Loader.Set.objTransporter.X, Loader.godPosY));
        Assert.True(Loader.Set.objGoodsButton[12].Active);

        // Places the keys two units apart, so that their one-unit colliders do not overlap.
        static Node Key(Buttons target) => OnCanvas(2 * (int)target - 4, new StorageLoader.ControlButton(target));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(5, false)]
    public void The_trucks_hint_comes_and_goes_until_it_is_stopped_and_at_two_only(int age, bool shows)
    {
        using var run = AtShelf(age, listedCell: 2);
        var hints = Stage.Find<StorageLV2FingerTutorial>()!;
        // Switched off so that a hand seen later can come only from the truck hint under test.
        Stage.Find<NextStepHint>()!.Enabled = false;
        run.Wait(15);
        hints.OnButtonTruckReady(3);

        // The readings follow one another, so they fall 2, 12 and 14 seconds after the call. At
        // two the hand is there, gone and there again; at five it is absent each time.
        Assert.Equal([shows, false, shows], [HandIsOnSignAfter(2), HandIsOnSignAfter(10), HandIsOnSignAfter(2)]);
        hints.StopFinger();
        // The condition itself waits a second at each try, so the hand is looked for at intervals.
        Assert.False(run.TryWaitUntil(() => HandIsOnSignAfter(1), within: 15));

        bool HandIsOnSignAfter(float seconds)
        {
            run.Wait(seconds);
            return Child.Hint is { } hand && Vector2.Distance(hand, Child.PixelOf(Loader.Set.objButAnimTruck)) < 40;
        }
    }

    static Node OnCanvas(float x, params Component[] parts)
    {
        var button = new Node("Button", x, 0).With(new BoxCollider(1, 1)).With(parts);
        Stage.Add(new Node("Overlay") { new Canvas(20), button });
        return button;
    }

    /// <summary>At the first row's shelf with a list of one's choice, once the loader has driven in.</summary>
    static Run AtShelf(int age, int listedCell, params int[] alsoListed)
    {
        var run = Run.In(Intro, age);
        // The drawn list is replaced only after the intro has settled, so that its own draw does
        // not overwrite the chosen one.
        run.WaitUntil(() => run.IsSettled);
        Order.globalList.Clear();
        // Prepend puts listedCell first, which fixes the order of the marks in saveList.
        Order.globalList.AddRange(alsoListed.Prepend(listedCell).Select(cell => new Goods(0, cell).Key));
        // Done after the list is replaced, since the marks stand for the goods on it.
        Order.ClearSaveList();
        run.Enter(Shelf).WaitUntil(() => Loader.TakesOrders);
        return run;
    }

    static void PlayUntil(Run run, Func<bool> condition)
    {
        // Set anew from the present time, so each call gets 600 seconds whatever has been played
        // before.
        run.Deadline = Clock.RealTime + 600;
        run.PlayUntil<WarehouseBot>(condition, pause: 0.2f);
    }

    static void TapCell(Run run, int cell) => run.Child.Tap(Loader.Set.objGoodsButton[cell]);

    static void Press(Run run, params Buttons[] keys)
    {
        foreach (var key in keys)
        {
            run.Child.Tap(Loader.Set.Key(key));
            // Gives the loader time to finish a move before the next key, as it ignores keys while
            // it works by itself.
            run.Wait(2.1f);
        }
    }

    static void DriveTo(Run run, int column) =>
        run.Child.Hold(Loader.Set.Key(column < Loader.rowPosX ? Buttons.BLeft : Buttons.BRight), until: () => Loader.rowPosX == column);
}
