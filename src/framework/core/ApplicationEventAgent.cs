/*
 * Turns the game's pause, focus and quit signals into static events. Subscribing creates the agent
 * if there is none, and its OnEnable connects the signals to its own event lists; unsubscribing
 * doesn't create one.
 */
namespace Tavix;

/// <summary>Relays the application's pause, focus and quit, and saves the preferences on quit.</summary>
public sealed class ApplicationEventAgent : AgentObject<ApplicationEventAgent>
{
    readonly SafeEvent<Action<bool>> applicationPause = new(), applicationFocus = new();
    readonly SafeEvent<Action> applicationQuit = new();

    public static event Action<bool> OnPause
    {
        add => CheckAgent().applicationPause.Add(value);
        remove => agent?.applicationPause.Remove(value);
    }

    public static event Action<bool> OnFocus
    {
        add => CheckAgent().applicationFocus.Add(value);
        remove => agent?.applicationFocus.Remove(value);
    }

    public static event Action OnQuit
    {
        add => CheckAgent().applicationQuit.Add(value);
        remove => agent?.applicationQuit.Remove(value);
    }

    protected override void OnEnable()
    {
        Listen(Game.PauseChanged, applicationPause.Raise);
        Listen(Game.FocusChanged, applicationFocus.Raise);
        Listen(Game.Quitting, () =>
        {
            // Quit listeners run before the save, so that preferences they change are still
            // written.
            applicationQuit.Invoke();
            Preferences.Save();
        });
    }
}
