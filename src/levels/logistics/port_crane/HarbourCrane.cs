namespace PortCrane;

/// <summary>The big crane on the quay: a portal, a telescopic boom, and the paw on its cable.</summary>
static class HarbourCrane
{
    const string Drawing = "port/crane";
    const float PivotX = -7.6f, PivotY = Berth.Ground + 5.6f, SleeveLength = 3.7f;

    /// <summary>High enough for a carried container to clear a stack of three.</summary>
    const float TravelHeight = Berth.Ground + 5.7f;

    /// <summary>Degrees by which the arm lies below its pivot's angle, which keeps its head in view over the whole reach.</summary>
    const float Droop = 29;

    public static Node Build()
    {
        var paw = Paw();
        return new("Crane")
        {
            Part("portal").At(PivotX, Berth.Ground),
            new Node("Boom", PivotX, PivotY) { Arm(paw) },
            paw,
            Part("house").At(PivotX, PivotY).With(new Blink()).Set(house => house["winch"].Add(new Drum(paw))),
        };
    }

    static Node Arm(Node paw)
    {
        Node[] sections = [Part("section-1"), Part("section-2"), Part("section-3"), Part("section-4")];
        var head = sections[^1];
        head.Add(new Node("Cable") { new Rope(paw["Shackle"], 0.06f, Palette.Steel) });
        head.Add(Part("sheave"));
        return new Node("Arm") { Enumerable.Reverse(sections), Part("sleeve"), new Telescope(paw, sections, SleeveLength) }.Turned(-Droop);
    }

    static Node Paw() => new Node("Paw", 3, TravelHeight)
    {
        new Node("Shackle", 0, 0.75f),
        Part("spreader").Ordered(PortScene.PawOrder + 1),
        Part("jaw").At(-ShipmentController.JawsAtRest, 0).Scaled(-1, 1),
        Part("jaw").At(ShipmentController.JawsAtRest, 0),
    }.Ordered(PortScene.PawOrder);

    static Node Part(string name) => Art.Rig(Drawing, name);
}
