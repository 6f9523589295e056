namespace Warehouse;

/// <summary>The transporter drives along the endless rows until the child picks one that holds listed goods.</summary>
public sealed partial class RowsMainScript : CountdownScript<RowsMainScript>
{
    public const float StripWidth = 26, BackWidth = 20.7f;

    /// <summary>Units a second.</summary>
    const float speedFirst = 3, SpeedToRow = 5;

    const float CloseEnough = 0.1f;

    bool isBeginRunBackTransporter, isOneTimeForUpdate = true, isOnceUpdate;

    /// <summary>1 while the transporter goes forward, -1 while it goes back, 0 while the rows stand still.</summary>
    int heading;

    public Scenes target { get; init; } = Scenes.SC1_LV2_STORAGE_LOADER;

    public required Node objTransporter { get; init; }

    public required Node objPointCenter { get; init; }

    /// <summary>The two strips of racks.</summary>
    public required IReadOnlyList<Node> objRowsParts { get; init; }

    public required IReadOnlyList<Node> objBacks { get; init; }

    /// <summary>The mouth of each row's aisle. They move with the strips.</summary>
    public required IReadOnlyList<Node> objPointsBetweenRows { get; init; }

    /// <summary>Of the strips, in units a second.</summary>
    public float speed { get; private set; }

    /// <summary>A row with goods has been chosen.</summary>
    public bool isButtonEnter { get; private set; }

    float speedBack => speed / 2;

    Animator animTransporter => objTransporter.Get<Animator>();

    protected override void OnStart()
    {
        FitPanel();
        ButtonMouseUP();
        if (!Order.isClearSaveList) Order.ClearSaveList();
        Order.isClearSaveList = true;
        ShowProgress();
        Speeds();
        EnableButtonColl(false);
        Sequence().Wait(1.7f).Call(SetOff);
    }

    protected override void OnUpdate()
    {
        Scroll(objRowsParts, speed, StripWidth);
        Scroll(objBacks, speedBack, BackWidth);
        objTransporter.Get<Wheels>().GroundSpeed = heading * speed;

        if (isButtonEnter) DriveToRow();
        else if (objTransporter.X >= objPointCenter.X) BeginBrowsing();
        else if (isBeginRunBackTransporter) objTransporter.X += speedFirst * Clock.Delta;
    }

    void SetOff()
    {
        (isBeginRunBackTransporter, isTimeBegin) = (true, true);
        animTransporter.SetParameter("isForw", true);
        Sfx.KeepLooping(WarehouseSounds.Motor);
    }

    /// <summary>A piece that has left on one side comes back on the other, exactly beside its twin.</summary>
    void Scroll(IReadOnlyList<Node> pieces, float unitsASecond, float width)
    {
        for (var i = 0; i < pieces.Count; i++)
            pieces[i].X = MathF.IEEERemainder(pieces[i].X - heading * unitsASecond * Clock.Delta, 2 * width);
    }

    void BeginBrowsing()
    {
        if (!isOneTimeForUpdate) return;

        (isOneTimeForUpdate, heading) = (false, 1);
        EnableButtonColl(true);
        Phrases.SayAnew("p-13");
    }

    void DriveToRow()
    {
        if (isOnceUpdate) return;

        var ahead = objPointsBetweenRows[MainDynamicSetting.Inst.chooseRow].WorldX - objTransporter.WorldX;
        if (MathF.Abs(ahead) <= CloseEnough)
        {
            TurnIntoAisle();
            return;
        }

        (heading, speed) = (MathF.Sign(ahead), SpeedToRow);
        animTransporter.SetParameter("isForw", heading > 0);
    }

    void TurnIntoAisle()
    {
        (isOnceUpdate, heading) = (true, 0);
        objTransporter["fork"].Visible = objTransporter["mast"].Visible = false;
        animTransporter.SetParameter("isRows", true);
        Sequence().Wait(3).Call(() => SceneLoader.SwitchToScene(target));
    }
}
