/*
 * Assembles the body shop's node tree and returns the manager that runs it. Cars come first, then
 * the kits made from them, because the cards take their pictures, paint and ids from the kits. The
 * rack and the manager share one list of cards, so the manager listens to the same buttons that
 * the rack displays. Cars and the motor button start inactive and the rack starts at its hidden
 * height; the manager brings them out as a round goes on.
 */
namespace Workshop;

static class CarRepairScene
{
    const float RackShown = 3.85f, RackHidden = 7.3f;

    /// <summary>From one card to the next. The rack has a column for each part and a row for each car.</summary>
    static readonly Vector2 Pitch = new(2.4f, 1.5f);

    /// <summary>As they follow each other along a car, from its back.</summary>
    static readonly IReadOnlyList<DetailType> Columns =
        [DetailType.trunk, DetailType.roof, DetailType.door, DetailType.bottom, DetailType.hood];

    public static CarRepairsManager Build(Celebration celebration)
    {
        Car[] cars = [ClientCars.Build("round", 1, "red", CarColor.Grey), ClientCars.Build("square", 2, "purple", CarColor.Yellow)];
        // Model numbers are passed again here and must match those given to the cars above, or a
        // car's cards would show the other model's shapes.
        KitDetails[] kits = [ClientCars.Kit(cars[0], 1), ClientCars.Kit(cars[1], 2)];
        var buttons = kits.SelectMany((kit, row) => Columns.Select((type, column) => Card(kit, type, column, row))).ToList();
        // The node and its controller share this one sprite, and the manager changes its picture
        // for each part taken from the rack.
        var carried = new Sprite();
        var manager = new CarRepairsManager
        {
            cars = cars,
            kits = kits,
            celebration = celebration,
            trashcan = Trashcan.Build(),
            radiusTrashcan = 2.6f,
            panel = Rack(buttons),
            ButtonsDetails = buttons,
            newDetail = new Node("NewBodyPart") { carried }.Ordered(Depth.Carried).Add(new NewDetailController(carried)),
            ButtonFixMotor = FixButton(),
        };

        return new Node("CarRepair")
        {
            Art.Rig(ClientCars.Drawing, "paint-shelf").At(0, 3.2f).Ordered(Depth.Hall),
            cars.Select(car => car.Node),
            manager.trashcan.Node,
            manager.ButtonFixMotor.Node,
            manager.panel.Node,
            manager.newDetail.Node,
        }.Add(manager);
    }

    static ChooseDetail Card(KitDetails kit, DetailType type, int column, int row)
    {
        // The roof is the widest part: by its touch area, 5.4 * 0.35 gives 1.89, well inside the
        // 2.4 pitch, where 0.44 would give 2.38.
        var picture = new Node("Part") { new Sprite(kit[type]) }.Tinted(kit.Paint).Scaled(type == DetailType.roof ? 0.35f : 0.44f);
        var face = new Node("Face") { Art.Rig(ClientCars.Drawing, "card"), picture };
        // The manager splits this id at the hyphen and accepts exactly two pieces, so a kit's id
        // must not contain a hyphen itself.
        var id = $"{kit.KitId}-{type}";
        // Integer division centres the five columns: 0 to 4 become -2 to 2, so x runs from -4.8 to
        // 4.8, while rows 0 and 1 lie at 0.75 and -0.75.
        return new Node(id) { new Node("Key") { face }, new BoxCollider(Pitch.X, Pitch.Y), new Button() }
            .At(Pitch * new Vector2(column - Columns.Count / 2, 0.5f - row))
            .Add(new ChooseDetail(id));
    }

    static PanelController Rack(List<ChooseDetail> buttons) =>
        new Node("Rack", 0, RackHidden) { Art.Rig(ClientCars.Drawing, "rack"), buttons.Select(button => button.Node) }
            .Ordered(Depth.Panel)
            .Add(new PanelController { Vertical = true, yVisiblePosition = RackShown, yInvisiblePosition = RackHidden, speed = 0.5f });

    static SpriteTouchHandler FixButton()
    {
        var face = new Node("Face") { Controls.Icon("glow"), Controls.Icon("green"), Art.Rig("workshop/props", "icon-gears") };
        return new Node("FixMotor", 4.4f, 0.9f) { face, new CircleCollider(1.2f), new Button(), new Animator(Controls.Pulse("call")) }
            .Ordered(Depth.Lifted).Inactive().Add(new SpriteTouchHandler());
    }
}
