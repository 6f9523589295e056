/*
 * Builds the earth that falls, lies on the road and scatters. A clod falls by its body until its
 * Clod component meets a LandingSpot, whose handler may call Scatter for the burst. Scatter adds a
 * node of its own to the stage, so the spray outlasts the clod, and removes it after 1.5 seconds.
 */
namespace Excavators;

/// <summary>The earth in all its forms.</summary>
public static class Earth
{
    public const string Drawing = "excavators/earth";
    public const string HeapTag = "Obstacle";

    /// <param name="speed">Units a second at which it leaves the bucket.</param>
    public static Node Clod(float speed) => new Node("Clod")
    {
        Art.Rig(Drawing, "clod"),
        new CircleCollider(0.25f, 0, 0.25f - Excavators.Clod.Height),
        new Body { GravityScale = 1, Velocity = new(0, -speed) },
        new Clod(),
        new Animator(new Clip("Fall", 2)
            .Scale("lump", (0, 0.55f), (0.2f, 1, Ease.OutQuad))
            .Spin("lump", -200)
            .Alpha("trail", (0.2f, 0), (0.4f, 1))),
    }.Tagged("Ground").Ordered(Orders.Clod);

    /// <summary>
    /// The tag is what BuldoserControler checks on contact before it removes the heap. The box is 1
    /// high and centred 0.5 up, so the heap stands on its origin.
    /// </summary>
    public static Node Heap() => new Node("Heap")
    {
        Art.Rig(Drawing, "heap"),
        new BoxCollider(1.8f, 1, 0, 0.5f),
        new Animator(new Clip("Settle", 0.3f).ScaleX(Clip.Self, (0, 0.4f), (0.3f, 1, Ease.OutBack))),
    }.Tagged(HeapTag).Ordered(Orders.Clod);

    /// <summary>One spray of crumbs.</summary>
    public static Particles Crumbs(int count, bool playing = false) => new(Art.Picture(Drawing, "crumb"))
    {
        PlayOnEnable = playing,
        Burst = count,
        Direction = (15, 165),
        Speed = (2, 4.5f),
        Gravity = 14,
        Life = (0.5f, 0.8f),
        Size = (0.5f, 1.1f),
        Spin = (-300, 300),
        Area = new(0.5f, 0),
    };

    /// <summary>A clod bursts into crumbs and dust.</summary>
    public static void Scatter(Vector2 point) =>
        Stage.Add(new Node("Spill") { Effects.Dust(playing: true), Crumbs(18, playing: true) }.At(point).Ordered(Orders.Dust))
            .Destroy(afterSeconds: 1.5f);
}
