namespace Sculpture;

// The crane catches the sculpture and stands it on the podium; then the park celebrates.
public sealed partial class SC_MainScript
{
    /// <summary>Seconds into the crane's clips at which the paw takes hold of the sculpture, and lets go of it.</summary>
    public const float GripTime = 0.9f, ReleaseTime = 0.7f;

    /// <summary>Where the crane and the camera stop by the podium.</summary>
    const float CraneAtPodium = -5, CameraAtPodium = 7.5f;

    /// <summary>Units a second.</summary>
    const float AlignSpeed = 3;

    /// <summary>The level waits for the sculpture to be caught.</summary>
    public bool checkSculpture { get; private set; }

    /// <summary>The level waits for the sculpture to be stood on the podium.</summary>
    public bool checkPodium { get; private set; }

    Animator Hoist => set.objCran.Get<Animator>();

    public void ButtonCatch()
    {
        if (checkSculpture)
        {
            Sfx.Play("Kran");
            sculptureCatch.Raise();
            StartRoutine(TakeSculpture(set.Kind.Take));
        }
        else if (checkPodium)
        {
            sculptureStand.Raise();
            Sfx.Play("Kran");
            StartRoutine(StandSculpture(set.Kind.Stand));
        }
    }

    void ActivateCran()
    {
        set.objCran.Active = true;
        DriveCrane(set.objPointStartCran.WorldX).OnComplete(() =>
        {
            Say("p-104", then: IsTwo ? "p-105" : "p-53");
            set.pawCran.Get<Collider>().Enabled = checkSculpture = true;
            if (IsTwo) set.Sculpture.Get<BoxCollider>().Enabled = true;
            else set.Pult.objAllPanelButtons.Active = blockCran = true;
        });
    }

    Tween DriveCrane(float x)
    {
        set.animCranCar.SetTrigger("Move");
        return set.objCran.MoveX(x, DriveSeconds).OnComplete(() => set.animCranCar.SetTrigger("Idle"));
    }

    /// <summary>Brings the paw to the job's x, and starts the job's clip there.</summary>
    IEnumerator AlignPaw(TakeSculptureData data)
    {
        var pause = Wait.Seconds(0.01f);
        while (MathF.Abs(set.pawCran.X - data.posPawXAlign) > 0.01f)
        {
            set.pawCran.X = Maths.MoveTowards(set.pawCran.X, data.posPawXAlign, AlignSpeed * Clock.Delta);
            yield return pause;
        }

        Hoist.SetTrigger(data.paramAnimName);
        set.Pult.objAllPanelButtons.Active = false;
    }

    IEnumerator TakeSculpture(TakeSculptureData data)
    {
        set.Sculpture.Get<BoxCollider>().Enabled = checkSculpture = false;
        set.podium.Get<BoxCollider>().Enabled = IsTwo;
        yield return AlignPaw(data);
        After(GripTime, () => SetParentSculpture(set.pawCranParent));
        yield return Wait.Seconds(1);
        set.Sculpture.Children[0].ScaleTo(0, 0.5f);
        yield return Wait.Seconds(PlayingClipLength(Hoist));

        if (IsTwo) Phrase("p-106");
        else Say("p-108", then: "p-53");
        DriveCrane(CraneAtPodium);
        yield return Camera.Main.Node.MoveX(CameraAtPodium, DriveSeconds);
        checkPodium = true;
        set.Pult.objAllPanelButtons.Active = !IsTwo;
    }

    IEnumerator StandSculpture(TakeSculptureData data)
    {
        checkPodium = false;
        yield return AlignPaw(data);
        After(ReleaseTime, () =>
        {
            Sfx.Play(Clank);
            SetParentSculpture(set.podium);
        });
        yield return Wait.Seconds(1);
        yield return Wait.Seconds(PlayingClipLength(Hoist));

        DriveCrane(set.objPointBackTW.WorldX);
        GoShineAndSalut();
    }

    void SetParentSculpture(Node parent) => set.Sculpture.SetParent(parent);

    void GoShineAndSalut()
    {
        set.gmFingerHint.Get<LevelSculptureFinger>().StopFingers();
        set.gmFingerHint.Active = false;
        set.Shine.Active = true;
        Sfx.Play("Voshebstvo");
        Sequence().Call(GoSalut).Wait(1).SetLoops(-1);
        After(2, GameOver);
    }

    void GoSalut() => Stage.Add(set.Firework().At(Chance.Range(1f, 14), Chance.Range(1, 4.8f))).Destroy(afterSeconds: 3);

    static void GameOver() => LevelStatisticsPanel.Instance.ScoringLevelInTime();
}
