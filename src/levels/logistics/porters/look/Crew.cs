namespace Porter;

/// <summary>Puts Dorvin and the dogs together from their drawings.</summary>
static class Crew
{
    public static Node Guide(Node startPos)
    {
        var notes = new Particles(Art.Picture(PortersScene.Props, "note"))
        {
            Rate = 6,
            Duration = 0.9f,
            Direction = (5, 50),
            Speed = (2.6f, 3.4f),
            Spin = (-30, 30),
        };
        var rig = Cast.Dorvin(new(Clip.Still("Rest"))).Holding(new Node("Notes", 1, 2.5f) { notes }.Ordered(Orders.Smoke));
        return Carrier("Dorvin", rig.Scaled(Throw.Scale)).With(PorterClips.ForDorvin(notes.Play), new Dorvin(startPos));
    }

    /// <param name="temper">From 0 to 1: the higher, the slower its tail.</param>
    public static Node Dog(string breed, string phrase, float temper)
    {
        var rig = Art.Rig($"porters/{breed}").With(PorterClips.Wagging(1.5f + temper), new Blink(), new Lips());
        return Carrier($"Dog_{breed}", rig.Scaled(-Throw.Scale, Throw.Scale))
            .Tagged(DogPorter.WaitingTag)
            .With(PorterClips.DogAtPlay(temper), new DogPorter(phrase, PorterClips.DogAtWork()));
    }

    static Node Carrier(string name, Node rig)
    {
        // The box goes between the body and the arms.
        var figure = rig["figure"];
        figure.Add(PortersScene.Box().At(Throw.Held));
        foreach (var arm in (Node[])[rig["arm-left"], rig["arm-right"]]) arm.SiblingIndex = figure.Children.Count;
        rig.Add(PortersScene.Box().Named("thrown").Ordered(Orders.Flying));
        return new Node(name) { rig, new BoxCollider(3, 3.7f, 0, 1.5f) { Enabled = false } }.Ordered(Orders.Waiting);
    }
}
