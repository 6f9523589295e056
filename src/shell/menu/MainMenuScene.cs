/*
 * Builds the menu's tree and wires its parts together. The age buttons store 2 or 5 through one
 * AgeControl, and MainMenuController receives the same buttons to add the scene change, along with
 * the truck factory and the place where trucks begin. The trucks find their end by tag, so the
 * destination node has to be in the scene.
 */
namespace Machines.Shell;

public static class MainMenuScene
{
    const string Drawing = "menu/menu";
    const float RoadY = -4.75f;

    /// <summary>What the menu shows, for reading while the window opens.</summary>
    public static string[] Drawings =>
        ["ui/loading", Drawing, "cast/dorvin", "vehicles/dump-truck", "ui/controls", "ui/flags", NoticeBoard.Drawing];

    public static Node Build()
    {
        var age = new AgeControl();
        var (two, five) = (AgeButton("two", age, 2).At(-0.3f, 0.1f), AgeButton("five", age, 5).At(3.9f, 0.1f));
        // The destination has the same y and the opposite x, so a truck drives level for 24.4
        // units.
        var startPos = new Node("StartPos", -12.2f, RoadY).Ordered(5);
        return new("Menu")
        {
            Camera.Create(5.4f),
            Art.Rig(Drawing, "backdrop")
                .With(new Animator(Clip.Loop("Breeze", 24).Sway("cloud*", Channel.X, 0.6f).Sway("hook", Channel.Turn, 3, swings: 6))),
            Cast.Dorvin().At(-5.2f, -2.55f).Scaled(1.1f).Set(dorvin => dorvin.Get<Animator>().SetTrigger("Greet")),
            Title().At(0, 3.75f),
            startPos,
            new Node("Destination", 12.2f, RoadY).Tagged(GarbageTruckMenuController.DestinationTag),
            new Node("Buttons") { new Canvas(), two, five, SoundToggle(), LanguageMenu.Build() },
            new Node("HiddenSpot", 0, 3.75f) { new BoxCollider(1.5f, 1.5f), new HiddenInformation() },
            new QuitMenu { Dress = WarningPanelView.DressAsQuitQuestion },
            age,
            new MainMenuController
            {
                truckTemplate = Truck,
                startPos = startPos,
                PlayButton2 = two.Get<Button>(),
                PlayButton5 = five.Get<Button>(),
            },
        };
    }

    static Node Title() => new("Title")
    {
        Art.Rig(Drawing, "sign"),
        new Node("Name") { new Label("Dorvin's Machines", 1.22f) { Color = Color.White, Outline = 0.09f, OutlineColor = Palette.Ink } },
    };

    /// <summary>
    /// Passed as a factory, since a truck destroys itself at the end of its drive and the next one
    /// must be a new node.
    /// </summary>
    static Node Truck() => Vehicles.DumpTruck().Scaled(0.62f).With(new GarbageTruckMenuController());

    /// <summary>
    /// The phase years / 4f gives 0.5 and 1.25, a quarter swing apart once whole swings are
    /// dropped, so the two buttons do not rock in step. Whole-number division would give 0 and 1,
    /// which look alike.
    /// </summary>
    static Node AgeButton(string drawing, AgeControl age, int years) => new($"PlayButton{years}")
    {
        new Node("Face") { Art.Rig(Drawing, drawing) },
        new CircleCollider(1.9f),
        new Button(() => age.AgeOfPlayer(years)),
        new ButtonClickSound(),
        new Animator(Clip.Still("Normal"))
            .On(Clip.Loop("Pressed", 2).Sway("Face", Channel.Turn, 3, phase: years / 4f).Sway("Face", Channel.Y, 0.07f, 2)),
    };

    static Node SoundToggle()
    {
        var face = Controls.Face(ButtonColor.Blue, "speaker").Holding(Controls.Icon("waves"), Controls.Icon("silenced"));
        // On means silent here, so the on mark is "silenced" and the off mark is "waves".
        return new Node("SoundToggle")
        {
            face,
            new CircleCollider(Controls.TouchRadius),
            new Toggle { OnMark = face["silenced"], OffMark = face["waves"] },
            new AudioToggle(AudioToggle.Toggles.Sounds),
            new ButtonClickSound(),
        }.InCorner(Corner.TopRight);
    }
}
