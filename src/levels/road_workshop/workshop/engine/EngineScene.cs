/*
 * Builds the engine scene and wires its pieces into one BrokenMotorManager. The names in the
 * manager's detail list tie it together: each one picks a seat, pictures, a halo and a panel
 * button, so a new part needs an entry in Seats and its own art. Build first makes the components,
 * then hangs their nodes under "Engine" and adds the manager to it. Halos, repair buttons and the
 * replacement start inactive, and the manager wakes them as the game proceeds.
 */
using static Workshop.BrokenMotorManager;

namespace Workshop;

static class EngineScene
{
    const string Parts = "workshop/engine-parts", Props = "workshop/props";
    const float PanelShown = -4.4f, PanelHidden = -7;

    /// <summary>Where each part sits under the bonnet, and how large it is to the touch.</summary>
    static readonly Dictionary<string, Rect> Seats = new()
    {
        [Motor] = Rect.Around(new(-0.65f, 0.2f), new(3.1f, 3.3f)),
        [Battery] = Rect.Around(new(-3.4f, 1.15f), new(2.3f, 2)),
        ["filter1"] = Rect.Around(new(-3.5f, -0.85f), new(2.3f, 1.9f)),
        ["filter2"] = Rect.Around(new(1.8f, 0.1f), new(1.7f, 2.4f)),
        ["water1"] = Rect.Around(new(3.55f, 1.15f), new(1.9f, 2)),
        ["water2"] = Rect.Around(new(3.7f, -0.85f), new(2, 1.9f)),
    };

    public static BrokenMotorManager Build(CrashedCar car, CogwheelManager gears, PipingManager pipes, Celebration celebration)
    {
        // Made into a list at once, because the manager and the panel must share the same buttons;
        // a lazy query would build new ones each time it was read.
        var buttons = detail.Select(Button).ToList();
        var manager = new BrokenMotorManager
        {
            car = car,
            celebration = celebration,
            cog = gears,
            piping = pipes,
            details = [.. detail.Select(Part)],
            lights = new("Lights") { detail.Select(Light) },
            fixMotor = FixButton(Motor, "icon-gears", new(0.9f, -1.2f)),
            fixWire = FixButton(Battery, "icon-lamp", new(1.25f, -0.9f)),
            smoke = Smoke(),
            sparks_rain = Sparks(),
            trashcan = Trashcan.Build(),
            panel = Panel(buttons),
            buttons = buttons,
            newDetail = Replacement(),
        };

        new Node("Engine")
        {
            Art.Rig(Props, "hoses"),
            manager.lights,
            detail.Select(name => Art.Rig(Parts, $"{name}-gap").At(Seats[name].Center)),
            manager.trashcan.Node,
            manager.details.Select(part => part.Node),
            new Node("Smoke") { manager.smoke }.At(Seats[Motor].At(new(0.5f, 0.8f))).Ordered(Depth.Lifted),
            new Node("Sparks") { manager.sparks_rain }.At(Seats[Battery].At(new(0.5f, 0.85f))).Ordered(Depth.Lifted),
            manager.fixMotor.Node,
            manager.fixWire.Node,
            manager.panel.Node,
            manager.newDetail.Node,
        }.Add(manager);
        return manager;
    }

    static DetailController Part(string name)
    {
        var sprite = new Sprite(Art.Picture(Parts, name));
        var part = new DetailController(name, sprite, Art.Picture(Parts, name), Art.Picture(Parts, $"{name}-broken"));
        // Only the face turns, so the touch box keeps still. The swing is 5 degrees at 0.1 s, -5
        // at 0.3 s and back to 0 at 0.8 s, so it meets the pause without a jump. TakesTouches is
        // asked anew each time, which stops the rattle once the part is on its way to the bin.
        var rattle = Clip.Loop("rattle", 1.6f)
            .Drive("Face", Channel.Turn, time => part.TakesTouches && time < 0.8f ? 5 * float.SinPi(5 * time) : 0);
        var seat = Seats[name];
        var node = new Node(name) { new Node("Face") { sprite }, new BoxCollider(seat.Width, seat.Height), new Animator(rattle) };
        return node.At(seat.Center).Add(part);
    }

