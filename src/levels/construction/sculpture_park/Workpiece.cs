using static Sculpture.SC_Buttons;

namespace Sculpture;

/// <summary>The sculpture being built: its pattern, the places of its parts, and the stars on its seams.</summary>
static class Workpiece
{
    /// <summary>By how much a place's touch area is larger than its part. Small, because places are neighbours.</summary>
    const float Margin = 0.14f;

    public static Node Build(SculptureKind kind) => new Node(kind.Name)
    {
        new Node("Pattern") { kind.Parts.Select(part => new Node("Ghost") { new Sprite(part.Ghost) }) }.Tinted(Color.Hex(0xEEF4FF)),
        new Node("Places") { kind.Parts.Select(Place) },
        new Node("Stars") { kind.Stars.Select((at, index) => Star(kind.FirstStar + index).At(at)) },
        new BoxCollider(5.8f, 5.6f, 0, 0.4f) { Enabled = false },
        new SC_Buttons(Buttons.BAllFigure),
    }.Tagged(LevelSculptureFinger.SculptureTag);

    static Node Place(SculpturePart part, int index) => new Node(part.Name)
    {
        new Node("Highlight") { new Sprite(part.Ghost) }.At(-part.Pivot),
        new Node("Placed") { new Node("Image") { new Sprite(part.Picture) }.At(-part.Pivot), Effects.StarBurst(playing: true) }.Inactive(),
        new PolygonCollider(part.Outline(Margin)),
        new SC_Buttons(Buttons.BPlacePart_0 + index),
    }.At(part.Pivot);

    /// <summary>A tapped star shrinks to a mark for the torch, and leaves a bead that glows and cools.</summary>
    static Node Star(Buttons target)
    {
        var waiting = Clip.Loop("Waiting", 1.4f)
            .Sway("twinkle", Channel.Turn, 9)
            .Throb("twinkle", 0.92f, 1.06f);
        var welded = new Clip("ClickStar", Trolley.SparksUntil + 1.5f)
            .Scale("twinkle", (0, 1), (0.15f, 1.35f), (0.9f, 0.6f), (Trolley.SparksFrom, 0.6f), (Trolley.SparksFrom + 0.3f, 0))
            .Turn("twinkle", (0, 0), (0.9f, -144))
            .Alpha("heat", (Trolley.SparksUntil, 1), (Trolley.SparksUntil + 1.5f, 0))
            .Show("bead", from: Trolley.SparksFrom);
        var look = Art.Rig(SculptureScene.Props, "seam").With(new Animator(waiting.Hide("bead")).On(welded), SculptureScene.PopIn());
        return new Node("Star") { look, new CircleCollider(0.68f), new SC_Buttons(target) }.Tagged(LevelSculptureFinger.StarTag).Inactive();
    }
}
