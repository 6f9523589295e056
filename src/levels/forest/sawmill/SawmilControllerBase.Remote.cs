/*
 * Reads the remote at five. CheckMoveSide turns a press into a held-arrow flag or a press of the
 * red button; MovePaws then shifts the paw by those flags and lights the button over the log or
 * the saw. The button's press moves _sceneStates on, which decides what the next glow means.
 */
using static Enumerators.SawmilStates;

namespace Sawmill;

// At five the child holds an arrow to move the paw, and presses the red button when it glows.
public abstract partial class SawmilControllerBase
{
    public const int RemoteLayer = 5;
    public const float LeftEnd = -1, RightEnd = 7;

    /// <summary>
    /// Layers 1, 4 and 5 as bits: 2 + 16 + 32 = 50.
    /// </summary>
    const int RemoteLayers = 1 << 1 | 1 << 4 | 1 << RemoteLayer;

    /// <summary>Units a step.</summary>
    const float PawSpeed = 0.07f;

    bool _buttonLeftPressed, _buttonRightPressed;

    public HoloStates _holoStates { get; private set; } = HoloStates.STATE_OFF;

    void CheckMoveSide()
    {
        if (Pointer.WasReleased)
        {
            _buttonLeftPressed = _buttonRightPressed = false;
            Sfx.Stop("Zvyk krana", "Kran");
        }

        if (!Pointer.WasPressed || Contacts.At(Pointer.World, RemoteLayers)?.Node.Name is not { } button) return;

        _buttonLeftPressed = button.Contains("Remote_left");
        _buttonRightPressed = button.Contains("Remote_right");
        if (button.Contains("Remote_status") && _holoStates == HoloStates.STATE_ON) PressStatus();
    }

    void PressStatus()
    {
        if (_sceneStates is not (STATE_START or STATE_BEAM_IS_PICK_UP)) return;

        Glow(false);
        if (_sceneStates == STATE_START)
        {
            PickUpBeam();
            _sceneStates = STATE_BEAM_IS_PICK_UP;
        }
        else
        {
            PutDownBeam();
            // SawimgBeam, which runs later in the same update, waits for this state and starts its
            // timers from it, so the sawing times count from the press and include the paw's
            // travel.
            _sceneStates = STATE_BEAM_IS_PUT_DOWN;
        }
    }

    void MovePaws()
    {
        var paw = set._mechanicalPaw;
        if ((_buttonLeftPressed || _buttonRightPressed) && _animationStates == AnimationStates.STATE_ANIMATION_IS_NOT_PLAYING)
        {
            // A fixed distance per update, not scaled by time: the whole way from -1 to 7 takes
            // about 115 updates.
            paw.WorldX = Math.Clamp(paw.WorldX + (_buttonLeftPressed ? -PawSpeed : PawSpeed), LeftEnd, RightEnd);
            Sfx.KeepLooping("Zvyk krana");
        }

        // The saw at 0.05 lies inside the first range. The second is measured from the pick-up
        // point, and is tried only outside the first.
        if (paw.WorldX is > -0.75f and < 1.25f) Invite(STATE_BEAM_IS_PICK_UP, AudioStates.STATE_PUT_DOWN);
        else if (paw.WorldX - set._pickUpBeams.WorldX is > -1.4f and < 0.4f) Invite(STATE_START, AudioStates.STATE_PRESS_REMOTE_CONTROL);
        else if (_holoStates == HoloStates.STATE_ON) Glow(false);
    }

    /// <summary>Lights the button, if the paw is over what the state is waiting for.</summary>
    void Invite(SawmilStates state, AudioStates prompt)
    {
        // Leaving when the button is already lit keeps the trigger and the voice prompt from
        // repeating on each update over the target.
        if (_sceneStates != state || _holoStates == HoloStates.STATE_ON) return;

        Glow(true);
        _audioStates = prompt;
    }

    void Glow(bool on)
    {
        set._remoteStatusAnimator.SetTrigger(on ? "playHolo" : "stopHolo");
        _holoStates = on ? HoloStates.STATE_ON : HoloStates.STATE_OFF;
        Sfx.Stop("Zvyk krana");
    }
}
