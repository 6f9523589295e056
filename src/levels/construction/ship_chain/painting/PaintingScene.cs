/*
 * Builds the node tree for spraying the hull. A bare hull sprite lies over the finished hull, and
 * PaintingTexture recolours its texels where the can's aim point goes. PaintingController moves
 * the can and passes that point on. Once enough is covered the sprite fades, Unveiling brings up
 * the flags, and the end of the fade closes the level.
 */
namespace LevelParting;

public static class PaintingScene
{
    const int TextureWidth = 1080, TextureHeight = 420, CanOrder = 5;

    /// <summary>The red of the finished hull.</summary>
    static readonly Texel Paint = new(0xF2, 0x56, 0x4B);

    /// <summary>The hint's way over the hull, from the ship's origin.</summary>
    static readonly Vector2[] Sweep = [new(-3.8f, 0.8f), new(-2, -1), new(-0.2f, 0.8f), new(1.6f, -1), new(3.6f, 0.9f)];

    public static Node Build()
    {
        var shipAt = PaintingController.Reach.Center;
        // With 200,000 opaque texels, the 170,001st painted one starts the fade. Unveiling reacts
        // at that moment, the controller only when the 3 seconds are over.
        var paintwork = new PaintingTexture { _radius = 55, _paintColor = Paint, _percent = 0.85f, _timeFade = 3 };
        var bareHull = Texture.From(Art.Picture(Shipyard.ShipDrawing, "welded-hull"), TextureWidth, TextureHeight);
        var finery = Art.Rig(Shipyard.ShipDrawing, "bunting").Holding(new Node("Confetti", 0, 1.5f) { Effects.Confetti() }).Inactive();
        var dorvin = Cast.Dorvin().At(-3.3f, -5.5f);
        var can = Can().At(9.7f, -3.9f).Ordered(CanOrder);
        // Stays off unless the controller finds that the chosen age is two.
        var hand = new Node("FingerHint") { new LevelPaintingFinger([.. Sweep.Select(point => shipAt + point)]) }.Inactive();

        return new("Painting")
        {
            Shipyard.View(shipAt.X - 1, shipAt.Y - Shipyard.ShipY),
            Shipyard.Ship().At(shipAt).Holding(
                Art.Rig(Shipyard.ShipDrawing, "finished-hull"),
                new Node("Hull") { new Sprite(bareHull), paintwork },
                Art.Rig(Shipyard.ShipDrawing, "hull-rim"),
                finery),
            Art.Rig(Shipyard.Tools, "tins").At(0.2f, -5.9f),
            dorvin,
            can,
            hand,
            LevelFrame.WayHome(),
            LevelFrame.Result(Levels.LevelWelding),
            new Unveiling(paintwork, finery, dorvin.Get<Animator>()),
            new Node("Controller")
            {
                new PaintingController { _spray = can, _pointToDraw = can["aim"], _texture = paintwork, gmFingerHint = hand },
            },
        };
    }

    /// <summary>Its origin is where the paint lands, so that it paints under the finger and stands clear of it.</summary>
    static Node Can()
    {
        var shut = Clip.Loop("Shut", 2).Hide("mist").Sway("tin", Channel.Turn, 3);
        var open = Clip.Loop("Open", 0.4f)
            .Y("cap", (0, -0.07f))
            .Sway("mist", Channel.ScaleY, 0.08f, swings: 2)
            .Sway("tin", Channel.Turn, 1, swings: 3);
        // The controller's isOpen swaps the clips, and only Shut hides the mist. Strokes are taken
        // at aim, not at the finger, so they trail with the can.
        return Art.Rig(Shipyard.Tools, "can").Holding(new Node("aim"))
            .With(new Blink(), new Animator(shut).When("isOpen", 1, open).When("isOpen", 0, shut));
    }
}
