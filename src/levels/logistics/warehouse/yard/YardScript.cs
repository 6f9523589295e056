namespace Warehouse;

/// <summary>What the first and the last scene share: the yard with the truck, the client and her list.</summary>
public abstract class YardScript<T> : Singleton<T> where T : YardScript<T>
{
    protected const float TruckSeconds = 4;

    const float CardSpacing = 2.35f;

    public static T Inst => Instance;

    public required Node objTruck { get; init; }

    /// <summary>The client.</summary>
    public required Node objBobik { get; init; }

    public required Node objPointForBobik { get; init; }

    /// <summary>The list's lines, switched off until they get an entry.</summary>
    public required IReadOnlyList<Node> objLinesOfGoods { get; init; }

    public required Animator animList { get; init; }

    protected Animator animTruckList => objTruck.Get<Truck>().Animator;

    protected Animator animBobikList => objBobik.Get<Animator>();

    protected Tween WalkClientIn() => objBobik.MoveLocalX(objPointForBobik.X, 2);

    protected void ShowLine(int line, Goods goods)
    {
        objLinesOfGoods[line].Add(Props.Card(goods));
        objLinesOfGoods[line].Active = true;
        CentredRow.LineUp([.. objLinesOfGoods.Where(shown => shown.Active)], CardSpacing);
    }
}
