/*
 * Builds the node tree of the scene in which the transporter passes the rows and the child picks
 * one. Build makes the halls, racks, panel, transporter and hud first, then hands the nodes that
 * must move or light up to RowsMainScript, which runs the scene from there. The row buttons and
 * rack pictures are drawn from Goods and the current order, so the order must have been drawn
 * before Build is called.
 */
using static Warehouse.RowsMainScript;
using static Warehouse.RW_ButtonPanel;

namespace Warehouse;

public static class RowsScene
{
    const int RowsPerStrip = Goods.Rows / 2;
    /// <summary>
    /// 26 / 4 = 6.5 units from one rack to the next.
    /// </summary>
    const float RowWidth = StripWidth / RowsPerStrip;

    public static Node Build()
    {
        Node[] backs = [Art.Rig("warehouse/hall").At(0, 0.07f), Art.Rig("warehouse/hall").At(BackWidth, 0.07f)];
        Node[] rows = [.. Enumerable.Range(0, Goods.Rows).Select(Row)];
        // Rows 0 to 3 ride on the first strip and 4 to 7 on the second. They start one StripWidth
        // apart, which Scroll relies on when it wraps a strip by twice that width.
        Node[] strips = [Strip(rows[..RowsPerStrip], 0), Strip(rows[RowsPerStrip..], StripWidth)];
        Node[] rowButtons = [.. Enumerable.Range(0, Goods.Rows).Select(RowButton)];
        var (minus, plus) = (SpeedButton(Buttons.BSpeedMinus, "minus", -8.55f), SpeedButton(Buttons.BSpeedPlus, "plus", 8.55f));
        // The scale of 100 cancels the 0.01 of the "Hundredths" node, and -PanelX cancels the
        // panel's own x, so the console sits at x 0 and y -4.4 units until FitPanel shifts the
        // panel.
        var console = new Node("Console", -PanelX, -440) { Props.Rig("row-console"), rowButtons, minus, plus }.Scaled(100);
        var panel = new Node("ButtonPanel", PanelX) { console };
        var transporter = Transporter();
        var hud = Props.Hud(out var bar);
        CentredRow.LineUp(rowButtons, 1.88f);

        // The row buttons' colliders come before those for speed, because NextStep uses a row
        // number as an index into them.
        var script = new RowsMainScript
        {
            imgTimer = bar,
            objTransporter = transporter,
            objPointCenter = new("Centre"),
            objRowsParts = strips,
            objBacks = backs,
            objPointsBetweenRows = [.. rows.Select(row => row["aisle"])],
            buttonPanel = panel,
            collButtonPanel = [.. rowButtons.Concat([minus, plus]).Select(button => button.Get<Collider>())],
            sprStrokes = [.. rowButtons.Select(button => button["stroke"])],
            sprActiveButtPlus = plus["glow"],
            sprActiveButtMinus = minus["glow"],
        };

        return new("WarehouseRows")
        {
            Camera.Create(5.4f),
            backs,
            strips,
            transporter,
            new Node("Hundredths") { panel }.Scaled(0.01f),
            hud,
            LevelFrame.WayHome(),
            script,
            new NextStepHint(script.NextStep),
        };
    }

    static Node Strip(Node[] rows, float x)
    {
        CentredRow.LineUp(rows, RowWidth);
        return new("Strip", x, 0.92f) { rows };
    }

    /// <summary>The end of a rack, with one of each of its goods, and the aisle to its left.</summary>
    static Node Row(int row)
    {
        var rack = Art.Rig("warehouse/racks", "row");
        rack["paint"].Tint = new Goods(row, 0).RowColor;
        // Each place is drawn once, by its even cell. Place 7, for example, lands at x -0.3 + 1.28
        // * 1.5 = 1.62 and y -2.44 + 1.55 * 2 = 0.66.
        return rack.Holding(Enumerable.Range(0, Goods.Cells / 2).Select(place =>
            new Goods(row, 2 * place).Draw().At(OnRack(place)).Scaled(0.8f)));
    }

    /// <summary>Three to a shelf from the bottom, and the last two centred on top.</summary>
    static Vector2 OnRack(int place) => new(-0.3f + 1.28f * (place % 3 + place / 6 * 0.5f), -2.44f + 1.55f * (place / 3));

    /// <summary>It shows the very goods that the list wants from the row, if any, so that a child can match the pictures.</summary>
    static Node RowButton(int row)
    {
        // With several listed goods in the row, the one drawn first is shown; with none, cell 0
        // stands in.
        var sample = MainGameSetting.Inst.Listed.FirstOrDefault(goods => goods.Row == row, new(row, 0));
        return new($"Row{row}")
        {
            Props.Card(sample).Scaled(0.95f),
            Props.Rig("stroke"),

            // High on the button, so that the hinting hand stays in view.
            new Node("Aim", 0, 0.5f),
            new BoxCollider(1.88f, 2),
            new Button(),
            new RW_ButtonPanel(Buttons.BRow_0 + row),
        };
    }

    static Node SpeedButton(Buttons target, string sign, float x) => new Node(sign, x, 0.04f)
    {
        Controls.Icon("glow"),
        new Node("Face") { Controls.Icon("blue"), Props.Rig(sign) },
        new CircleCollider(Controls.TouchRadius),
        new Button(),
        new RW_ButtonPanel(target),
    }.Scaled(0.88f);

    /// <summary>
    /// The script finds the "fork" and "mast" by name and the Animator and Wheels by type, so they
    /// must stay within this node.
    /// </summary>
    static Node Transporter() => new Node("Transporter", -6.5f, -3.1f)
    {
        Art.Rig("vehicles/loader").Set(loader => loader["load"].Visible = false),
        Props.Rig("rear"),
        WarehouseClips.Transporter(),
        new Blink(),
        new Wheels(),
    }.Scaled(0.62f);
}
