/*
 * Polls the keyboard on each update and raises an event for the listed keys that went down.
 * Listeners and keys live in static per-run holders, the keys starting with Escape, while the
 * agent does the polling. Changes to either holder end in Refresh, which enables the agent only
 * while both have entries.
 */
namespace Tavix;

/// <summary>Tells its listeners when a listed key goes down, except during a scene change. Every listener hears every listed key.</summary>
public sealed class KeyListener : AgentObject<KeyListener>
{
    static readonly PerRun<SafeEvent<Action<KeyCode>>> on_key_pressed = SafeEvent.PerRun<Action<KeyCode>>();
    static readonly PerRun<List<KeyCode>> keys_to_check = new(() => [KeyCode.Escape]);

    public static event Action<KeyCode>? OnKeyPressed
    {
        add
        {
            on_key_pressed.Value.Add(value);
            if (value is not null) CheckAgent();
            Refresh();
        }
        remove
        {
            on_key_pressed.Value.Remove(value);
            Refresh();
        }
    }

    public static void AddKey(KeyCode key, Action<KeyCode>? on_pressed = null)
    {
        if (!keys_to_check.Value.Contains(key)) keys_to_check.Value.Add(key);
        // A null callback still goes through the event's add, so Refresh runs for the new key.
        OnKeyPressed += on_pressed;
    }

    public static void RemoveKey(KeyCode key)
    {
        keys_to_check.Value.Remove(key);
        Refresh();
    }

    protected override void OnRegistered() => Refresh();

    protected override void OnUpdate()
    {
        var keys = keys_to_check.Value;
        // Count and loading state are tested again for each key, since a listener may remove keys
        // or start a scene change.
        for (var i = 0; i < keys.Count && !SceneLoaderBase.IsLoadingLevel(); i++)
            if (Keyboard.WasPressed(keys[i])) on_key_pressed.Value.Raise(keys[i]);
    }

    static void Refresh() => agent?.Enabled = on_key_pressed.Value && keys_to_check.Value.Count > 0;
}
