using static Enumerators.SawmilStates;

namespace Sawmill;

/// <summary>
/// The sawmill's three cycles: the conveyor brings a log, the paw carries it to the saw, and the child sorts the beams.
/// The remote, the sorting and the voice are in the other files of this class.
/// </summary>
public abstract partial class SawmilControllerBase(SawmillSet set) : Component
{
    public const int Cycles = 3;
    public const string LogName = "All_Beam";

    /// <summary>Where the paw puts the log down.</summary>
    public const float SawX = 0.05f;

    /// <summary>How far right of the pick-up point the paw takes the log.</summary>
    public const float GripOffset = 0.18f;

    /// <summary>Seconds from the start of the pick-up clip until the paw holds the log.</summary>
    public const float GripTime = 0.5f;

    /// <summary>Seconds from the start of the put-down clip until the log lies on the saw.</summary>
    public const float LandingTime = 1.5f;

    public const float PickUpSeconds = 1.25f, PutDownSeconds = 3, ConveyorSeconds = 1.2f, CameraSeconds = 1;

    bool moveTransporter = true;

    public SawmillSet Set => set;

    public SawmilStates _sceneStates { get; protected set; }

    public AnimationStates _animationStates { get; private set; } = AnimationStates.STATE_ANIMATION_IS_NOT_PLAYING;

    /// <summary>The cycle, from 0.</summary>
    public int _iteration { get; private set; }

    protected bool IsTwo { get; private set; }

    /// <summary>Seconds that the paw takes to reach the log.</summary>
    protected abstract float PickUpTravel { get; }

    /// <summary>Seconds that the paw takes to reach the saw.</summary>
    protected abstract float PutDownTravel { get; }

    /// <summary>Seconds after the put-down was asked for.</summary>
    protected abstract (float Saw, float Sawdust, float Beams) SawingTimes { get; }

    /// <summary>The collider's name under a press made in this step; empty when there is none.</summary>
    protected static string Pressed => Pointer.WasPressed ? Contacts.At(Pointer.World)?.Node.Name ?? "" : "";

    public void PickUpBeam() => MovePaw(set._pickUpBeams.WorldX + GripOffset, PickUpTravel, "pickup_transporter", () =>
    {
        After(GripTime, () => set._pickUpBeamTransporter.Active = false);
        After(PickUpSeconds, () =>
        {
            RestPaw();
            _audioStates = AudioStates.STATE_MOVE_TO_SAWMIL;
        });
        OnPickUpBegun();
    });

    public void PutDownBeam() => MovePaw(SawX, PutDownTravel, "put_down", () =>
    {
        After(LandingTime, () => Sfx.Play("Pokozili brevno"));
        After(PutDownSeconds, RestPaw);
    });

    public void SawimgBeam()
    {
        if (_sceneStates != STATE_BEAM_IS_PUT_DOWN) return;

        _sceneStates = STATE_NONE;
        After(SawingTimes.Saw, () => set._sawingAnimator.SetTrigger("start"));
        After(SawingTimes.Sawdust, () =>
        {
            set._sawingBeam.Play();
            Sfx.KeepLooping("Pilit derevo");
        });
        After(SawingTimes.Beams, BringOutBeams);
    }

    public void LoadNextScene() => LevelStatisticsPanel.Instance.ScoringLevelInTime();

    /// <summary>A two-year-old's part in getting the log onto the saw.</summary>
    protected abstract void TapLogToSaw();

    protected virtual void OnPickUpBegun() { }

    protected override void OnEnable() => Listen(RateManager.OnReviewFinished, LoadNextScene);

    protected override void OnStart()
    {
        IsTwo = ChosenAge.IsTwo;
        set.controller.WorldPosition = new(8.7f, Camera.Aspect * 100 >= 200 ? -1.5f : 0.1f);
        set.controller.Active = !IsTwo;
        AudioController.ReleaseLeaveMusic();
        AudioController.PlayMusic("BGSorter");
        Sfx.Loop("Zavod");
    }

    protected override void OnUpdate()
    {
        RunConveyor();
        AudioCtrl();
        if (IsTwo)
        {
            TapLogToSaw();
            TapBeamsToShelves();
        }
        else
        {
            CheckMoveSide();
            MovePaws();
            SawimgBeam();
            DragBeamOnShelf();
        }

        NextPart();
        ResetScene();
        EndGame();
    }

    /// <summary>Enters a state when this step's press is on a collider whose name holds the given one.</summary>
    protected bool tapToObject(string name, SawmilStates state)
    {
        if (!Pressed.Contains(name)) return false;

        _sceneStates = state;
        return true;
    }

    void RunConveyor()
    {
        if (_sceneStates == STATE_START && moveTransporter)
        {
            moveTransporter = false;
            set._transporterAnimator.SetTrigger("move_transporter");
            set._transporterBeamAnimator.SetTrigger("appearance");
            After(ConveyorSeconds, () => set._transporterAnimator.SetTrigger("stop_transporter")).SetRealTime(false);
        }

        // Once the paw shows the log, the conveyor's own goes back out of view to be the next one.
        if (set._pickUpBeamTransporter.Active) return;

        moveTransporter = true;
        set._transporterBeamAnimator.SetTrigger("reset");
        set._pickUpBeamTransporter.Active = true;
        Sfx.Play("Pokozili brevno");
    }

    void MovePaw(float x, float seconds, string trigger, Action arrived)
    {
        Sfx.Loop("Zvyk krana");
        set._mechanicalPaw.MoveX(x, seconds).OnComplete(() =>
        {
            Sfx.Stop("Zvyk krana");
            Sfx.KeepLooping("Kran");
            set._pawAnimator.SetTrigger(trigger);
            _animationStates = AnimationStates.STATE_ANIMATION_IS_PLAYING;
            arrived();
        });
    }

    void RestPaw()
    {
        _animationStates = AnimationStates.STATE_ANIMATION_IS_NOT_PLAYING;
        Sfx.Stop("Kran");
    }

    void BringOutBeams()
    {
        BeamGroup.Active = true;
        set._sawingAnimator.SetTrigger("beam_appear");
        set._sawingBeam.Stop();
        _sceneStates = STATE_PART_2;
        Sfx.Stop("Pilit derevo");
        Sfx.Play("Kolyat derevo");
        CheckMoveBeam();
    }

    void ResetScene()
    {
        if (_sceneStates != DRAG_ALL_BEAMS_ON_CHELF) return;

        set.sawmillFingerTutorial.StopFinger();
        Sfx.KeepLooping("Ekskalatop");
        After(CameraSeconds, () => Sfx.Stop("Ekskalatop"));
        set._mainCameraAnimator.SetTrigger("reset_level");
        set._remoteControlAnimator.SetTrigger("enter");
        set._sawingAnimator.SetTrigger("reset");
        _sceneStates = STATE_START;
        _iteration++;
    }

    void EndGame()
    {
        if (_iteration < Cycles) return;

        Log.Info("EndGame");
        set.sawmillFingerTutorial.StopFinger();
        _audio?.Kill();
        AudioController.ReleaseLeaveMusic();
        (_iteration, _audioStates, _sceneStates) = (0, AudioStates.STATE_NONE, STATE_END_GAME);
        RateManager.Instance.ShowRateMe();
    }
}
