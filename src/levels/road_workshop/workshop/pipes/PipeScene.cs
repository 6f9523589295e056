/*
 * Builds the pipe puzzle: the background, the lamp, the shared pictures and the manager with its
 * boards. A board is drawn as rows of signs showing the solved state; Board turns the signs into
 * places and Read turns each into a shape and its right angle. PipingInfo then turns the pieces
 * out of place when they are created, so the drawings never hold the starting state. Boards are
 * built only when the manager asks for one.
 */
using static Workshop.PipingType;

namespace Workshop;

static class PipeScene
{
    const string Drawing = "workshop/pipes";
    const char Battery = 'B', Socket = 'L';
    /// <summary>
    /// Both the distance between cells and the side of a piece's touch box, so neighbouring boxes
    /// meet without overlapping.
    /// </summary>
    const float Cell = 2.4f;

    /// <summary>
    /// The centre of the third column in the second row.
    /// </summary>
    static readonly Vector2 Middle = new(1.3f, 0);

    // Each board as it looks when solved. The lamp takes the free cell above its socket.
    static readonly (string Background, string[] Rows)[] Boards =
    [
        ("pipe-board-blue", ["B─┐  ", "  │  ", "  └─L"]),
        ("pipe-board-green", [" ┌┐  ", " ││  ", "B┘└─L"]),
        ("pipe-board-blue", ["B┬┐  ", " ││  ", " └┴─L"]),
        ("pipe-board-green", ["B┐   ", " │┌─L", " └┘  "]),
    ];

    public static PipingManager Build(Celebration celebration)
    {
        var fon = new Sprite();
        var lamp = BuildLamp();
        // The order must follow the parameters of PipingSprites, as all five are of the same type.
        var sprites = new PipingSprites(Shape(pipe), Shape(triangle), Shape(angle), Shape(cross), Shape(start_end));
        var group = new Node("Pipes") { new Node("Background") { fon }.Ordered(Depth.Car), lamp.Node, Spares() };
        return group.Add(new PipingManager(fon, lamp, sprites, celebration)
        {
            levels = [.. Boards.Select(board => (Func<LevelInfo>)(() => Board(board.Background, board.Rows)))],
        });
    }

    /// <summary>Never shown: it has the boards' pictures made ready with the scene, not in mid-play.</summary>
    static Node Spares() => new Node("Spares")
    {
        Art.Rig(Drawing, "battery"),
        Splash(),
        Enum.GetValues<PipingType>().Select(Shape).Concat(Boards.Select(board => Background(board.Background)))
            .Select(picture => new Node("Spare") { new Sprite(picture) }),
    }.Inactive();

    static Picture Background(string name) => Art.Picture("workshop/boards", name);

    /// <summary>
    /// The enum's member names are the names of the pictures, so renaming a member asks for another
    /// picture.
    /// </summary>
    static Picture Shape(PipingType type) => Art.Picture(Drawing, type.ToString());

    static Lamp BuildLamp()
    {
        var spark = Effects.Sparkles(playing: false);
        // Lamp triggers these clips by name.
        var dark = Clip.Still("StopShine").Alpha("lit", (0, 0));
        var animator = new Animator(dark).On(dark, Clip.Loop("Shine", 1).Throb("rays", 0.93f, 1.07f));
        var rig = Art.Rig(Drawing, "lamp").Holding(new Node("Spark", 0, 2.9f) { spark }).With(animator, new Blink());
        return rig.Ordered(Depth.Pin).Add(new Lamp(spark, animator));
    }

    static LevelInfo Board(string background, string[] rows)
    {
        // Rows count downwards while y grows upwards, hence 1 - y. The sign at row 0, column 0
        // lands at (1.3 - 4.8, 2.4) = (-3.5, 2.4).
        var cells = rows
            .SelectMany((row, y) => row.Select((sign, x) => (Sign: sign, Place: Middle + Cell * new Vector2(x - 2, 1 - y))))
            .Where(cell => cell.Sign != ' ')
            .ToList();
        // ConvertAll makes the pieces once, here. A lazy Select would make a second set when the
        // list is read again for pipingInfoList, and the manager would watch pieces that aren't on
        // the board.
        var pieces = cells.ConvertAll(cell => Piece(cell.Sign, cell.Place));
        // A drawing needs one battery and one socket: Find gives a default cell at (0, 0) for a
        // sign that is missing.
        var battery = Art.Rig(Drawing, "battery").At(cells.Find(cell => cell.Sign == Battery).Place);
        return new Node("Board") { pieces.Select(piece => piece.Node), battery }.Inactive().Add(new LevelInfo
        {
            Fon = Background(background),
            LampPosition = cells.Find(cell => cell.Sign == Socket).Place,
            pipingInfoList = pieces,
        });
    }

    static PipingInfo Piece(char sign, Vector2 place)
    {
        var (type, degrees) = Read(sign);
        var sprite = new Sprite();
        var piece = new PipingInfo(type, degrees, sprite);
        var node = new Node(type.ToString()) { sprite, piece, new PipingController(piece, Splash) }.At(place);
        // The ends get no collider, so they can't be tapped and stay at their angle.
        if (type != start_end) node.Add(new BoxCollider(Cell, Cell));
        return piece;
    }

    /// <summary>
    /// Angles must be quarter turns from 0 up to 270. A piece starts one quarter past its angle, so
    /// '┌' starts at 0 and needs three taps to reach 270, while a straight pipe needs one.
    /// </summary>
    static (PipingType Type, int Degrees) Read(char sign) => sign switch
    {
        '─' => (pipe, 0),
        '│' => (pipe, 90),
        '└' => (angle, 0),
        '┘' => (angle, 90),
        '┐' => (angle, 180),
        '┌' => (angle, 270),
        '┴' => (triangle, 0),
        '┬' => (triangle, 180),
        Battery => (start_end, 0),
        Socket => (start_end, 180),
        _ => throw new ArgumentException($"'{sign}' is no piece."),
    };

    static Node Splash() => new("Splash")
    {
        Art.Rig(Drawing, "locked").Ordered(Depth.Resting - 1),
        new Node("Stars") { Effects.StarBurst(playing: true) }.Ordered(Depth.Stars),
    };
}
