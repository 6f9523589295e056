namespace Warehouse;

/// <summary>The client's truck. It faces left, and its origin is on the ground under its tail.</summary>
public sealed class Truck : Component
{
    /// <summary>From the ground to the bed.</summary>
    public const float BedHeight = 1.5f;

    const float CargoScale = 0.66f, SlotWidth = 1.02f, FrontSlotX = -2.62f;
    const int SlotsOnBed = 3;

    Truck(Animator animator) => Animator = animator;

    public Animator Animator { get; }

    public static Node Build(Animator animator) => new("Truck")
    {
        Art.Rig("warehouse/truck").Scaled(-0.8f, 0.8f).With(animator, new Blink(), new Wheels()),
        new Truck(animator),
    };

    /// <summary>Shows what has been delivered in earlier scenes.</summary>
    public void ShowCargo()
    {
        foreach (var (slot, goods) in MainGameSetting.Inst.Cargo.Index()) Node.Add(Parcel(goods).At(Slot(slot)).Scaled(CargoScale));
    }

    /// <summary>Takes goods over at a world point, and stows them.</summary>
    public void Load(Goods goods, Vector2 from)
    {
        var cargo = MainGameSetting.Inst.Cargo;
        var parcel = Node.Add(Parcel(goods).At(Node.ToLocal(from)));
        parcel.MoveLocal(Slot(cargo.Count), 0.7f);
        parcel.ScaleTo(CargoScale, 0.7f);
        cargo.Add(goods);
    }

    /// <summary>Goods travel in open crates, so that they can be stacked.</summary>
    static Node Parcel(Goods goods) =>
        new("Parcel") { Props.Rig("open-crate").Tinted(goods.RowColor), goods.Draw().At(0, 0.08f).Scaled(0.92f) };

    static Vector2 Slot(int slot) =>
        new(FrontSlotX + SlotWidth * (slot % SlotsOnBed + slot / SlotsOnBed / 2f), BedHeight + SlotWidth * (slot / SlotsOnBed));
}
