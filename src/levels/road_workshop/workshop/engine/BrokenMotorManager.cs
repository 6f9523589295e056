using RoadLevel;

namespace Workshop;

/// <summary>
/// The engine with one broken part. The motor and the battery first ask for a puzzle; then the part is thrown away and a new one
/// is fitted, which the other files of this class see to.
/// </summary>
public sealed partial class BrokenMotorManager : Component
{
    public const string Motor = "motor", Battery = "battery";

    /// <summary>The parts in the order in which they break.</summary>
    public static readonly IReadOnlyList<string> detail = [Motor, Battery, "filter1", "filter2", "water1", "water2"];

    bool fixMotorFinished, fixWireFinished;

    public event Action? CogwheelGame, PipingGame, GameOverEvent;

    public required CrashedCar car { get; init; }

    public required Celebration celebration { get; init; }

    public required CogwheelManager cog { get; init; }

    public required PipingManager piping { get; init; }

    public required IReadOnlyList<DetailController> details { get; init; }

    /// <summary>Holds a halo for each part, named after it.</summary>
    public required Node lights { get; init; }

    public required SpriteTouchHandler fixMotor { get; init; }

    public required SpriteTouchHandler fixWire { get; init; }

    public required Particles smoke { get; init; }

    public required Particles sparks_rain { get; init; }

    public void SetHood(string colour) => car.SetHood(colour);

    public void OpenHood() => car.OpenHood();

    public void StartGame()
    {
        Sfx.Play("OpenOldBrokenHood");
        OpenHood();
        Reset();
    }

    /// <summary>Lets the broken part be thrown away, unless its puzzle is still to be played.</summary>
    public void TryStartPlayPazleGame()
    {
        if (fixMotorFinished) fixMotor.Node.Active = false;
        if (fixWireFinished) fixWire.Node.Active = false;
        if (!fixMotorFinished || !fixWireFinished) return;

        foreach (var part in details.Where(part => part.Broken)) part.PlayPazleGame = true;
        After(1, () =>
        {
            trashcan.ShowTrashcan();
            Phrases.Play("n-45");
        });
    }

    public void AutoplayGoToCoghwell() => GoToCogwheel(fixMotor);

    public void AutoplayGoTopiping() => GoToPiping(fixWire);

    public void EditorWaterOil()
    {
        fixMotor.Node.Active = fixWire.Node.Active = false;
        smoke.Stop();
        sparks_rain.Stop();
    }

    // All of these live below this node, so they fall silent with it. The handlers ask for the age each time: it may change in mid-game.
    protected override void OnCreate()
    {
        fixMotor.ObjTouchUp += GoToCogwheel;
        fixWire.ObjTouchUp += GoToPiping;
        newDetail.OnPosition += OnNewDetailInPosition;
        foreach (var part in details)
        {
            part.FingerDown += CanMoveBrokenDetailOnFinger;
            part.FingerUp += OnBrokenDetailReleased;
        }

        foreach (var button in buttons)
        {
            button.ButtonPress += PressButtonNewDetailPanel;
            button.TouchUpEvent += CheckPositionNewDetail;
        }
    }

    static string GetBrokenEngineDetail() => detail[MainRoadAndWorkshopController.Instance.CountBrokenMotor++];

    static void PlayOneOf(string sounds) => Sfx.Play($"{sounds}{Chance.Range(1, 4)}");

    void Reset()
    {
        var broken = GetBrokenEngineDetail();
        (fixMotorFinished, fixWireFinished) = (broken != Motor, broken != Battery);
        foreach (var part in details)
        {
            part.PlayPazleGame = false;
            part.AssignDetail(part.DetailName == broken);
        }

        setImage(broken);
        LayOutPanel(broken);
        if (broken == Motor) OfferGears();
        else if (broken == Battery) OfferPipes();
        else
        {
            TryStartPlayPazleGame();
            MainRoadAndWorkshopController.Instance.Phrase("p-74");
        }
    }

    void setImage(string detailName) => lights[detailName].Active = true;

    void hideLightBrokenDetail(string detailName) => lights[detailName].Active = false;

    void OfferGears()
    {
        cog.SetLevel(LevelWorkshopController.IsTwo ? 2 : 5, random: true, 0);
        cog.HideCurrentLevel();
        fixMotor.Node.Active = true;
        smoke.Play();
    }

    void OfferPipes()
    {
        piping.SetLevel(random: true, 0);
        piping.HideCurrentLevel();
        fixWire.Node.Active = true;
        sparks_rain.Play();
    }

    void GoToCogwheel(SpriteTouchHandler obj)
    {
        (fixMotorFinished, obj.Node.Active) = (true, false);
        CogwheelGame?.Invoke();
    }

    void GoToPiping(SpriteTouchHandler obj)
    {
        (fixWireFinished, obj.Node.Active) = (true, false);
        PipingGame?.Invoke();
    }
}
