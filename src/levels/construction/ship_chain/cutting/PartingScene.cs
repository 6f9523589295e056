using static LevelParting.PartingController;

namespace LevelParting;

public static class PartingScene
{
    const float ViewX = -0.15f, ViewY = -0.5f;

    /// <summary>How much larger the shapes are on the plate than on the ship.</summary>
    const float Enlarged = 1.3f;

    /// <summary>
    /// The lines are drawn at half size and shown at double. The grinder finds a shape's inside by looking for its far side,
    /// and looks no farther than 87 texels. A stencil over each line keeps its edges crisp.
    /// </summary>
    const float Coarseness = 2;

    const int TextureWidth = 120, TextureHeight = 100;

    // Drawing orders, from the back.
    const int PieceOrder = 1, LineOrder = 2, StencilOrder = 3, GrinderOrder = 4;

    /// <summary>By shape. The grinder waits in the sixth place.</summary>
    static readonly Vector2[] OnPlate = [new(-1.57f, 2.61f), new(1.57f, 2.61f), new(-1.57f, 0), new(1.57f, 0), new(-1.57f, -2.61f)];

    /// <summary>Once round a shape's line, in the world.</summary>
    public static Vector2[] PathRound(HullShape shape)
    {
        var middle = new Vector2(PlateX, PlateY) + OnPlate[shape.Number - 1];
        return [.. shape.Corners.Append(shape.Corners[0]).Select(corner => middle + Enlarged * corner)];
    }

    public static Node Build()
    {
        var slots = new Node("Slots") { HullShape.All.Select(Slot) };
        var plate = Art.Rig(Shipyard.Tools, "plate").At(PlateX, PlateY).With(new Wheels());
        var contours = HullShape.All.ToDictionary(shape => shape.PartName, PathRound);
        var hand = new Node("FingerHint") { new LevelPartingFinger(contours) }.Inactive();
        var grinder = Grinder.Build().At(2.75f, -2.6f).Ordered(GrinderOrder);
        var controller = new PartingController(plate, hand);
        plate.Holding(HullShape.All.Select(shape => Part(shape, grinder.Get<Grinder>(), slots, controller))).Add(grinder);

        return new("Parting")
        {
            Shipyard.View(ViewX, ViewY),
            Shipyard.ShipWithHoles().At(3.7f, ViewY + Shipyard.ShipY).Holding(slots),
            Art.Rig(Shipyard.Tools, "stores").At(6.4f, -5.4f),
            Cast.Dorvin().At(2.1f, -5.65f).Scaled(0.78f),
            plate,
            hand,
            LevelFrame.WayHome(),
            controller,
        };
    }

    static Node Slot(HullShape shape) =>
        shape.Shown("piece").Named($"Slot_{shape.PartName}").At(shape.OnHull).With(Effects.StarBurst(playing: true)).Inactive();

    static Node Part(HullShape shape, Grinder grinder, Node slots, PartingController controller)
    {
        var piece = shape.Shown("piece").Named(shape.PartName).Tagged(Shipyard.WaitingTag).Scaled(Enlarged).Ordered(PieceOrder).Inactive();
        var border = new Node("Border") { Texels("line"), shape.Shown("stencil").Scaled(1 / Coarseness).Ordered(StencilOrder) };
        var part = new Node("Part")
        {
            Texels("band"),
            new BoxCollider(TextureWidth / Picture.TexelsPerUnit, TextureHeight / Picture.TexelsPerUnit),
            new Parting
            {
                value = 9,
                m_Grinder = grinder,
                m_Border = border,
                _slisedPart = piece,
                _shipParts = slots,
                _partingController = controller,
            },
        };
        return new(shape.Name, OnPlate[shape.Number - 1].X, OnPlate[shape.Number - 1].Y)
        {
            shape.Shown("hole").Scaled(Enlarged),
            piece,
            border.Scaled(Enlarged * Coarseness),
            part.Scaled(Enlarged * Coarseness).Ordered(LineOrder),
        };

        Sprite Texels(string look) => new(Texture.From(shape.Picture(look), TextureWidth, TextureHeight));
    }
}
