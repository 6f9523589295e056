namespace Warehouse;

/// <summary>
/// At one row's shelf, the lift loader takes the listed goods and brings them to the truck. The control panel, the taps,
/// the taking and the voice are in the other files of this class.
/// </summary>
public sealed partial class LoaderMainScript(LoaderSet set) : CountdownScript<LoaderMainScript>
{
    /// <summary>From a cell's origin down to where its goods stand.</summary>
    public const float PlatformBelowCell = 1.1f;

    const float PlankBelowCell = 2, MoveSeconds = 2;

    /// <summary>Once the loader is to the right of this x, the camera goes there.</summary>
    const float FarEnd = 5;

    /// <summary>The share of its way that the camera makes up each step: nearly all of it in half a second.</summary>
    const float CameraEagerness = 0.1f;

    float platformY, plankaY, currenPosCameraX, truckX;
    int howMuchGoodsHere, howMuchGoodsChosed;
    bool activateButtonsFor2Plus, isAutoLoader;
    Tween? lift, cameraMove;

    /// <summary>Raised with the seconds for which the keys are explained.</summary>
    public Action<float>? OnHorizontalArrowExplain { get; set; }

    public Action<float>? OnVerticalArrowExplain { get; set; }

    public Action<float>? OnRedButtonExplain { get; set; }

    /// <summary>Where to go on while other rows hold listed goods.</summary>
    public Scenes target1 { get; init; } = Scenes.SC2_LV1_STORAGE_ROWS;

    public Scenes target2 { get; init; } = Scenes.SC3_FINISH_LIST;

    public LoaderSet Set => set;

    /// <summary>The loader is waiting for the child, and not working by itself.</summary>
    public bool TakesOrders { get; private set; }

    static int Row => MainDynamicSetting.Inst.chooseRow;

    float StartX => set.objPointStart.X - 6;

    public void ExitScene() => Clock.Scale = 1;

    protected override void OnStart()
    {
        (currenPosCameraX, truckX) = (set.objCamera.X, set.objTrukSkeleton.X);
        (platformY, plankaY) = (set.objPlatforma.Y, set.objPlanka.Y);
        howMuchGoodsHere = Order.Listed.Count(goods => goods.Row == Row);
        Log.Info($"MuchGoodsHere= {howMuchGoodsHere}");

        set.objButtonPanel.Active = !WarehouseAge.IsTwo;
        set.objTrukSkeleton.Get<Truck>().ShowCargo();
        TakeOrders(false);
        ButtonMouseUP();
        ShowProgress();
        Explain();
        Sequence()
            .Wait(0.5f)
            .Then(() => Drive(StartX, 1).SetEase(Ease.Linear))
            .Call(() => (activateButtonsFor2Plus, isTimeBegin) = (true, true))
            .Call(() => TakeOrders(true));
    }

    protected override void OnUpdate()
    {
        if (!activateButtonsFor2Plus) return;

        DriveByKeys();
        FollowLoader();
        if (WarehouseAge.IsTwo && Pointer.WasReleased) TakeTappedCell();
        if (isPHASE_2 && PHASE_2_Transporter_Up && TakesOrders && set.objTransporter.WorldX <= DeliveryX) Deliver();
    }

    void TakeOrders(bool on)
    {
        TakesOrders = on;
        moveLeft = moveRight = false;
        EnableButtonPanel(on);
        EnambleButtonGoods(on && WarehouseAge.IsTwo);
        if (on) Pose(LoaderPose.Standing);
    }

    void FollowLoader()
    {
        if (isAutoLoader || cameraMove.IsRunning()) return;

        set.objCamera.X = float.Lerp(set.objCamera.X, set.objTransporter.WorldX <= FarEnd ? currenPosCameraX : FarEnd, CameraEagerness);
    }

    void Pose(LoaderPose pose) => set.animTransporterLoader.SetParameter("animTR", (int)pose);

    Tween MoveCamera(float x, float seconds = MoveSeconds) => cameraMove = set.objCamera.MoveLocalX(x, seconds);

    Tween Drive(float x, float seconds = MoveSeconds)
    {
        Pose(x <= set.objTransporter.X ? LoaderPose.DrivingLeft : LoaderPose.DrivingRight);
        return WarehouseSounds.With(WarehouseSounds.Motor, set.objTransporter.MoveLocalX(x, seconds))
            .OnComplete(() => Pose(LoaderPose.Standing));
    }

    Tween DriveToStart(float seconds = MoveSeconds)
    {
        MoveCamera(currenPosCameraX, seconds);
        return Drive(StartX, seconds);
    }

    /// <summary>Takes over from any lift that is under way.</summary>
    Tween Lift(float platform, float plank)
    {
        lift?.Kill();
        if (!moveLeft && !moveRight) Pose(LoaderPose.Lifting);
        set.objPlanka.MoveLocalY(plank, MoveSeconds);
        return lift = WarehouseSounds.With(WarehouseSounds.Hoist, set.objPlatforma.MoveLocalY(platform, MoveSeconds));
    }

    Tween LiftTo(int cell)
    {
        var (platform, plank) = WarehouseAge.IsTwo && cell >= Goods.Columns ? (1.16f, 1.8f) : (PlatformBelowCell, PlankBelowCell);
        return Lift(set.objGoodsButton[cell].Y - platform, set.objGoodsButton[cell].Y - plank);
    }

    Tween Lower() => Lift(platformY, plankaY);
}
