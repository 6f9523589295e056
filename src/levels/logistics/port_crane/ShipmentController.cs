using static Enumerators.PawStates;

namespace PortCrane;

/// <summary>
/// The port: the child has the crane's paw carry the quay's containers onto the ship, one by one. At two a tap starts each move;
/// at five the child drives the paw with the arrows and presses the red button. The moves and the voice are in the other files.
/// </summary>
public sealed partial class ShipmentController : Component
{
    const float _pawLeftLimit = -4.58f, _pawRightLimit = 7.8f;

    /// <summary>Units a step, under an arrow.</summary>
    const float PawSpeed = 0.07f;

    const float BoomDegreesPerUnit = 0.0625f * 180 / 3.14f;

    /// <summary>Each container's grip height as the scene began: the ship's slots repeat them.</summary>
    readonly List<float> _containerPosition = [];

    /// <summary>The grip heights that a two-year-old has yet to pick up from.</summary>
    readonly List<float> _containerMinPosition = [];

    ShipmentStates _sceneStates = ShipmentStates.STATE_NONE;
    Age _ageStates;

    public required ShipmentFingerTutorial shipmentFingerTutorial { get; init; }

    /// <summary>Its second child is the boom and its third the paw, whose third and fourth are the jaws.</summary>
    public required Node _crane { get; init; }

    /// <summary>The parent of the containers on the quay. They alternate between the columns, from the bottom up.</summary>
    public required Node _containers { get; init; }

    public required Node _ship { get; init; }

    /// <summary>The outline that marks where the next container goes.</summary>
    public required Node _hintContainer { get; init; }

    /// <summary>Holds three sockets, whose first children are the left, right and start buttons.</summary>
    public required Node _buttons { get; init; }

    public required Node shipHintPosition { get; init; }

    /// <summary>Called with each container as it meets the ship.</summary>
    public required Action<Node> Landed { get; init; }

    public PawStates _pawStates { get; private set; } = STATE_NONE;

    public Node _cranePaw => _crane.Children[2];

    public Node _buttonLeft => _buttons.Children[0].Children[0];

    public Node _buttonRight => _buttons.Children[1].Children[0];

    public Node _buttonStart => _buttons.Children[2].Children[0];

    Node _craneArrow => _crane.Children[1];

    bool IsTwo => _ageStates == Age.STATE_TWO_YEARS;

    protected override void OnStart()
    {
        AudioControllerBase.Release();
        AudioController.PlayMusic("BGShipment");
        Sfx.Loop("more");
        if (Maths.Nearly(MathF.Round(Camera.Aspect, 1), 1.3f)) Camera.Main.Size = 7.35f;

        _ageStates = ChosenAge.Mode;
        EnableTaps(IsTwo);
        _buttons.Active = !IsTwo;
        InitContainersTopPosition();
        After(0.1f, () => (_sceneStates, _pawStates) = (ShipmentStates.STATE_START, STATE_PICK_UP));
    }

    protected override void OnUpdate()
    {
        if (_sceneStates == ShipmentStates.STATE_START) StartPlay();
        Audio();
        if (_containers.Children.Count == 0 && _pawStates == STATE_PICK_UP) EndGame();
        HandlePaw();
        if (!IsTwo && Pointer.WasReleased) Sfx.Stop(Winch);
        MovePaw();
        RotateArrowToPaw();
    }

    /// <summary>Whether the pointer is held on a collider whose name has the word in it.</summary>
    static bool IsPointerOn(string word) =>
        Pointer.IsHeld && Contacts.At(Pointer.World) is { } under && under.Node.Name.Contains(word, StringComparison.OrdinalIgnoreCase);

    void InitContainersTopPosition()
    {
        _containerPosition.AddRange(_containers.Children.Select(GetTopItemPosition));
        _containerMinPosition.AddRange(_containerPosition);
    }

    void StartPlay()
    {
        _sceneStates = ShipmentStates.STATE_NONE;
        LevelStatisticsPanel.Instance.StartTimer();
        ShowArrows(true);
        Greet();
    }

    void EndGame()
    {
        AudioControllerBase.Release();
        Tweens.KillAll();
        _pawStates = STATE_GAME_OVER;
        EnableTaps(false);
        _buttons.Active = false;
        LevelStatisticsPanel.Instance.ScoringLevelInTime();
    }

    void HandlePaw()
    {
        switch (_pawStates)
        {
            case STATE_PICK_UP:
                if (IsAskedToMove(Berth.IsOverQuay(_cranePaw.WorldX), tapped: "containers")) PickUp();
                break;
            case STATE_PUT_DOWN:
                if (!_hintContainer.Active) MarkSlot();
                if (IsAskedToMove(Berth.IsOverSlot(_cranePaw.WorldX, _putDownIteration), tapped: "ship")) PutDown();
                break;
            default:
                _buttonStart.Active = false;
                break;
        }
    }

    /// <summary>Offers the start button while the paw is in place. Elsewhere, a two-year-old's tap sends it there.</summary>
    bool IsAskedToMove(bool inPlace, string tapped)
    {
        _buttonStart.Active = inPlace;
        return inPlace ? IsPointerOn("start") : IsTwo && IsPointerOn(tapped);
    }

    void MarkSlot()
    {
        _hintContainer.WorldPosition = new(GetPutDownPosition(), SlotHeight - Berth.ContainerHeight / 2 - 0.37f);
        (_hintContainer.Alpha, _hintContainer.Active) = (0, true);
        _hintContainer.Fade(1, 0.5f);
    }

    void MovePaw()
    {
        if (IsTwo) return;

        if (IsPointerOn("left")) DriveTo(_cranePaw.WorldX > _pawLeftLimit ? _cranePaw.WorldX - PawSpeed : _pawLeftLimit);
        if (IsPointerOn("right")) DriveTo(_cranePaw.WorldX < _pawRightLimit ? _cranePaw.WorldX + PawSpeed : _pawRightLimit);
    }

    void DriveTo(float x)
    {
        Sfx.KeepLooping(Winch);
        _cranePaw.WorldX = x;
    }

    void RotateArrowToPaw() => _craneArrow.Rotation = 90 - MathF.Abs(_craneArrow.WorldX - _cranePaw.WorldX) * BoomDegreesPerUnit;

    void ShowArrows(bool show) => _buttonLeft.Active = _buttonRight.Active = show;

    void EnableTaps(bool on) => _containers.Get<BoxCollider>().Enabled = _ship.Get<BoxCollider>().Enabled = on;
}
