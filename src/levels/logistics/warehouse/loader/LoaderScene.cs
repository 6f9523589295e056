/*
 * Builds the loader's scene for the chosen row, so chooseRow must be set before Build runs. Build
 * makes the cells, keys, truck and loader first, hands the nodes that the script works to
 * LoaderMainScript in a LoaderSet, and then puts everything, script included, under one root.
 * Parts are looked up by name, so a node renamed here must be renamed in those lookups too.
 */
using static Warehouse.ButtonPanel;
using static Warehouse.ButtonPanel.Buttons;
using static Warehouse.LoaderMainScript;

namespace Warehouse;

public static class LoaderScene
{
    const string Racks = "warehouse/racks";
    const float FirstColumnX = -8, ColumnWidth = 1.7f, UpperY = 2.55f, LowerY = 0.3f;
    const float FloorY = -3.75f, RestY = -3.5f, MastX = 1.62f;
    const int StartColumn = 5, PanelOrder = 20;

    public static Node Build()
    {
        var row = MainDynamicSetting.Inst.chooseRow;
        var cells = ArraysWithPath(row);
        // In the order of Buttons from BLeft to BCatch; BTruck belongs to the sign instead.
        Node[] keys = [Key(BLeft, "left", -4.7f), Key(BRight, "right", -2.6f), Key(BUp, "up", 2.6f), Key(BDown, "down", 4.7f), CatchKey()];
        // The camera holds the panel, so it stays in view on the way to the truck. OnStart
        // switches it on unless the age is two.
        var panel = new Node("ButtonPanel", 0, -5.15f) { Props.Rig("console"), keys }.Ordered(PanelOrder).Inactive();
        var camera = Camera.Create(6.25f, -4.3f, -0.15f).Holding(panel);
        // Places the truck so that its bed is at BedY, the height to which MoveToCar lifts the
        // platform.
        var truck = Truck.Build(WarehouseClips.WaitingTruck()).At(-10.1f, BedY - Truck.BedHeight);
        var dorvin = Cast.Dorvin().At(-12.9f, 1.02f).Scaled(0.7f);
        var loader = Loader();
        var sign = TruckSign();
        var hud = Props.Hud(out var bar);

        // Car is at x -8 + 5.6 = -2.4, so MoveToCar drives to -8.4 and then to -10.7. Start adds
        // the 6 that StartX takes off again, which leaves the platform in front of cell 5.
        var script = new LoaderMainScript(new()
        {
            objGoodsButton = cells,
            objTransporter = loader,
            objPlatforma = loader["Platform"],
            objPlanka = loader["plank"],
            objGoodOfPlatform = loader["Carried"],
            objPointCar = new("Car", FirstColumnX + 5.6f),
            objPointStart = new("Start", cells[StartColumn].X - PlatformOffset + 6),
            objCamera = camera,
            objButtonPanel = panel,
            Keys = keys,
            objAnimRedButton = panel["red-light"],
            objTrukSkeleton = truck,
            objButAnimTruck = sign["ring"],
            sprButActiveTruck = sign["lit"],
            animTransporterLoader = loader["loader"].Get<Animator>(),
            Dorvin = dorvin.Get<Animator>(),
            Stars = loader.GetInChildren<Particles>(),
        })
        { imgTimer = bar };

        return new("WarehouseLoader")
        {
            camera,
            Art.Rig("warehouse/hall").At(-10.4f, -0.85f).Scaled(1.25f),
            Art.Rig("warehouse/hall").At(-10.4f + 1.25f * RowsMainScript.BackWidth, -0.85f).Scaled(1.25f),
            Art.Rig(Racks, "gate"),
            Art.Rig(Racks, "stores"),
            Art.Rig(Racks, "shelf").Set(shelf => shelf["paint"].Tint = new Goods(row, 0).RowColor),
            new Node("Shelf") { cells },
            sign,
            dorvin,
            truck,
            loader,
            hud,
            LevelFrame.WayHome(),
            script,
            new StorageLV2FingerTutorial(script, sign),
            new NextStepHint(script.NextStep),
        };
    }

    /// <summary>A row's cells, each showing its picture from the row's sheet.</summary>
    static Node[] ArraysWithPath(int row) => [.. Enumerable.Range(0, Goods.Cells).Select(cell => Cell(new(row, cell)))];

    /// <summary>
    /// The name must stay the bare cell number, because TakeTappedCell parses it. A collider is as
    /// wide as the column step, 1.7, and as high as the step between levels, 2.55 - 0.3 = 2.25, so
    /// neighbours meet without overlapping.
    /// </summary>
    static Node Cell(Goods goods) => new Node($"{goods.Cell}")
    {
        goods.Draw().At(0, -PlatformBelowCell),
        new BoxCollider(ColumnWidth, UpperY - LowerY, 0, -0.3f),
    }.At(FirstColumnX + ColumnWidth * (goods.Cell % Goods.Columns), goods.Cell < Goods.Columns ? UpperY : LowerY);

    /// <summary>The garage's loader, facing the truck, with a mast that telescopes up to the top shelf.</summary>
    static Node Loader()
    {
        // The negative x scale mirrors the machine. Its own fork is hidden, since the separate
        // plank and platform do the lifting.
        var machine = Vehicles.Build("loader", WarehouseClips.Loader()).At(MastX + 0.94f, FloorY).Scaled(-0.66f, 0.66f);
        machine["fork"].Visible = false;
        var plank = Props.Rig("plank").At(MastX, RestY);
        return new("Transporter", 7)
        {
            new Node("Piston", MastX, RestY + 0.5f) { new Rope(plank["plank-foot"], 0.1f, Color.Hex(0xE9EDF2)) },
            plank,
            machine,
            new Node("Platform", PlatformOffset, RestY)
            {
                new Node("Carried") { new Sprite() }.Inactive(),
                Props.Rig("platform"),
                new Node("Stars", 0, 0.8f) { Effects.StarBurst() },
            },
        };
    }

    /// <summary>
    /// The tag keeps CheckPoint from taking a key for a cell.
    /// </summary>
    static Node Key(Buttons target, string icon, float x, ButtonColor color = ButtonColor.Blue) =>
        Controls.GlowingKey(color, icon).Tagged(NotACell).With(new ButtonPanel(target)).At(x, 0);

    static Node CatchKey() => Key(BCatch, "grab", 0, ButtonColor.Red)
        .Set(key => key.Add(Props.Rig("red-light").With(WarehouseClips.Throb())).SiblingIndex = 0);

    /// <summary>
    /// Pressing the sign does nothing, but releasing it runs ButtonMouseUP, which puts out the ring
    /// and the lit picture.
    /// </summary>
    static Node TruckSign() => Props.Rig("truck-sign").At(-10.55f, 2.9f).Tagged(NotACell)
        .With(new BoxCollider(1.7f, 1.3f), new ButtonPanel(BTruck))
        .Set(sign => sign["ring"].With(WarehouseClips.Throb()));
}
