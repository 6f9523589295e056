/*
 * Passes settings calls on to the audio streams, the vibration switch and the localization
 * manager, and keeps no state of its own. Effects and music have separate volumes, but on and off
 * are one switch: both Enable methods end in the same mute call, and both queries read the effects
 * stream. The setters for sound and vibration ask the callee to save.
 */
namespace Machines.Shell;

/// <summary>The user's sound, vibration and language settings behind one face. Every change is saved.</summary>
public static class GameSettings
{
    /// <summary>
    /// Handlers are attached to the music stream's container itself, so no list of subscribers is
    /// kept here.
    /// </summary>
    public static event Action<float> OnMusicVolumeChanged
    {
        add => Music.OnGroupVolumeChanged += value;
        remove => Music.OnGroupVolumeChanged -= value;
    }

    public static event Action<float> OnSoundsVolumeChanged
    {
        add => Effects.OnGroupVolumeChanged += value;
        remove => Effects.OnGroupVolumeChanged -= value;
    }

    public static event Action<bool> OnVibroEnabled
    {
        add => Vibration.OnVibroEnabled += value;
        remove => Vibration.OnVibroEnabled -= value;
    }

    /// <summary>Never raised.</summary>
    public static event Action<bool> OnSoundsEnabled { add { } remove { } }

    /// <summary>Never raised.</summary>
    public static event Action<bool> OnMusicEnabled { add { } remove { } }

    static AudioStreamContainer Effects => StreamGroup.FX.Container();

    static AudioStreamContainer Music => StreamGroup.MUSIC.Container();

    public static bool IsSoundsEnabled() => !Effects.IsMuted();

    public static bool IsMusicEnabled() => IsSoundsEnabled();

    /// <summary>
    /// The flag is inverted on the way: enabled = true passes false to MuteAllStreams.
    /// </summary>
    public static void EnableSounds(bool enabled) => AudioControllerBase.MuteAllStreams(!enabled, save_prefs: true);

    /// <summary>
    /// Asks for all streams to be muted or unmuted, so EnableMusic(false) is a request to silence
    /// the effects too.
    /// </summary>
    public static void EnableMusic(bool enabled) => EnableSounds(enabled);

    public static float GetSoundsVol() => Effects.Volume;

    public static void SetSoundsVol(float volume) => Effects.SetVolume(volume, save_prefs: true);

    public static float GetMusicVol() => Music.Volume;

    public static void SetMusicVol(float volume) => Music.SetVolume(volume, save_prefs: true);

    public static bool IsVibroEnabled() => Vibration.IsEnabled();

    public static void EnableVibro(bool enabled) => Vibration.SetEnabled(enabled, save_settings: true);

    public static Languages.Language GetCurrentLang() => LocalizationManager.GetLanguage();

    /// <summary>Does nothing: the language is changed through <see cref="Languages"/>.</summary>
    public static void SetCurrentLang(Languages.Language language) { }
}
