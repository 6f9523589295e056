using static Warehouse.ButtonPanel;
using static Warehouse.ButtonPanel.Buttons;

namespace Warehouse;

// At five the child holds left or right to drive, presses up or down to change level, and takes goods with the red key.
// Each key checks that the loader takes orders, because a key on a canvas is never switched off.
public sealed partial class LoaderMainScript
{
    /// <summary>The platform is down, and so at no cell.</summary>
    public const int Lowered = 21;

    const float LeftEnd = -11, RightEnd = 8;

    /// <summary>Units a second.</summary>
    const float DriveSpeed = 3;

    /// <summary>Beyond either end of the shelf, a cell that is farther than this from the platform isn't in front of it.</summary>
    const float Reach = 1;

    static readonly Color Dimmed = new(0.72f, 0.7f, 0.76f);

    bool moveLeft, moveRight;

    /// <summary>The first cell of the platform's level.</summary>
    int level = Lowered;

    /// <summary>The nearest column.</summary>
    public int rowPosX
    {
        get
        {
            var nearest = 0;
            for (var column = 1; column < Goods.Columns; column++)
                if (DistanceTo(column) < DistanceTo(nearest)) nearest = column;
            return nearest;
        }
    }

    /// <summary>The nearest cell on the platform's level, or <see cref="Lowered"/>.</summary>
    public int godPosY => level == Lowered ? Lowered : level + rowPosX;

    public bool isMoveTransporter => moveLeft || moveRight || lift.IsRunning();

    bool GoodsInFront => level != Lowered && DistanceTo(rowPosX) <= Reach && set.objGoodsButton[godPosY].Active;

    public Node GetClosestGoodsPosition() => set.objGoodsButton[Goods.Columns + rowPosX];

    public void ButtonLeft() => BeginDriving(BLeft, LoaderPose.DrivingLeft);

    public void ButtonRight() => BeginDriving(BRight, LoaderPose.DrivingRight);

    public void ButtonLeftUp() => EndDriving();

    public void ButtonRightUp() => EndDriving();

    public void ButtonUp()
    {
        if (!TakesOrders) return;

        set.sprActiveBut(BUp).Visible = true;
        if (isPHASE_2) RaiseLoad(true);
        else if (level == Lowered) PlatformMoveDown();
        else if (level == Goods.Columns) PlatformMoveTop();
    }

    public void ButtonDown()
    {
        if (!TakesOrders) return;

        set.sprActiveBut(BDown).Visible = true;
        if (isPHASE_2) RaiseLoad(false);
        else if (level == 0) PlatformMoveDown();
    }

    public void ButtonCatch()
    {
        if (!TakesOrders || isPHASE_2 || isMoveTransporter || (level != Lowered && !GoodsInFront)) return;

        WarehouseSounds.Click();
        Pose(LoaderPose.Lifting);
        if (level == 0) TransporterTopGoodsTake(godPosY);
        else if (level != Lowered) TransporterDownGoodsTake(godPosY);
    }

    /// <summary>The trip to the truck needs no press.</summary>
    public void ButtonTruck() { }

    public void ButtonMouseUP()
    {
        for (var key = BLeft; key < BCatch; key++) set.sprActiveBut(key).Visible = false;
        set.objButAnimTruck.Active = set.sprButActiveTruck.Visible = false;
    }

    public void EnableButtonPanel(bool isEnable)
    {
        for (var key = BLeft; key <= BCatch; key++)
        {
            var works = isEnable && !(isPHASE_2 && key == BCatch);
            set.Key(key).Tinted(works ? Color.White : Dimmed).Get<Collider>().Enabled = works;
        }

        PutLightsOut();
    }

    /// <summary>To the upper level.</summary>
    public void PlatformMoveTop() => ChangeLevel(0);

    /// <summary>To the lower level.</summary>
    public void PlatformMoveDown() => ChangeLevel(Goods.Columns);

    public void RedButtonActivate()
    {
        var wanted = GoodsInFront && ConditionGoods2(godPosY);
        set.objAnimRedButton.Active = wanted;
        set.sprActiveBut(BCatch).Visible = GoodsInFront && !wanted;
        if (wanted) Phrases.Say("p-55");
    }

    float DistanceTo(int column) => MathF.Abs(set.objGoodsButton[column].WorldX - set.objPlatforma.WorldX);

    void PutLightsOut() => set.objAnimRedButton.Active = set.sprActiveBut(BCatch).Visible = false;

    void BeginDriving(Buttons key, LoaderPose pose)
    {
        if (!TakesOrders) return;

        (moveLeft, moveRight) = (key == BLeft, key == BRight);
        Pose(pose);
        PutLightsOut();
        set.sprActiveBut(key).Visible = true;
        Sfx.KeepLooping(WarehouseSounds.Motor);
    }

    void DriveByKeys()
    {
        var loader = set.objTransporter;
        if (moveLeft && loader.WorldX >= LeftEnd) loader.X -= DriveSpeed * Clock.Delta;
        if (moveRight && loader.WorldX <= RightEnd) loader.X += DriveSpeed * Clock.Delta;
    }

    void EndDriving()
    {
        if (!TakesOrders) return;

        moveLeft = moveRight = false;
        Sfx.Stop(WarehouseSounds.Motor);
        ComeToRest();
    }

    void ChangeLevel(int firstCell)
    {
        level = firstCell;
        PutLightsOut();
        LiftTo(firstCell).OnComplete(ComeToRest);
    }

    void ComeToRest()
    {
        if (isMoveTransporter || !TakesOrders) return;

        Pose(LoaderPose.Standing);
        RedButtonActivate();
    }
}
