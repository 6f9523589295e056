/*
 * Builds each client's car as one moving node that carries the drawn rig, the smoke and five
 * draggable parts, and makes the matching kit of new parts. The rig shows the car through named
 * slots, while the draggable parts are separate nodes laid over the same seats, seen only when
 * lifted off. Seats supplies the positions for both, so a change there moves the drawing and its
 * touch area together. Slot and clip names come from CarBase and Car, which look them up by those
 * names while the car runs.
 */
namespace Workshop;

/// <summary>Puts the clients' cars together. Each stands on its origin and faces right.</summary>
static class ClientCars
{
    public const string Drawing = "workshop/client-cars";

    const float Floor = -4.3f, OutOfView = 15.5f;

    /// <summary>Where each part sits on a car, and how large it is to the touch. Later ones are drawn over earlier ones.</summary>
    static readonly IReadOnlyList<(DetailType Type, Rect Area)> Seats =
    [
        (DetailType.roof, Rect.Around(new(-0.1f, 4.9f), new(5.4f, 3.1f))),
        (DetailType.trunk, Rect.Around(new(-3.3f, 2.3f), new(3.3f, 2.6f))),
        (DetailType.hood, Rect.Around(new(3.2f, 2.3f), new(3.3f, 2.6f))),
        (DetailType.bottom, Rect.Around(new(0, 1.2f), new(3.6f, 1.7f))),
        (DetailType.door, Rect.Around(new(0, 2.6f), new(3.4f, 1.7f))),
    ];

    public static Car Build(string id, int model, string colour, CarColor trim)
    {
        var driver = Driver.Build();
        var (rig, smoke, clatter) = (Rig(driver), Smoke(), Clatter());
        // Both animators sit on the panels without clashing: one moves the whole hood's slot, the
        // other only the broken slots.
        rig["Panels"].With(clatter, Rattle());
        var node = new Node($"Client_{id}", -OutOfView, Floor) { rig, new Wheels() };
        // The rig's slots must exist by now, because each part looks up its broken slot in it.
        // Speed has two meanings here: the drive in takes 4 seconds for its 15.2 units, while the
        // drive off covers 15.8 units at 4 a second, also about 4 seconds.
        var car = new Car
        {
            CarrId = id,
            color = colour,
            CarTransform = node,
            carAnimation = rig.Add(Driving()),
            driver = driver,
            start = new(-OutOfView, Floor),
            parking = new(-0.3f, Floor),
            finish = new(OutOfView, Floor),
            speed = 4,
            smoke = smoke,
            HoodAnimator = clatter,
            BrokenHoodColorSprite = Broken(DetailType.hood, model),
            brokenDetails = [.. Seats.Select(seat => Part(seat.Type, seat.Area, model, rig))],
        };

        // The parts hang from the car's node, not the rig, and take their offset from that parent,
        // so MakeReady can find their places wherever the car stands.
        node.Add(car.brokenDetails.Select(part => part.Node));
        node.Add(new Node("Smoke", 3.5f, 3.3f) { smoke }.Tinted(Palette.Steel));
        // Needs the finished car, since the skin is applied through its animator's node.
        car.SetSkin(model, trim);
        return node.Ordered(Depth.Car).Inactive().Add(car);
    }

    /// <summary>
    /// The model must be the one that the car was built with. A colour word missing from the
    /// dictionary throws here, although SetColor would ignore it.
    /// </summary>
    public static KitDetails Kit(Car car, int model)
    {
        // The pictures go by position, with the door before the bottom, unlike the order of
        // DetailType.
        return new(
            car.CarrId,
            CarBase.color_dict[car.color],
            New(DetailType.trunk), New(DetailType.hood), New(DetailType.roof), New(DetailType.door), New(DetailType.bottom));

        Picture New(DetailType type) => Art.Picture(Drawing, $"{type}{model}");
    }

    static Picture Broken(DetailType type, int model) => Art.Picture(Drawing, $"{type}{model}-broken");

