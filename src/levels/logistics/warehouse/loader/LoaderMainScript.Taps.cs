namespace Warehouse;

// At two the child taps a cell, and the loader does the rest.
public sealed partial class LoaderMainScript
{
    /// <summary>The tag of every collider that isn't a cell.</summary>
    public const string NotACell = "Finish";

    /// <summary>From the loader's origin to the middle of its platform.</summary>
    public const float PlatformOffset = 0.7f;

    /// <summary>The platform's height at the truck's bed.</summary>
    public const float BedY = -2;

    const int DefaultLayer = 1;

    /// <summary>The cell under the pointer, if any.</summary>
    public static Node? CheckPoint() => Contacts.At(Pointer.World, DefaultLayer)?.Node is { Tag: not NotACell } cell ? cell : null;

    public void EnambleButtonGoods(bool isEnable)
    {
        foreach (var cell in set.objGoodsButton) cell.Get<Collider>().Enabled = isEnable;
    }

    /// <summary>The trip to the truck and back.</summary>
    public void MoveToCar()
    {
        var carX = set.objPointCar.X;
        isAutoLoader = true;
        WarehouseSounds.Click();
        (set.objButAnimTruck.Active, set.sprButActiveTruck.Visible) = (false, true);
        Log.Info("TRUCK");
        Sequence()
            .Then(() => MoveCamera(carX - 5), () => Drive(carX - 6))
            .Then(() => Lift(BedY, plankaY))
            .Then(() => Drive(carX - 8.3f))
            .Then(HandOver)
            .Call(() => set.sprButActiveTruck.Visible = false)
            .Call(FinishLevel);
    }

    void TakeTappedCell()
    {
        Log.Info("Click");
        if (CheckPoint() is not { } tapped) return;

        var chooseGood = int.TryParse(tapped.Name, out var number) ? number : 0;
        TakeOrders(false);
        tapped["Goods"].Scaled(1.25f).ScaleTo(1, 0.5f).SetEase(Ease.OutBack);
        Sequence()
            .Then(() => GoTo(chooseGood))
            .Call(() => PickUp(chooseGood))
            .Then(Lower)
            .Call(() => Judge(chooseGood));
    }

    /// <summary>Lifts the platform, and meanwhile drives to the cell unless it is there already.</summary>
    Tween GoTo(int cell)
    {
        var lifting = LiftTo(cell);
        if (cell >= Goods.Columns) WarehouseSounds.With(WarehouseSounds.Motor, lifting);
        var x = set.objGoodsButton[cell].X - PlatformOffset;
        if (MathF.Abs(x - set.objTransporter.X) < 0.01f) return lifting;

        Log.Info($"result = {cell}");
        Drive(x);
        return lifting;
    }

    void Judge(int cell)
    {
        if (ConditionGoods(cell))
        {
            Rejoice();
            ReverseTruck(1);
            Sequence().Wait(Verdict).Call(() => Pose(LoaderPose.Standing)).Call(() => set.objButAnimTruck.Active = true);
            return;
        }

        var atFarEnd = cell % Goods.Columns == Goods.Columns - 1;
        PutBack(Sequence(), cell, verdict: cell < Goods.Columns ? Verdict : 2)
            .Then(atFarEnd ? [Lower, () => DriveToStart(4)] : [Lower])
            .Call(() => TakeOrders(true));
    }
}