    /// <summary>
    /// Named after the part, because the manager looks the halo up by that name to switch it on and
    /// off.
    /// </summary>
    static Node Light(string name) => Art.Rig(Parts, $"{name}-light").Named(name).At(Seats[name].Center)
        .With(Motions.Throbbing(2, 1, 1.1f))
        .Inactive();

    /// <summary>The button's touch area also covers the part, which is what a child will try first.</summary>
    static SpriteTouchHandler FixButton(string part, string icon, Vector2 offset)
    {
        var face = new Node("Face") { Controls.Icon("glow"), Controls.Icon("green"), Art.Rig(Props, icon) }.At(offset);
        // The circle is centred halfway between part and icon. For the motor the icon lies 1.5
        // from the part's centre, so both are 0.75 from the circle's, well within its radius of 2.
        var node = new Node($"Fix_{part}") { face, new CircleCollider(2, offset.X / 2, offset.Y / 2), new Button() };
        node.Add(new Animator(Controls.Pulse("call")));
        return node.At(Seats[part].Center).Ordered(Depth.Lifted).Inactive().Add(new SpriteTouchHandler());
    }

    static ChooseDetail Button(string name)
    {
        // Bigger parts shrink more, to fit the same card: by seat height, 3.3 × 0.54, 2.4 × 0.75
        // and 2 × 0.9 each come to about 1.8.
        var picture = Art.Rig(Parts, name).Scaled(name == Motor ? 0.54f : name == "filter2" ? 0.75f : 0.9f);
        // The manager finds "Face" by name to make it pulse, while it scales the outer node to 0
        // or 1 to take the button off or put it back.
        var face = new Node("Face") { Art.Rig(Props, "card"), picture };
        return new Node($"New_{name}") { new Node("Key") { face }, new CircleCollider(1.4f), new Button() }.Add(new ChooseDetail(name));
    }

    static PanelController Panel(List<ChooseDetail> buttons)
    {
        // Halfway between the first and last slot: 80 + 220 × 3 / 2 = 410, or 5.945 world units.
        // Moving the panel left by as much centres the four slots on zero, from -4.785 to 4.785.
        var middle = PanelUnit * (FirstSlot + SlotPitch * (Slots - 1) / 2);
        var node = new Node("Panel", -middle, PanelHidden) { Art.Rig(Props, "tray").At(middle, 0), buttons.Select(button => button.Node) };
        return node.Ordered(Depth.Panel)
            .Add(new PanelController { Vertical = true, yVisiblePosition = PanelShown, yInvisiblePosition = PanelHidden, speed = 0.4f });
    }

    static NewDetail Replacement()
    {
        var sprite = new Sprite();
        // Keyed by the same names as the buttons' DetailID, with which ChooseNewDetail looks up
        // the picture. Until then the sprite is empty.
        var part = new NewDetail(sprite, detail.ToDictionary(name => name, name => Art.Picture(Parts, name)));
        return new Node("NewDetail") { sprite }.Ordered(Depth.Carried).Inactive().Add(part);
    }

    /// <summary>
    /// The directions lie 25 degrees either side of 90, so the smoke drifts upwards; it swells as
    /// it goes.
    /// </summary>
    static Particles Smoke() => new(Effects.Speck("smoke"))
    {
        Rate = 9,
        Direction = (65, 115),
        Speed = (0.8f, 1.5f),
        Life = (1.3f, 1.9f),
        Growth = 3,
        Area = new(1.8f, 0.3f),
    };

    /// <summary>
    /// Spread wider and thrown faster than the smoke, and pulled back by gravity, so the sparks fly
    /// in arcs.
    /// </summary>
    static Particles Sparks() => new(Effects.Speck("spark"), Effects.Speck("twinkle"))
    {
        Rate = 16,
        Direction = (40, 140),
        Speed = (2.5f, 4),
        Gravity = 9,
        Spin = (-300, 300),
        Area = new(1.1f, 0),
    };
}
