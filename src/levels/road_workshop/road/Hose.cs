namespace RoadLevel;

/// <summary>The pump's hose, which sags from its node to the flat tyre.</summary>
public sealed class Hose : Component
{
    const int Links = 10;
    const float Sag = 0.55f, Width = 0.09f;

    public Node? Tyre { get; set; }

    /// <summary>Two chains of links, the ink one under the coloured one, so that the joints don't show.</summary>
    public static Node Build() => new("hose") { Chain(Width + 0.08f, Palette.Ink), Chain(Width, Palette.Yellow), new Hose() };

    protected override void OnLateUpdate()
    {
        if (Tyre is null) return;

        var end = Node.ToLocal(Tyre.WorldPosition);
        for (var chain = 0; chain < Node.Children.Count; chain++)
            for (var link = 0; link <= Links; link++)
            {
                var way = (float)link / Links;
                Node.Children[chain].Children[link].Position = end * way - Vector2.UnitY * Sag * float.SinPi(way);
            }
    }

    static Node Chain(float width, Color color)
    {
        var joints = Enumerable.Range(0, Links + 1).Select(_ => new Node("Joint")).ToList();
        foreach (var (joint, next) in joints.Zip(joints.Skip(1))) joint.Add(new Rope(next, width, color) { Outline = 0 });
        return new("Chain") { joints };
    }
}
