namespace Workshop;

/// <summary>A client's car with the things that are wrong with it.</summary>
public sealed class Car : CarBase
{
    /// <summary>The order code of the motor, for which the hood stands.</summary>
    public const int MotorCode = 2;

    /// <summary>The part that each code of an order means. The lists of slots are in the same order.</summary>
    static readonly List<DetailType> Codes = [DetailType.bottom, DetailType.trunk, DetailType.hood, DetailType.roof, DetailType.door];

    public required string CarrId { get; init; }

    public required Particles smoke { get; init; }

    /// <summary>Makes the hood clatter while the motor smokes.</summary>
    public required Animator HoodAnimator { get; init; }

    public required Picture BrokenHoodColorSprite { get; init; }

    /// <summary>All five body parts, broken or not.</summary>
    public required IReadOnlyList<DetailsController> brokenDetails { get; init; }

    /// <summary>The motor counts as one.</summary>
    public int QuantityBrokenDetails { get; private set; }

    public bool BrokenMotor { get; private set; }

    public static string WholeSlot(DetailType type) => WholeDetails[Codes.IndexOf(type)];

    public static string BrokenSlot(DetailType type) => BrokenDetails[Codes.IndexOf(type)];

    public override void GetCar()
    {
        GetCar(Riding, Stopping, setSpeedBased: false);
        driver?.AssignRandomDriver();
    }

    public override void MoveAway()
    {
        base.MoveAway();
        foreach (var part in brokenDetails) part.Ren.Enabled = false;
    }

    public override void MakeOrder()
    {
        SetAnimation(Idle, loop: false);
        base.MakeOrder();
    }

    /// <param name="list">0 the bottom, 1 the trunk, 2 the motor, 3 the roof, 4 the doors. Other codes and repeats are skipped.</param>
    public void SetBrokenDetails(IEnumerable<int> list)
    {
        var ordered = list.Where(code => code >= 0 && code < Codes.Count).Select(code => Codes[code]).ToHashSet();
        (QuantityBrokenDetails, BrokenMotor) = (ordered.Count, ordered.Contains(DetailType.hood));
        SetAttachment(window, null);
        foreach (var part in brokenDetails)
        {
            (part.broken, part.onCar) = (ordered.Contains(part.type), true);
            part.MakeReady(false);
            Show(part.type, part.broken && part.type != DetailType.hood ? BrokenSlot(part.type) : WholeSlot(part.type));
        }

        SetSmoking(BrokenMotor);
    }

    /// <summary>Leaves a gap, also where a broken motor's hood still looked whole.</summary>
    public void HideBrokenDetail(DetailType type) => Show(type, null);

    public void ShowBrokenDetail(DetailType type) => Show(type, BrokenSlot(type));

    public void ShowNewDetail(DetailType type) => Show(type, WholeSlot(type));

    public void HideAllBrokenDetails()
    {
        foreach (var part in brokenDetails) part.Node.Scaled(0);
    }

    public void HideSmoke() => SetSmoking(false);

    protected override void OnCreate()
    {
        foreach (var part in brokenDetails)
        {
            part.HoldItem += HideBrokenDetail;
            part.PutBackItem += ShowBrokenDetail;
        }
    }

    protected override void OnEnable() => SetColor();

    void Show(DetailType type, string? attachment)
    {
        SetAttachment(WholeSlot(type), attachment);
        SetAttachment(BrokenSlot(type), attachment);
    }

    void SetSmoking(bool smoking)
    {
        HoodAnimator.SetParameter("smoking", smoking);
        if (smoking) smoke.Play();
        else smoke.Stop();
    }
}
