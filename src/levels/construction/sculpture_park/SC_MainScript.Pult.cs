namespace Sculpture;

// At five the child holds an arrow to move the paw, and presses the red button when it glows.
public sealed partial class SC_MainScript
{
    /// <summary>A press sends the paw this far at this speed; its release, or a border, stops it.</summary>
    const float PawRun = 50, PawSpeed = 10;

    /// <summary>How near its target the paw must be for the red button to work.</summary>
    const float Window = 0.5f;

    const float ArrowDegreesPerUnit = 0.0625f * 180 / 3.14f;
    const string Whirr = "Zvyk krana";

    bool blockCran, redBtnHint = true;

    public void ButtonLeft() => Steer(-1, pressed: set.Pult.Left, other: set.Pult.Right);

    public void ButtonRight() => Steer(1, pressed: set.Pult.Right, other: set.Pult.Left);

    public void PawStop()
    {
        Sfx.Stop(Whirr);
        set.pawCran.KillTweens();
    }

    public void EnableDisableBtnLeft(bool isActive) => set.Pult.Left.SetUsable(isActive);

    public void EnableDisableBtnRight(bool isActive) => set.Pult.Right.SetUsable(isActive);

    void Steer(int way, PultKey pressed, PultKey other)
    {
        // The pult is still shown while the paw aligns itself, and an arrow must not pull it away then.
        if (!checkSculpture && !checkPodium) return;

        buttonsPultPushed.Raise();
        other.SetUsable(true);
        Sfx.KeepLooping(Whirr);
        set.pawCran.KillTweens();
        set.pawCran.MoveX(set.pawCran.WorldX + way * PawRun, PawRun / PawSpeed).SetEase(Ease.Linear);
        pressed.ShowPressed(true);
    }

    void RotateArrowToPaw() => set.Pult.arrowCran.Rotation =
        90 - Vector2.Distance(set.Pult.arrowCran.WorldPosition, set.pawCran.WorldPosition) * ArrowDegreesPerUnit;

    void CheckPawPositionToSculpture() => CheckPawPositionTo(set.Sculpture);

    void CheckPawPositionToPodium() => CheckPawPositionTo(set.podium);

    void CheckPawPositionTo(Node target)
    {
        var open = MathF.Abs(target.WorldX - set.pawCran.WorldX) < Window;
        if (open && redBtnHint && !IsTwo) Phrase("p-55");
        redBtnHint = !open;
        set.Pult.OfferCatch(open);
    }
}
