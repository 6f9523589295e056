/*
 * Builds the port as one tree of nodes and hands the same instances to ShipmentController, which
 * runs the level. The controller reaches the containers and buttons by their place among the
 * children, and recognises what is pressed by words in node names, so both order and names must
 * hold. The marker and the buttons start inactive until the controller shows them.
 */
namespace PortCrane;

public static class PortScene
{
    // Drawing orders, from the back.
    internal const int BackdropOrder = -10, MarkerOrder = 1, CargoOrder = 2, PawOrder = 4, FrontOrder = 6, RemoteOrder = 20;

    const string Cargo = "port/cargo";

    /// <summary>
    /// From the bottom up, so the last child is on top. At two, turn t takes index 4 - t from quay
    /// column t % 2; the two agree only because the count is odd.
    /// </summary>
    static readonly string[] Loads = ["fish", "pears", "bananas", "grapes", "stars"];

    public static Node Build()
    {
        var crane = HarbourCrane.Build();
        var ship = Ship();
        // The collider takes a two-year-old's taps on the whole stack, and HandlePaw knows it by
        // the word "containers" in this name.
        var containers = new Node("Containers") { new BoxCollider(8.2f, 6, -2.2f, Berth.Ground + 2.2f), Loads.Select(Container) };
        var marker = Marker();
        var remote = Remote();
        var dorvin = Cast.Dorvin().At(-6.6f, Berth.Ground - 0.75f).Scaled(0.62f);
        var stars = new Node("Stars") { Effects.StarBurst() }.Ordered(FrontOrder);
        var hints = new ShipmentFingerTutorial();

        return new("Port")
        {
            Camera.Create(7, x: 0.9f),
            Art.Rig("port/harbour").With(Breeze()).Ordered(BackdropOrder),
            ship,
            Art.Rig("port/quay").With(Swell()),
            crane,
            Vehicles.Crane().At(-9.65f, Berth.Ground - 0.62f).Scaled(0.52f),
            dorvin,
            containers,
            marker,
            stars,
            remote,
            LevelFrame.WayHome(),
            LevelFrame.Result(Levels.LevelShipment, minutesAtTwo: 4, minutesAtFive: 5),
            hints,
            new ShipmentController
            {
                shipmentFingerTutorial = hints,
                _crane = crane,
                _containers = containers,
                _ship = ship,
                _hintContainer = marker,
                _buttons = remote,
                shipHintPosition = ship.Add(new Node("Hint", 4)),
                Landed = container =>
                {
                    // The stars hang from the root, which has no offset, so a world position can
                    // serve as their own.
                    stars.At(container.WorldPosition).Get<Particles>().Play();
                    dorvin.Get<Animator>().SetTrigger("Hi");
                },
            },
        };
    }

    /// <summary>
    /// The whole-number division gives the row: index 4 is in row 2 of the first column, with its
    /// middle at -4.3 + 1.3 * 2.5 = -1.05.
    /// </summary>
    static Node Container(string load, int index) => Art.Rig(Cargo, load)
        .At(Berth.QuayColumn(index), Berth.Ground + Berth.ContainerHeight * (index / 2 + 0.5f))
        .Ordered(CargoOrder);

    static Node Marker() => new Node("Marker")
    {
        Art.Rig(Cargo, "marker"),
        new Animator(Clip.Loop("Beckon", 1.2f).Sway("arrow", Channel.Y, 0.08f)),
    }.Ordered(MarkerOrder).Inactive();

    /// <summary>At five the voice asks for "the red button", so the ship leaves that colour to it.</summary>
    static Node Ship()
    {
        // With the ship at x 2, the Hint node at 4 inside it falls at 6, between the ship's
        // columns at 4.11 and 7.858.
        var ship = Art.Rig("port/ship").Named("Ship").At(2, Berth.Ground).Wear(ChosenAge.IsTwo ? "red" : "blue");
        ship["smoke"].Add(new Particles(Art.Picture("port/steam"))
        {
            PlayOnEnable = true,
            Rate = 1.6f,
            Direction = (95, 115),
            Speed = (0.6f, 0.8f),
            Life = (2, 2.6f),
            Growth = 2.4f,
        });
        var flutter = Clip.Loop("Flutter", 1.4f).Sway("flag", Channel.ScaleX, 0.12f).Sway("flag", Channel.Turn, 4, phase: 0.25f);
        return ship.With(new BoxCollider(11.4f, 8, 5.7f, 1.3f), new Blink(), new Animator(flutter));
    }

    /// <summary>
    /// The sockets must stay in the order left, right, start. The grab key is renamed because the
    /// controller looks for "start" under the pointer.
    /// </summary>
    static Node Remote() => new Node("Buttons", -2.2f, -5.8f)
    {
        new Sprite(Art.Picture("port/remote")),
        Socket(-2.3f, Controls.Key(ButtonColor.Blue, "left")),
        Socket(2.3f, Controls.Key(ButtonColor.Blue, "right")),
        Socket(0, Controls.Key(ButtonColor.Red, "grab").Named("start").With(new Animator(Controls.Pulse("Pulse")))),
    }.Ordered(RemoteOrder);

    static Node Socket(float x, Node button) => new("Socket", x) { button.Scaled(1.12f).Inactive() };

    static Animator Breeze() => new(Clip.Loop("Breeze", 36)
        .Sway("cloud*", Channel.X, 0.9f)
        .Sway("gull*", Channel.X, 1.6f, swings: 2)
        .Sway("gull*", Channel.ScaleY, 0.45f, swings: 30)
        .Sway("ripples", Channel.X, 0.25f, swings: 7)
        .Sway("sailboat", Channel.X, 1.2f)
        .Sway("sailboat", Channel.Turn, 4, swings: 10));

    /// <summary>
    /// The back wave's negative sway sends it against the front one, while "wave*" bobs both
    /// together.
    /// </summary>
    static Animator Swell() => new(Clip.Loop("Swell", 4)
        .Sway("wave-back", Channel.X, -0.25f)
        .Sway("wave-front", Channel.X, 0.3f)
        .Sway("wave*", Channel.Y, 0.04f, swings: 2));
}
