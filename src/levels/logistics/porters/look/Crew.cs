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
        return Carrier("Dorvin", rig.Scaled(Throw.Scale), "beaver-paw").With(PorterClips.ForDorvin(notes.Play), new Dorvin(startPos));
    }

    /// <param name="temper">From 0 to 1: the higher, the slower its tail.</param>
    public static Node Dog(string breed, string phrase, float temper)
    {
        var rig = Art.Rig($"porters/{breed}").With(PorterClips.Wagging(1.5f + temper), new Blink(), new Lips());
        return Carrier($"Dog_{breed}", rig.Scaled(-Throw.Scale, Throw.Scale), "dog-paw")
            .Tagged(DogPorter.WaitingTag)
            .With(PorterClips.DogAtPlay(temper), new DogPorter(phrase, PorterClips.DogAtWork()));
    }

    static Node Carrier(string name, Node rig, string paw)
    {
        // The arms go over the head, to reach the face; the box goes over the arms, and the paws over the box.
        var figure = rig["figure"];
        foreach (var arm in (Node[])[rig["arm-left"], rig["arm-right"]])
        {
            arm.SiblingIndex = figure.Children.Count;
            arm.Add(Art.Rig(PortersScene.Props, paw).Named("grip").Ordered(Orders.Grip));
        }

        figure.Add(PortersScene.Box().At(Throw.Held));
        rig.Add(Controls.Icon("glow").At(0, 1.9f).Scaled(1.6f, 2).Ordered(Orders.Marks));
        rig.Add(PortersScene.Box().Named("thrown").Ordered(Orders.Flying));
        return new Node(name) { rig, new BoxCollider(3, 3.7f, 0, 1.5f) { Enabled = false } }.Ordered(Orders.Waiting);
    }
}
