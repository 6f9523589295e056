using static Enumerators.AudioStates;

namespace Sawmill;

// The voice leads the child through the first cycle only.
public abstract partial class SawmilControllerBase
{
    /// <summary>Seconds of silence between two phrases.</summary>
    const float Breath = 0.5f;

    static readonly string[] WrongShelf = ["p-61", "p-62", "p-63"];

    AudioStates _audioStates = STATE_START_AUDIO;

    /// <summary>Runs for as long as the latest phrase, and its pause, lasts.</summary>
    Tween? _audio;

    /// <summary>Asks for a tapping hand: for how many seconds at a time, and on what.</summary>
    public delegate void HintRequest(float duration, Node target);

    public event HintRequest? OnClickOnTrunk, OnClickOnPeeloRama, OnClickOnBeam;

    /// <summary>What a two-year-old hears once the paw has lifted the log.</summary>
    protected virtual void PromptWithLogLifted()
    {
        Phrases.Hush();
        set.sawmillFingerTutorial.StopFinger();
    }

    protected void PromptToTapSaw() => AskForTap("p-52", OnClickOnPeeloRama, set.sawmil);

    void AudioCtrl()
    {
        if (_iteration > 0 || _audioStates == STATE_NONE) return;

        var prompt = _audioStates;
        _audioStates = STATE_NONE;
        if (prompt == STATE_START_AUDIO) LevelStatisticsPanel.Instance.StartTimer();
        if (IsTwo) PromptAtTwo(prompt);
        else PromptAtFive(prompt);
    }

    void PromptAtFive(AudioStates prompt)
    {
        switch (prompt)
        {
            case STATE_START_AUDIO: Say("p-49_1", () => Say("p-50", () => Say("p-53", pause: 0))); break;
            case STATE_PRESS_REMOTE_CONTROL: Say("p-54", () => Say("p-55", pause: 0)); break;
            case STATE_MOVE_TO_SAWMIL: Say("p-56"); break;
            case STATE_PUT_DOWN: Say("p-55"); break;
            case STATE_EXPAND_BOARDS: Say("p-57"); break;
            case STATE_WRONG_SHELF: Say(Chance.Pick(WrongShelf)); break;
        }
    }

    void PromptAtTwo(AudioStates prompt)
    {
        switch (prompt)
        {
            case STATE_START_AUDIO: Say("p-49_1", PromptToTapLog); break;
            case STATE_MOVE_TO_SAWMIL: PromptWithLogLifted(); break;
            case STATE_EXPAND_BOARDS:
                Say("p-57", () => AskForTap("p-58", OnClickOnBeam, set._sawingBeams[1], lingering: 1.5f), pause: 1.5f);
                break;
        }
    }

    void PromptToTapLog()
    {
        if (_sceneStates == SawmilStates.STATE_START) AskForTap("p-51", OnClickOnTrunk, set._pickUpBeamTransporter);
    }

    /// <param name="lingering">Seconds that the hand stays after the phrase.</param>
    void AskForTap(string phrase, HintRequest? hint, Node target, float lingering = Breath)
    {
        set.sawmillFingerTutorial.StopFinger();
        var length = Say(phrase);
        hint?.Invoke(length + lingering, target);
    }

    /// <summary>Speaks, and goes on after a pause, unless a newer prompt or the next cycle has taken over by then.</summary>
    float Say(string phrase, Action? next = null, float pause = Breath)
    {
        var length = Phrases.Interrupt(phrase);
        _audio = After(length + pause, () =>
        {
            if (!_audio.IsRunning() && _iteration == 0) next?.Invoke();
        });
        return length;
    }
}
