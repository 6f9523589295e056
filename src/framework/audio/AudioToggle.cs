/*
 * Binds a toggle button to the master mute, one group's mute or the vibration, as chosen by
 * ToggleType. Enabling it shows the target's current state, and a later change of the toggle is
 * passed on to that target.
 */
namespace Tavix.Audio;

/// <summary>A switch whose "on" means silenced. Only the master mute and the vibration are saved.</summary>
public sealed class AudioToggle(AudioToggle.Toggles ToggleType) : ToggleButton
{
    bool active;

    public enum Toggles
    {
        MusicDeprecated,
        Sounds,
        Vibro,
        FX,
        Music,
        Voice,
    }

    AudioStreamContainer Group =>
        (ToggleType switch { Toggles.Music => StreamGroup.MUSIC, Toggles.Voice => StreamGroup.VOICE, _ => StreamGroup.FX }).Container();

    protected override void OnCreate()
    {
        // A vibration switch is removed on platforms where Vibration would ignore its calls.
        if (ToggleType == Toggles.MusicDeprecated || (ToggleType == Toggles.Vibro && !Vibration.IsAllowPlatform(Game.Host.Platform)))
            Node.Destroy();
        else base.OnCreate();
    }

    protected override void OnEnable()
    {
        // Setting the toggle can raise OnValueChanged; the flag keeps that from writing the state
        // just read straight back, and from saving it.
        active = false;
        SetToggle(ToggleType switch
        {
            Toggles.Sounds => AudioControllerBase.IsMuted(),
            Toggles.Vibro => !Vibration.IsEnabled(),
            _ => Group.IsMuted(),
        });
        active = true;
    }

    protected override void OnValueChanged(bool on)
    {
        if (!active) return;

        if (ToggleType == Toggles.Sounds) AudioControllerBase.Mute(on, save_prefs: true);
        else if (ToggleType == Toggles.Vibro) Vibration.SetEnabled(!on, save_settings: true);
        else Group.Mute(on);
    }
}
