namespace Warehouse;

// Taking goods and checking them against the list; and, at five, carrying them to the truck.
public sealed partial class LoaderMainScript
{
    /// <summary>A raised load that gets this far left is delivered.</summary>
    const float DeliveryX = -9;

    /// <summary>Seconds for which the loader shows what it thinks of the goods.</summary>
    const float Verdict = 2.3f;

    /// <summary>Seconds in which goods slide between a cell and the platform.</summary>
    const float Slide = 0.3f;

    /// <summary>By how much the platform and the plank rise to clear the truck's bed.</summary>
    const float PlatformRise = 1.5f, PlankRise = 0.6f;

    Goods carried;

    /// <summary>Listed goods are on the platform, for the child to carry to the truck.</summary>
    public bool isPHASE_2 { get; private set; }

    /// <summary>The load is raised.</summary>
    public bool PHASE_2_Transporter_Up { get; private set; }

    /// <summary>Whether the list still wants a cell's goods.</summary>
    public bool ConditionGoods2(int cell) => Order.WantedEntry(new(Row, cell)) >= 0;

    /// <summary>Ticks a cell's goods off, if the list still wants them.</summary>
    public bool ConditionGoods(int cell)
    {
        if (Order.WantedEntry(new(Row, cell)) is not (>= 0 and var entry)) return false;

        Order.saveList[entry] = 1;
        PanelGoods.Inst.Tick(entry).Active = true;
        return true;
    }

    /// <summary>Counts a delivery, and ends the row after its last.</summary>
    public void FinishLevel()
    {
        Log.Info($"howmuchgood chose = {++howMuchGoodsChosed}");
        Log.Info($"howmuchgood here = {howMuchGoodsHere}");
        TakeOrders(howMuchGoodsChosed < howMuchGoodsHere);
        if (TakesOrders) return;

        StopCountdown();
        NextScene(1);
    }

    void TransporterTopGoodsTake(int cell) => TakeGoods(cell);

    void TransporterDownGoodsTake(int cell)
    {
        if (ConditionGoods2(cell)) Log.Info("yes conditions");
        TakeGoods(cell);
    }

    void TakeGoods(int cell)
    {
        TakeOrders(false);
        PickUp(cell);
        if (ConditionGoods(cell))
        {
            Rejoice();
            Sequence().Wait(Verdict).Then(Lower).Call(BeginCarrying);
        }
        else
        {
            Log.Info("no conditions");
            PutBack(Sequence().Then(Lower), cell, Verdict).Call(() => TakeOrders(true));
        }
    }

    void PickUp(int cell)
    {
        var load = set.objGoodOfPlatform;
        carried = new(Row, cell);
        load.Get<Sprite>().Picture = carried.Picture;
        load.Active = true;
        load.WorldPosition = set.objGoodsButton[cell]["Goods"].WorldPosition;
        load.MoveLocal(Vector2.Zero, Slide);
        set.objGoodsButton[cell].Active = false;
    }

    void Rejoice()
    {
        Pose(LoaderPose.Glad);
        set.Stars.Play();
        set.Dorvin.SetTrigger("Hi");
        PhasesYesGoods(1);
    }

    /// <summary>Adds the steps that refuse the lowered goods and return them to their cell.</summary>
    Sequence PutBack(Sequence steps, int cell, float verdict) => steps
        .Call(() => PhasesNoGoods(1))
        .Call(() => Pose(LoaderPose.Sorry))
        .Wait(verdict)
        .Then(() => LiftTo(cell))
        .Then(() => set.objGoodOfPlatform.Move(set.objGoodsButton[cell]["Goods"].WorldPosition, Slide))
        .Call(() => (set.objGoodOfPlatform.Active, set.objGoodsButton[cell].Active) = (false, true));

    void BeginCarrying()
    {
        (isPHASE_2, PHASE_2_Transporter_Up, level) = (true, false, Lowered);
        TakeOrders(true);
        ReverseTruck(0.8f);
    }

    void RaiseLoad(bool up)
    {
        if (up == PHASE_2_Transporter_Up) return;

        PHASE_2_Transporter_Up = up;
        (up ? Lift(platformY + PlatformRise, plankaY + PlankRise) : Lower()).OnComplete(ComeToRest);
    }

    void ReverseTruck(float distance)
    {
        set.animTruckLoader.SetParameter("animTruck", 2);
        WarehouseSounds.WithReversing(set.objTrukSkeleton.MoveLocalX(truckX + distance, MoveSeconds))
            .OnComplete(() => set.animTruckLoader.SetParameter("animTruck", 0));
    }

    void Deliver()
    {
        TakeOrders(false);

        // What is left to explain, the child has just done.
        speech?.Kill();
        Sequence()
            .Then(() => Drive(set.objGoodsButton[0].X - 2.7f))
            .Wait(1)
            .Then(HandOver)
            .Call(() => isPHASE_2 = false)
            .Call(FinishLevel);
    }

    /// <summary>Leaves the goods on the truck, and backs away to the start.</summary>
    Tween HandOver()
    {
        set.objTrukSkeleton.Get<Truck>().Load(carried, from: set.objGoodOfPlatform.WorldPosition);
        set.objGoodOfPlatform.Active = false;
        set.objTrukSkeleton.MoveLocalX(truckX, MoveSeconds);
        Lower();
        return DriveToStart();
    }
}
