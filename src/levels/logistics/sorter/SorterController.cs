/*
 * Runs the level from the opening phrase to the result. OnUpdate polls everything in a fixed order
 * each frame: opening, paw, spawning, pointer, win, clock. _sceneStates steers it: START once the
 * phrase is over, PLAYING after the paw's first trip, NONE through the pause after a spawn,
 * GAME_OVER at the end. Delayed calls set the state as well, so EndGame has to kill those still
 * waiting. Taps and swipes raise the gauges; here only their scale is read.
 */
using static Enumerators.SorterStates;

namespace Sorter;

/// <summary>
/// Fasteners ride toward the child, who has forty seconds to fill two boxes with them.
/// The taps and swipes, and the boxes, are in the other files of this class.
/// </summary>
public sealed partial class SorterController(SorterSet set) : Component
{
    public const float PlaySeconds = 40, SpawnSeconds = 1.3f;

    /// <summary>From the paw's setting out until the first fastener comes.</summary>
    public const float LoadingSeconds = 7;

    /// <summary>Seconds from the scene's start to the paw's first refill, and between refills.</summary>
    const float FirstRefill = 16, _delay = 12;

    /// <summary>
    /// Marks the pause after a spawn, so that EndGame can kill it; left alive, it would set PLAYING
    /// again after the end.
    /// </summary>
    const int SpawnPauseId = 1;

    readonly Timer _clockTimer = new();
    Label clockText = null!;
    Age _ageStates;
    AudioStates _audioStates = AudioStates.STATE_START_AUDIO;
    /// <summary>
    /// The time of the paw's next refill, not the end of the game.
    /// </summary>
    float _endTime;

    /// <summary>Runs for as long as the latest phrase, and its pause, lasts.</summary>
    Tween? _audio;

    public SorterSet Set => set;

    public SorterStates _sceneStates { get; private set; } = STATE_NONE;

    bool IsTwo => _ageStates == Age.STATE_TWO_YEARS;

    IReadOnlyList<Node> Pool => set._transporterFasteners.Children;

    /// <summary>
    /// Guards Spawn, whose draw would never end without a free part; an empty pool counts as all
    /// active.
    /// </summary>
    public bool AllFastenersIsActive()
    {
        for (var i = 0; i < Pool.Count; i++)
            if (!Pool[i].Active) return false;
        return true;
    }

    public void MoveFasteners(Fastener fastener, float positionX)
    {
        if (_sceneStates != STATE_GAME_OVER) fastener.Ride(positionX);
    }

    protected override void OnStart()
    {
        AudioController.Release(leave_music: false);
        AudioController.PlayMusic("BGSorter");
        Sfx.Loop("Zavod");
        _endTime = Clock.Time + FirstRefill;
        _ageStates = ChosenAge.Mode;
        clockText = set._clock.Children[0].Get<Label>();
        FindBoxes();
    }

    protected override void OnUpdate()
    {
        Open();
        RunPaw();
        if (_sceneStates == STATE_PLAYING && !AllFastenersIsActive()) Spawn();
        ReadPointer();
        // The scale reaches 1 only when the last rise is over, so a win waits for both gauges to
        // finish. It is checked before the clock, so it beats a timeout in the same frame.
        if (_sceneStates != STATE_GAME_OVER && _leftScale.Scale.Y >= 1 && _rightScale.Scale.Y >= 1) Win();
        if (_clockTimer.TimerIsInit()) RunClock();
    }

    void Open()
    {
        if (_audioStates == AudioStates.STATE_START_AUDIO)
        {
            // Cleared so that the phrase starts once, not every frame.
            _audioStates = AudioStates.STATE_NONE;
            _audio = After(Phrases.Interrupt("p-65_1") + 0.5f, () =>
            {
                _sceneStates = STATE_START;
                _audio = After(2, () => Phrases.Play(IsTwo ? "p-99" : "p-136"));
            });
        }

        if (_sceneStates != STATE_START) return;

        _sceneStates = STATE_NONE;
        set._pawAnimator.SetTrigger("pick_up");
        Sequence().Wait(LoadingSeconds).Call(BeginPlay);
    }

    void BeginPlay()
    {
        _sceneStates = STATE_PLAYING;
        Sfx.Loop("Timer");
        _clockTimer.Init(PlaySeconds);
        LevelStatisticsPanel.Instance.StartTimer();
    }

    void RunPaw()
    {
        if (Clock.Time <= _endTime) return;

        _endTime = Clock.Time + _delay;
        set._pawAnimator.SetTrigger("put_down");
    }

    void Spawn()
    {
        if (IsTwo) set.gmFingerHint.Active = true;

        var drawn = Chance.Pick(Pool);
        // Ride multiplies x by Spread: a part that appears at 0.5 ends its ride at 1.1.
        var x = Chance.Range(-940, 1000) / 1000f;
        while (drawn.Active) drawn = Chance.Pick(Pool);

        var fastener = drawn.Get<Fastener>();
        fastener.Appear(x);
        MoveFasteners(fastener, x);
        // Holds back the next spawn until the pause below sets PLAYING again.
        _sceneStates = STATE_NONE;
        After(SpawnSeconds, () => _sceneStates = STATE_PLAYING).SetId(SpawnPauseId);
    }

    void RunClock()
    {
        clockText.Text = _clockTimer.SecondsToEnd();
        if (_sceneStates == STATE_GAME_OVER || !_clockTimer.TimeIsOver()) return;

        EndGame();
        Log.Info("game over");
        // Two full gauges make 2, so gauges at 0.7 and 0.5 score 1.2 out of 2.
        LevelStatisticsPanel.Instance.ScoringLevelInResult(_leftScale.Scale.Y + _rightScale.Scale.Y, 2);
    }

    void Win()
    {
        EndGame();
        LevelStatisticsPanel.Instance.ScoringLevelInTime();
    }

    void EndGame()
    {
        AudioController.Release(leave_music: false);
        set._pawAnimator.SetTrigger("idle");
        _audio?.Kill();
        Tweens.Kill(SpawnPauseId);
        _sceneStates = STATE_GAME_OVER;
        set.gmFingerHint.Get<LevelSorterFinger>().StopFingers();
        set.gmFingerHint.Active = false;
    }
}