    static Node Rig(Driver driver)
    {
        var rig = Art.Rig(Drawing, "car").With(new Blink());
        rig["seat"].Add(driver.Node);
        // Order matters, as later slots cover earlier ones: the gaps lie under the whole parts,
        // and those under the broken ones. Emptying a part's whole and broken slots therefore
        // uncovers its gap. The window borrows the first seat's area, so the roof must stay first
        // in Seats.
        rig["Panels"].Holding(
        [
            Slot(CarBase.window, "window", "", Seats[0].Area),
            .. Seats.Select(seat => Slot($"{seat.Type}-gap", $"{seat.Type}", "-gap", seat.Area)),
            .. Seats.Select(seat => Slot(Car.WholeSlot(seat.Type), $"{seat.Type}", "", seat.Area)),
            .. Seats.Select(seat => Slot(Car.BrokenSlot(seat.Type), $"{seat.Type}", "-broken", seat.Area)),
        ]);
        return rig;
    }

    /// <summary>
    /// Each slot holds the drawings of both models, such as "roof1-broken" and "roof2-broken", so
    /// one rig serves either car.
    /// </summary>
    static Node Slot(string name, string part, string look, Rect area) =>
        new Node(name) { Art.Rig(Drawing, $"{part}1{look}"), Art.Rig(Drawing, $"{part}2{look}") }.At(area.Center);

    static DetailsController Part(DetailType type, Rect area, int model, Node rig)
    {
        // Picture and collider start switched off; MakeReady turns on the collider of a broken
        // part once the car has stopped, and the picture appears at pick-up.
        var sprite = new Sprite(Broken(type, model)) { Enabled = false };
        return new Node($"{type}") { sprite, new BoxCollider(area.Width, area.Height) { Enabled = false } }
            .At(area.Center).Ordered(Depth.Carried)
            .Add(new DetailsController { type = type, Ren = sprite, BrokenDetail = rig[Car.BrokenSlot(type)] });
    }

    static Animator Driving() => new(
        Clip.Still(CarBase.AtRest),
        Clip.Loop(CarBase.Riding, 0.9f).Sway("body", Channel.Y, 0.05f, swings: 2).Sway("body", Channel.Turn, 0.6f),
        new Clip(CarBase.Stopping, 0.6f).Turn("body", (0, 0), (0.2f, -2), (0.6f, 0)),
        new Clip(CarBase.Idle, 1).Turn("body", (0, 0), (0.2f, -1.6f), (0.55f, 0.7f), (1, 0)));

    /// <summary>
    /// Sways the whole hood's slot, because a broken motor's hood still looks whole until it is
    /// lifted.
    /// </summary>
    static Animator Clatter() => new Animator(Clip.Still("quiet"))
        .When("smoking", 0, Clip.Still("quiet"))
        .When("smoking", 1, Clip.Loop("clatter", 0.4f).Sway(CarBase.hood, Channel.Turn, 1.5f).Sway(CarBase.hood, Channel.Y, 0.04f));

    // No hand points in the workshop, so the broken parts call for attention themselves, each in its turn.
    static Animator Rattle()
    {
        var clip = Clip.Loop("rattle", 2);
        // Five slots of 0.4 seconds fill the 2-second loop, so another slot would need a longer
        // clip. Each makes one full swing that starts and ends at 0: the trunk, at index 1, moves
        // from 0.4 to 0.8, reaching 3 at 0.5 and -3 at 0.7.
        foreach (var (turn, slot) in CarBase.BrokenDetails.Index())
            clip.Drive(slot, Channel.Turn, time => (int)(time / 0.4f) == turn ? 3 * float.SinPi(5 * time) : 0);
        return new(clip);
    }

    static Particles Smoke() => new(Effects.Speck("smoke")) { Rate = 10, Direction = (70, 110), Life = (1.2f, 1.8f), Growth = 3.4f };
}
