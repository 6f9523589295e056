/*
 * Builds the flag button and a drawer with a scrolling column for the languages. The button's
 * press calls the panel's ShowMenu, while the LangButton on the same node is given the list, the
 * caption and the template for its toggles, and gets its call to SpawnToggles once these are in
 * place.
 */
namespace Machines.Shell;

/// <summary>The flag in the menu's corner, and the drawer of languages that it pulls out from the left edge.</summary>
static class LanguageMenu
{
    const string Flags = "ui/flags";
    const float DrawerWidth = 2.7f, RowHeight = 1.7f, FlagScale = 0.86f;

    public static Node Build()
    {
        (string Name, Picture Flag)[] flags = [.. Art.Groups(Flags).Select(name => (name, Art.Picture(Flags, name)))];
        var caption = NoticeBoard.Words("Caption", 0.9f, size: 0.36f, width: 2.1f).At(-0.1f, 1.72f);
        // The column is as long as its rows: four flags, for example, make it 4 * 1.7 = 6.8 high,
        // while the view shows two rows, 3.4, and scrolls to the rest.
        var list = new Node("Languages")
        {
            new Frame(0, RowHeight * flags.Length) { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One, Pivot = new(0.5f, 1) },
            Grid.Column(),
            new ToggleGroup(),
        };
        var slider = new SlidingPanel { slide_direction = Vector2.UnitX, sliderDeuration = 0.3f };
        var drawer = new Node("Drawer")
        {
            new Frame(DrawerWidth, 5),
            new FrameCollider(),
            Art.Rig(NoticeBoard.Drawing, "drawer"),
            caption,
            new Node("View", -0.1f, -0.5f) { new Frame(2.2f, 2 * RowHeight), new Mask(), new ScrollView(list, horizontal: false), list },
            slider,
        };

        var (block, flag) = (new Node("Language"), new Sprite());
        var chooser = new LangButton(flag, flags)
        {
            parentSettings = block,
            toggles_parrent = list,
            toggle_template = FlagToggle,
            language_text = caption.Get<Label>(),
        };
        chooser.SpawnToggles();
        // The slot's middle lies 2.7 / 2 = 1.35 left of the edge, so the closed drawer ends just
        // at the edge and is out of sight.
        return block.Holding(
            new Node("DrawerSlot", -DrawerWidth / 2, -4.45f) { Frame.Pinned(0, 1), drawer },
            new Node("LanguageButton")
            {
                new Node("Face") { flag },
                new CircleCollider(Controls.TouchRadius),
                new Button(slider.ShowMenu),
                new ButtonClickSound(),
                chooser,
            }.InCorner(Corner.TopLeft));
    }

    /// <summary>
    /// Handed over as a method, so that each call gives a new toggle with its own mark.
    /// </summary>
    static Node FlagToggle()
    {
        var mark = Art.Rig(NoticeBoard.Drawing, "chosen").At(0.62f, -0.45f);
        return new("Toggle")
        {
            new Node("Face") { new Sprite() }.Scaled(FlagScale),
            mark,
            new Frame(),
            new FrameCollider(),
            new Toggle { OnMark = mark },
            new LangToggle(),
            new ButtonClickSound(),
        };
    }
}
