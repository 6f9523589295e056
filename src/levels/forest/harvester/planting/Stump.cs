namespace Harvester;

/// <summary>What a felled tree leaves. It has no children until a seedling stands in it.</summary>
public sealed class Stump : Component
{
    public static readonly Signal TapOnStump = new();

    bool stay;

    public bool GetStaySeddlingIn() => stay;

    public void SetStaySeddlingIn(bool value) => stay = value;

    public void EnableAnimator() => Node.Get<Animator>().Enabled = true;

    public void On_TapOnStump() => TapOnStump.Raise();

    public void ChangeOrderDown() => Node.Order = Depth.StumpBehind;

    public void ChangeOrderUp() => Node.Order = Depth.Stump;

    protected override void OnEnable()
    {
        Listen(GarbageTruckController.StandInPositionInPlay, ChangeOrderDown);
        Listen(GarbageTruckController.StandInPositionOutPlay, ChangeOrderUp);
    }
}
