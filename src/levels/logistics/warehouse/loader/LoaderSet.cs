using static Warehouse.ButtonPanel;

namespace Warehouse;

/// <summary>The things in the loader scene that its script works.</summary>
public sealed class LoaderSet
{
    /// <summary>The cells, named by their numbers: 0 to 7 above, from the left, and 8 to 15 below them.</summary>
    public required IReadOnlyList<Node> objGoodsButton { get; init; }

    /// <summary>Its origin is above the tips of its fork.</summary>
    public required Node objTransporter { get; init; }

    /// <summary>The fork. Its origin is where goods stand on it.</summary>
    public required Node objPlatforma { get; init; }

    /// <summary>The sliding part of the mast.</summary>
    public required Node objPlanka { get; init; }

    public required Node objGoodOfPlatform { get; init; }

    public required Node objPointCar { get; init; }

    public required Node objPointStart { get; init; }

    /// <summary>It carries the control panel.</summary>
    public required Node objCamera { get; init; }

    public required Node objButtonPanel { get; init; }

    /// <summary>The keys, in the order of <see cref="Buttons"/>.</summary>
    public required IReadOnlyList<Node> Keys { get; init; }

    /// <summary>The red light, for listed goods in front of the platform.</summary>
    public required Node objAnimRedButton { get; init; }

    public required Node objTrukSkeleton { get; init; }

    public required Node objButAnimTruck { get; init; }

    public required Node sprButActiveTruck { get; init; }

    public required Animator animTransporterLoader { get; init; }

    public required Animator Dorvin { get; init; }

    public required Particles Stars { get; init; }

    public Animator animTruckLoader => objTrukSkeleton.Get<Truck>().Animator;

    public Node Key(Buttons key) => Keys[(int)key];

    /// <summary>A key's highlight.</summary>
    public Node sprActiveBut(Buttons key) => Key(key)["glow"];
}
