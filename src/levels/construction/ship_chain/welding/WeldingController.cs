using static Enumerators.AudioStatesWelding;
using static Enumerators.WeldingStates;

namespace LevelParting;

/// <summary>The welding scene. The child chooses a part, and at five also its hole; the machine does the rest.</summary>
public sealed class WeldingController : Component
{
    /// <summary>Seconds between the end of the machine's drive and its hold on the part.</summary>
    public const float ReachSeconds = 0.8f;

    /// <summary>Seconds for which the part sits in its hole before the welding begins.</summary>
    public const float SettleSeconds = 0.15f;

    /// <summary>Seconds after a weld until the parts answer again.</summary>
    public const float RestSeconds = 1.5f;

    /// <summary>Raised at two only.</summary>
    public static readonly Signal takePart = new();

    const int PromptedParts = 2;
    const string Clank = "Sxvatil detali magnitom";

    Age _ageStates;
    AudioStatesWelding _audioStates;
    int _countIteration;
    Node? _currentHole;

    public delegate void OnStateChanged(WeldingStates state);

    /// <summary>Raised at every write of <see cref="State"/>.</summary>
    public event OnStateChanged? OnStateChangedEvent;

    /// <summary>Each child is a part with a collider, whose first child marks it as chosen.</summary>
    public required Node _shipParts { get; init; }

    /// <summary>Each child is a hole with a collider, whose sprite shows the part once it is set in.</summary>
    public required Node _shipHoles { get; init; }

    /// <summary>The machine's effects: the sparks, and then the magnet's pull.</summary>
    public required Node _weldingSting { get; init; }

    public required Node gmFingerHint { get; init; }

    public required Animator _weldingMachineAnimator { get; init; }

    public Node? _currentPart { get; private set; }

    public WeldingStates State
    {
        get;
        private set
        {
            field = value;
            OnStateChangedEvent?.Invoke(value);
        }
    }

    public static bool Fits(Node part, Node hole) => part.Name[^1] == hole.Name[^1];

    public void DeActivateShipParts(bool activate)
    {
        foreach (var part in _shipParts.Children) part.Get<Collider>().Enabled = activate;
    }

    protected override void OnStart()
    {
        OnStateChangedEvent += OnStateChangedHandler;
        After(Shipyard.Open("p-93", "Byldozer", "more") + 0.5f, () =>
        {
            // A child who already holds a part can't take another, and has been asked for its hole.
            if (State != STATE_CHOICE_PART || _currentPart is null) _audioStates = STATE_CHOISE_PART;
        });
        _ageStates = ChosenAge.Mode;
        Shipyard.FitCamera();
        gmFingerHint.Active = _ageStates == Age.STATE_TWO_YEARS;
        State = STATE_CHOICE_PART;
    }

    protected override void OnUpdate()
    {
        Prompt();
        if (State == STATE_GAME_OVER) Leave();
        if (State != STATE_CHOICE_PART || !Pointer.WasPressed || Contacts.At(Pointer.World)?.Node is not { } pressed) return;

        if (pressed.Parent == _shipParts) Choose(pressed);
        else if (pressed.Parent == _shipHoles && _currentPart is { } part) Try(part, pressed);
    }

    void Prompt()
    {
        if (_countIteration >= PromptedParts || State != STATE_CHOICE_PART || _audioStates == STATE_NONE) return;

        Phrases.Interrupt(_audioStates == STATE_CHOISE_PART ? "p-94" : "p-95");
        _audioStates = STATE_NONE;
    }

    void Choose(Node part)
    {
        DeActivateShipParts(false);
        _currentPart = part;
        if (_ageStates == Age.STATE_FIVE_YEARS)
        {
            // Only a part that waits for its hole is marked; at two the machine sets out at once.
            part.Children[0].Active = true;
            _audioStates = STATE_STAND_PART;
        }
        else
        {
            takePart.Raise();
            _currentHole = _shipHoles.Children.First(hole => Fits(part, hole));
            State = STATE_PLAING_ANIMATION;
        }
    }

    void Try(Node part, Node hole)
    {
        _currentHole = hole;
        _audioStates = Fits(part, hole) ? STATE_CHOISE_PART : STATE_NONE;
        if (Fits(part, hole)) State = STATE_PLAING_ANIMATION;
        else Phrases.Interrupt("p-66");
    }

    void OnStateChangedHandler(WeldingStates state)
    {
        if (state == STATE_PLAING_ANIMATION) Weld(_currentPart!, _currentHole!);
    }

    void Weld(Node part, Node hole)
    {
        var number = part.SiblingIndex + 1;
        var (sparks, pull) = (_weldingSting.Children[0], _weldingSting.Children[1]);
        _weldingMachineAnimator.SetTrigger($"part_{number}");
        Sequence().SetRealTime()
            .Wait(LengthOf('a') + ReachSeconds)
            .Call(TakeHold)
            .Wait(LengthOf('b'))
            .Call(Lifted)
            .Wait(LengthOf('c') - SettleSeconds)
            .Call(SetIn)
            .Wait(SettleSeconds)
            .Call(() => Burn(sparks, true))
            .Wait(LengthOf('d'))
            .Call(() => Burn(sparks, false))
            .Call(NextPart);

        float LengthOf(char clip) => _weldingMachineAnimator.GetCurrentClipLength($"s{number}_{clip}");

        void TakeHold()
        {
            (part.Active, pull.Active) = (false, true);
            Log.Info("Подъехал");
        }

        void Lifted()
        {
            pull.Active = false;
            Sfx.Play(Clank);
            Log.Info("Взял");
        }

        void SetIn()
        {
            Sfx.Play(Clank);
            hole.Get<Sprite>().Enabled = true;
            Log.Info("Поставил");
        }
    }

    static void Burn(Node sparks, bool on)
    {
        sparks.Active = on;
        if (on) Sfx.Loop("svarka");
        else Sfx.Stop("svarka");
        Log.Info(on ? "Начал варить" : "Закончил варить");
    }

    void NextPart()
    {
        _currentPart = null;
        _countIteration++;
        if (_shipHoles.Children.All(hole => hole.Get<Sprite>().Enabled))
        {
            Log.Info("GameOver2");
            State = STATE_GAME_OVER;
            return;
        }

        State = STATE_CHOICE_PART;
        After(RestSeconds, () => DeActivateShipParts(true));
    }

    void Leave()
    {
        gmFingerHint.Active = false;
        (State, _audioStates) = (NONE, STATE_NONE);
        Tweens.KillAll();
        SceneLoader.SwitchToScene(Scenes.Level_Painting);
    }
}
