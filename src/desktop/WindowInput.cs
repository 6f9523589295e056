/*
 * GameWindow.Pump passes each event to Deliver, which turns positions into shares of the view and
 * feeds the game's input queue, focus and suspension. One button or one finger holds the pointer
 * at a time, and other presses are ignored meanwhile, save where a new touch replaces a resting
 * palm. Release clears the holder and tells the queue.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Machines.Desktop;

/// <summary>Makes one pointer out of all mouse buttons and fingers, and passes on keys, focus and minimising.</summary>
sealed class WindowInput(GameWindow window)
{
    /// <summary>Under a window manager one instant click can be reported twice. In nanoseconds.</summary>
    const ulong EchoTime = 20_000_000;

    /// <summary>A finger that has lain this long without moving is a resting palm, and yields to a new touch. In nanoseconds.</summary>
    const ulong RestingTime = 1_500_000_000;

    /// <summary>How far a resting palm may creep, as a share of the view.</summary>
    const float Creep = 0.02f;

    /// <summary>
    /// The mouse button that holds the pointer, or 0 for none, as SDL counts buttons from 1.
    /// </summary>
    byte button;
    SDL_FingerID? finger;
    (Vector2 Point, ulong Time) fingerRest;
    /// <summary>
    /// When the last accepted press came. A dropped echo doesn't renew it.
    /// </summary>
    ulong lastPress;

    public void Deliver(in SDL_Event happened, Game game)
    {
        var input = game.Input;
        switch (happened.Type)
        {
            // A second press 5 ms after the last is dropped as an echo, while one after 30 ms
            // counts.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when button == 0 && finger is null && happened.button.timestamp - lastPress > EchoTime:
                (button, lastPress) = (happened.button.button, happened.button.timestamp);
                input.Press(window.FromPoint(happened.button.x, happened.button.y), secondary: button != SDL3.SDL_BUTTON_LEFT);
                break;
            case SDL_EVENT_MOUSE_MOTION when finger is null:
                input.Move(window.FromPoint(happened.motion.x, happened.motion.y));
                break;
            // Only the holder's own release counts. Once a new touch has replaced a palm, lifting
            // the palm no longer matches and is ignored.
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == button:
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED when happened.tfinger.fingerID == finger:
                Release(input);
                break;
            case SDL_EVENT_FINGER_DOWN when button == 0 && (finger is null || happened.tfinger.timestamp - fingerRest.Time > RestingTime):
                // Ends the palm's press before the new one begins. It has to come before the
                // assignment, because it clears the finger.
                Release(input);
                (finger, fingerRest) =
                    (happened.tfinger.fingerID, (window.FromShare(happened.tfinger.x, happened.tfinger.y), happened.tfinger.timestamp));
                input.Press(fingerRest.Point);
                break;
            case SDL_EVENT_FINGER_MOTION when happened.tfinger.fingerID == finger:
                var point = window.FromShare(happened.tfinger.x, happened.tfinger.y);
                // Distance is taken from the last rest point, not the last event, so slow creeping
                // adds up: two moves of 0.015 the same way make 0.03, which restarts the resting
                // time.
                if (Vector2.Distance(point, fingerRest.Point) > Creep) fingerRest = (point, happened.tfinger.timestamp);
                input.Move(point);
                break;
            // Repeats are skipped, so a held Backspace counts once.
            case SDL_EVENT_KEY_DOWN when !happened.key.repeat:
                input.PressKey(Translate(happened.key.key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The matching button-up may go to another window, which would leave the pointer
                // held.
                Release(input);
                game.Focus(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                game.Focus(true);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                Release(input);
                game.Suspend(true);
                break;
            // A minimised window can come back maximised, so either event resumes the game.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                game.Suspend(false);
                break;
        }
    }

    static KeyCode Translate(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => KeyCode.Escape,
        SDL_Keycode.SDLK_BACKSPACE => KeyCode.Backspace,
        SDL_Keycode.SDLK_RETURN => KeyCode.Return,
        SDL_Keycode.SDLK_F11 => KeyCode.F11,
        SDL_Keycode.SDLK_F12 => KeyCode.F12,
        _ => KeyCode.None,
    };

    /// <summary>
    /// Also called when nothing is held, so the queue can get a release without a press.
    /// </summary>
    void Release(InputQueue input)
    {
        (button, finger) = (0, null);
        input.Release();
    }
}
