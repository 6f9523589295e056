namespace Tavix;

/// <summary>The cover between scenes: night blue, with a turning gear in a ring that fills as the scene loads.</summary>
static class FadeScreenTemplate
{
    const string Drawing = "ui/loading";

    public static Node Build() => new Node(ServiceFade.Template)
    {
        Frame.Stretched(),
        new Plate(Color.Hex(0x221A2B)),
        new FrameCollider(),
        new ServiceFade(),
        new Node("Loading")
        {
            Art.Rig(Drawing, "gear").With(new EndlessRotation(-3)),
            Art.Rig(Drawing, "track"),
            new Node("Ring") { new Sprite(Art.Picture(Drawing, "ring")) { FillFrom = FillFrom.Clockwise }, new LoadingIndicator() },
        }.Inactive(),
    }.Faded(0);
}
