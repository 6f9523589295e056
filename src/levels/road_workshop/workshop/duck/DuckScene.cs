/*
 * Assembles the engine bay with the duck stuck in the fan. The controllers find hints and clips by
 * the names given here, so a renamed one must change there too. The two colliders overlap from the
 * start; when the freed duck's circle leaves the fan's, VentilatorController triggers the turning
 * clip.
 */
namespace Workshop;

static class DuckScene
{
    const string Drawing = "workshop/duck", Parts = "workshop/engine-parts";

    /// <summary>Apart from the duck's layer, so that the fan is never taken for what is under the finger.</summary>
    const int FanLayer = 2;

    /// <summary>Degrees. The duck leaps out the way it leans.</summary>
    const float Tilt = -10;

    public static DuckManager Build(CrashedCar car, Celebration celebration) => new Node("Duck")
    {
        Art.Rig(Drawing, "hoses"),
        Art.Rig(Parts, "battery").At(-3.4f, 1.15f),
        Art.Rig(Parts, "filter1").At(-3.5f, -0.85f),
        Art.Rig(Parts, "water1").At(3.55f, 1.15f),
        Art.Rig(Parts, "water2").At(3.7f, -0.85f),
        Fan().At(0, 0.2f),
        Duck().At(0, 0.05f).Turned(Tilt),
    }.Add(new DuckManager(car, celebration));

    static Node Fan()
    {
        var jammed = Clip.Loop("jammed", 1.2f).Turn("blades", (0, 0), (0.15f, -7), (0.3f, 0));
        // The jammed clip runs first; "rotate" waits for its trigger.
        var animator = new Animator(jammed).On(Clip.Loop("rotate", 1.2f).Spin("blades", -360));
        // The circle takes no touches but still reports contacts. With radii of 0.8 and 1.8, the
        // duck has left once the centres are 2.6 apart.
        return Art.Rig(Drawing, "fan").OnLayer(FanLayer)
            .With(new CircleCollider(0.8f) { Touchable = false }, animator, new VentilatorController(animator));
    }

    static Node Duck()
    {
        var body = new Body();
        var animator = DuckMoves();
        // Turned against the duck's tilt, -10 and 10 make 0, so the hints stand straight.
        var hints = new Node("Hints")
        {
            Art.Rig(Drawing, "ring").Named("Hint_tap"),
            Art.Rig(Drawing, "arrow").Named("Hint_swipe").Ordered(Depth.Lifted),
            new Animator(Clip.Loop("call", 1.3f)
                .Scale("Hint_tap", (0, 0.8f), (1.3f, 1.2f, Ease.OutSine))
                .X("Hint_swipe", (0, 1.7f), (1.3f, 3.4f))
                .Alpha("Hint_*", (0, 0), (0.2f, 1), (1, 1), (1.3f, 0))),
        }.Turned(-Tilt);
        // The clips move the "duck" picture inside this node, so the node's own rotation stays the
        // tilt that sets the leap's direction.
        return new Node("RubberDuck") { hints, Art.Rig(Drawing, "duck") }
            .With(new CircleCollider(1.8f), new Blink(), body, animator, new DuckController(animator, body));
    }

    static Animator DuckMoves()
    {
        var stuck = Clip.Loop("stuck", 2).Sway("duck", Channel.Turn, 3)
            .Turn("wing", (1.2f, 0), (1.4f, -25), (1.6f, 0), (1.8f, -25), (2, 0));
        // Width grows as height shrinks, and the other way round, so the duck seems soft; the last
        // keys restore its normal shape.
        var squeezed = new Clip("tap", 0.45f).BlendIn(0.04f)
            .ScaleY("duck", (0, 1), (0.08f, 0.78f), (0.25f, 1.14f), (0.45f, 1))
            .ScaleX("duck", (0, 1), (0.08f, 1.16f), (0.25f, 0.92f), (0.45f, 1))
            .Y("duck", (0.08f, 0), (0.25f, 0.4f), (0.45f, 0));
        var pulled = Clip.Loop("drug", 0.4f).X("duck", (0, 0.55f)).ScaleX("duck", (0, 1.2f)).Sway("wing", Channel.Turn, 20);
        // Starts at 0.55, where the looping "drug" clip holds the duck, so letting go shows no
        // jump.
        var springingBack = new Clip("drugOff", 0.6f).X("duck", (0, 0.55f), (0.6f, 0, Ease.OutElastic));
        return new Animator(stuck, Clip.Loop("fly", 0.35f).Sway("wing", Channel.Turn, 35)).On(squeezed, pulled, springingBack);
    }
}
