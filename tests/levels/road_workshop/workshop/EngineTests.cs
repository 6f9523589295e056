/*
 * Covers replacing a broken engine part, by taps at two and by drags at five, and the oil and
 * water cans. The engine tests begin a visit with the filter broken, send the old part to the
 * trashcan, fit the new one from the buttons and count sounds to see which moves were taken as
 * mistakes. The can is tested alone, without a visit.
 */
using Workshop;
using static Machines.Tests.Repairs.Visit;

namespace Machines.Tests.Repairs;

public class EngineTests
{
    const int Filter = 2;

    static BrokenMotorManager Game => Flow.brokenMotorManager;

    static DetailController Part => Game.details[Filter];

    [Fact]
    public void At_two_hasty_taps_neither_send_the_part_astray_nor_spoil_the_new_one()
    {
        using var run = Begin(2, brokenPart: Filter);
        run.Child.Tap(Part.Node);
        run.Wait(1);
        // This tap comes while the part is still on its way, and must not divert it from the
        // trashcan.
        run.Child.Tap(Part.Node);
        run.WaitUntil(() => Part.Hide, within: 2.1f);
        Assert.Equal(Game.trashcan.VisiblePosition, Part.Node.WorldPosition);

        // Neither a tap on the part already thrown away nor the later one on the wrong new motor
        // may count as a mistake or stop the repair.
        run.Child.Tap(Part.Node);
        run.Wait(2);
        run.Child.Tap(Game.brokenDetailButton!.Node);
        run.Child.Tap(Stage.Find("New_motor")!);
        run.WaitUntil(() => run.Scene == Scenes.Level_Road, within: 9);

        Assert.Equal((1, 0, 1), (run.Times("trash_"), run.Times("mistake_"), run.Times("StarsSound")));
    }

    [Fact]
    public void At_five_what_is_dropped_in_the_wrong_place_goes_back()
    {
        using var run = Begin(5, brokenPart: Filter);
        run.Wait(2);
        run.Child.Drag(Part.Node, Game.details[0].Node);
        run.Wait(1);
        Assert.Equal((Part.StartPosition, false), (Part.Node.WorldPosition, Part.Hide));

        run.Child.Drag(Part.Node, Game.trashcan.Node);
        run.Wait(2);
        // Only buttons inside the camera's view count as offered; the filter comes in two
        // variants.
        var offered = Game.buttons.Where(button => Camera.Main.View.Contains(button.Node.WorldPosition));
        Assert.Equal(["motor", "battery", "filter1", "filter2"], offered.Select(button => button.DetailID));

        run.Child.Drag(Stage.Find("New_battery")!, Part.Node);
        // The right part in the wrong place follows the wrong part in the right place, and the two
        // make one mistake sound between them. The button must be back at full size.
        run.Child.Drag(Game.brokenDetailButton!.Node, Game.details[0].Node);
        Assert.Equal((true, 1, 1f), (Part.Hide, run.Times("mistake_"), Game.brokenDetailButton.Node.Scale.X));

        run.Child.Drag(Game.brokenDetailButton.Node, Part.Node);
        Assert.Equal((false, 1), (Part.Hide, run.Times("CloseHood")));
    }

    [Theory]
    [InlineData(WaterOil.oil)]
    [InlineData(WaterOil.water)]
    public void A_can_follows_the_finger_reports_its_drop_and_glides_back(WaterOil filling)
    {
        using var run = Runs.Framework();
        var can = OilWaterController.Build(filling);
        Stage.Add(can.Node.At(1, 0));
        var drops = new List<(WaterOil, float)>();
        // The position is rounded because the drag ends on a pixel, which need not match the world
        // coordinate exactly.
        can.PositionCheck += type => drops.Add((type, MathF.Round(can.Node.X)));

        run.Child.Drag(Child.PixelOf(can.Node), Child.PixelOf(new Vector2(-4, 0)), 1);
        can.TurnBack();
        run.Wait(1.1f);
        // Once the can is at its position, a tap must not report another drop, so the list keeps
        // its single entry.
        can.AtPosition = true;
        run.Child.Tap(can.Node);

        Assert.Equal([(filling, -4f)], drops);
        Assert.Equal(1, can.Node.X);
    }
}
