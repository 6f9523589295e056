/*
 * Builds the cut-wire puzzle: the two boxes, one hidden node for each layout, and the manager that
 * shows one of them. For each colour, Wire makes a hidden whole cable, two loose ends and two
 * signs. The ends and the whole cable share the colour's word, and the ColorsMatched signal finds
 * them by it. The three colours agree with the number of repairs that ColoredWipesManager waits
 * for.
 */
namespace Workshop;

static class WireScene
{
    const string Drawing = "workshop/wires";
    const float TopRow = 1.64f, RowPitch = 1.44f, TerminalX = 3.75f;

    /// <summary>From the top, as they leave the left box. Each colour has a sign of its own shape too.</summary>
    static readonly (string Word, Color Tint)[] Colours = [("red", Palette.Red), ("yellow", Palette.Yellow), ("blue", Palette.Blue)];

    /// <summary>For each layout, the row at which each wire reaches the right box.</summary>
    static readonly int[][] Layouts = [[1, 2, 0], [2, 0, 1], [1, 0, 2], [2, 1, 0], [0, 2, 1]];

    public static ColoredWipesManager Build(Celebration celebration)
    {
        // The list is made at once because the group and the manager must hold the same nodes. A
        // layout must name each row once, or two ends would lie on top of each other.
        var levels = Layouts.Select(rows => new Node("Layout") { rows.SelectMany((to, from) => Wire(from, to)) }.Inactive()).ToList();
        return new Node("Wires") { Art.Rig(Drawing, "boxes"), levels }.Add(new ColoredWipesManager(levels, celebration));
    }

    static IEnumerable<Node> Wire(int from, int to)
    {
        var (word, tint) = Colours[from];
        // Red in the layout [1, 2, 0] leaves at row 0, y 1.64, and arrives at row 1, y 0.20, so
        // its whole cable is centred at y 0.92.
        var (left, right) = (new Vector2(-TerminalX, TopRow - RowPitch * from), new Vector2(TerminalX, TopRow - RowPitch * to));
        // The drawing goes by how many rows the wire crosses, and is flipped when it climbs: blue
        // from row 2 to row 0 is a flipped "across-2".
        var cable = Art.Rig(Drawing, $"across-{Math.Abs(to - from)}").Tinted(tint).Scaled(1, to < from ? -1 : 1);
        return
        [
            new Node($"Whole_{word}") { cable, new WireWholeController(word, Splash) }.At((left + right) / 2),
            End(word, tint).At(left),
            End(word, tint).At(right).Scaled(-1, 1),
            .. new[] { left, right }.Select(place => Art.Rig(Drawing, $"sign-{word}").At(place).Ordered(Depth.Pin)),
        ];
    }

    static Node End(string word, Color tint)
    {
        // WireBrokenController triggers both clips by name, "light" at a tap and "noLight" after a
        // mismatch.
        var dark = Clip.Loop("noLight", 2)
            .Sway(Clip.Self, Channel.Turn, 2.5f)
            .Scale("crackle", (0, 0), (0.5f, 1), (1, 0))
            .Alpha("halo", (0, 0));
        var lit = Clip.Loop("light", 0.8f).Sway("halo", Channel.ScaleY, 0.08f);
        var end = Art.Rig(Drawing, "end").Named($"End_{word}").Set(rig => rig["cable"].Tint = tint);
        // The touch box is one row high, so ends above each other don't overlap.
        return end.With(new BoxCollider(4, RowPitch, 1.2f), new Animator(dark).On(dark, lit), new WireBrokenController(word));
    }

    static Node Splash() => new Node("Splash") { Effects.StarBurst(playing: true) }.Ordered(Depth.Stars);
}
