/*
 * Holds the state behind the game's audio in one Service per run: the groups, the listener's
 * volume and pause, and the gate for new sounds. Creating it builds the groups from the settings,
 * restores the saved volume and subscribes to scene loading, which closes and reopens the gate.
 * Play resolves clips or names into an AudioHandler, which the caller configures and starts.
 * Volume, mute and release calls go to the listener for everything, or through the groups, split
 * into music-like and the rest.
 */
using System.Globalization;

namespace Tavix.Audio;

/// <summary>The sound service: the groups, the master volume, and the gate that refuses sounds in the dark between scenes.</summary>
public class AudioControllerBase
{
    const string VolumeKey = "TavixMainVolume";
    const string PauseMark = "||";

    static readonly PerRun<Service> service = new(() => new());

    protected AudioControllerBase() { }

    static AudioStreamContainer[] groups => service.Value.Groups;

    /// <summary>
    /// The index is the group's place in the settings' audio_groups; one outside that range throws.
    /// </summary>
    public static AudioStreamContainer GetGroup(int index) => groups[index];

    public static IEnumerable<AudioStreamContainer> GetGroups() => groups;

    /// <summary>
    /// The volume applies at once, but only a saved change reaches the preferences and the ads'
    /// mute, so a passing mute leaves both alone.
    /// </summary>
    public static void SetVolume(float volume, bool save_prefs = false)
    {
        service.Value.MasterVolume = volume;
        if (!save_prefs) return;

        Preferences.SetFloat(VolumeKey, volume);
        // Near silence counts as muted for ads: a saved 0.005 mutes them, though IsMuted, which
        // wants exactly 0, says false.
        AdsInterop.muteSounds = volume < 0.01f;
    }

    /// <summary>
    /// Unmuting sets full volume, not the level from before the mute.
    /// </summary>
    public static void Mute(bool main_mute, bool save_prefs = false) => SetVolume(main_mute ? 0 : 1, save_prefs);

    public static bool IsMuted() => service.Value.MasterVolume == 0;

    public static void Pause(bool pause) => service.Value.Paused = pause;

    public static void SetSoundsVolume(float volume, bool save_prefs = false) =>
        ForGroups(musicLike: false, group => group.SetVolume(volume, save_prefs));

    public static void SetMusicVolume(float volume, bool save_prefs = false) =>
        ForGroups(musicLike: true, group => group.SetVolume(volume, save_prefs));

    /// <summary>
    /// Mutes each group by itself and leaves the master volume as it is, so IsMuted doesn't reflect
    /// it.
    /// </summary>
    public static void MuteAllStreams(bool mute, bool save_prefs = false) => Array.ForEach(groups, group => group.Mute(mute, save_prefs));

    /// <returns>How many streams were stopped, in all groups.</returns>
    public static int StopSound(string snd_name, float fade_duration = 0) => groups.Sum(group => group.StopSound(snd_name, fade_duration));

    public static void Release(bool leave_music = false)
    {
        ReleaseLeaveMusic();
        if (!leave_music) ForGroups(musicLike: true, static group => group.Release());
    }

    public static void ReleaseLeaveMusic() => ForGroups(musicLike: false, static group => group.Release());

    public static bool IsSoundPlaying(string snd_name, bool searchInWholeSequence = false)
    {
        foreach (var group in groups)
            if (group.IsSoundPlaying(snd_name, searchInWholeSequence)) return true;
        return false;
    }

    /// <summary>False from the moment the old scene is covered until the new one is more than half loaded.</summary>
    public static bool IsValidPlay() => service.Value.valid_play |= !SceneLoaderBase.IsLoadingLevel();

    /// <summary>Starts the music, unless it is playing already.</summary>
    public static PlayingSound PlayMusic(string name, float volume = 1, bool loop = true) =>
        Play(name).Group(AudioGroupSettings.MUSIC).Volume(volume).AllowDuplicate(false).Loop(loop).Start();

    public static AudioHandler Play(params SoundClip?[]? clips)
    {
        // An empty request is logged but still yields a handler without clips, so callers can go
        // on chaining calls.
        if (clips is null or []) LogMessage("ArgumentNull - AudioClips can not be empty!", error: true);
        return new(clips ?? []);
    }

    /// <param name="names">Clip names, and pauses in seconds written as "||1.5". A missing clip is skipped.</param>
    public static AudioHandler Play(params string[]? names)
    {
        if (names is null or []) LogMessage("ArgumentNull - Audio clip names can not be empty!", error: true);
        // Pause marks are understood only in a list of two or more; a lone "||1.5" is looked up as
        // a clip name.
        if (names is { Length: > 1 }) return PlayQueue(names);
        return new(names is [var name] && LocalizationManager.GetSound(name) is { } clip ? [clip] : []);
    }

    public static void LogMessage(string msg, bool error = false)
    {
        // Errors are logged whatever the settings; other messages need audio_controller_debug.
        if (error) Log.Error("Audio ► " + msg);
        else if (TavixSettings.settings.audio_controller_debug) Log.Info("Audio ► " + msg);
    }

    static AudioHandler PlayQueue(string[] names)
    {
        // Each found clip gets the pause before it, and pending gathers marks until then. With all
        // clips found, "a", "||1", "||0.5", "b" gives clips [a, b] and pauses [0, 1.5]. A missing
        // clip leaves pending untouched, so its pause passes to the next one found. Numbers are
        // read with the invariant culture, so "1.5" means the same on every device.
        var (clips, pauses, pending) = (new List<SoundClip>(), new List<float>(), 0f);
        foreach (var name in names)
        {
            if (name.StartsWith(PauseMark, StringComparison.Ordinal))
                pending += float.TryParse(name[PauseMark.Length..], CultureInfo.InvariantCulture, out var seconds) ? seconds : 0;
            else if (LocalizationManager.GetSound(name) is { } clip)
            {
                clips.Add(clip);
                pauses.Add(pending);
                pending = 0;
            }
        }

        if (clips.Count == 0) LogMessage($"No sound was found for a queue! Sound Names: {Utils.ConvertToString(names)}", error: true);
        // A pause after the last clip makes the list one longer than the clips: a final "||2"
        // turns [0, 1.5] into [0, 1.5, 2].
        if (pending > 0) pauses.Add(pending);
        return new AudioHandler([.. clips]).Intervals([.. pauses]);
    }

    static void ForGroups(bool musicLike, Action<AudioStreamContainer> action)
    {
        foreach (var group in groups)
            if (group.IsMusicLike() == musicLike) action(group);
    }

    /// <summary>The listener is reached through here, so that the saved volume is in force before anybody reads or changes it.</summary>
    sealed class Service
    {
        /// <summary>
        /// Built in settings order, which GetGroup relies on for its index.
        /// </summary>
        public readonly AudioStreamContainer[] Groups =
            [.. TavixSettings.settings.audio_groups.Select((settings, i) =>
                new AudioStreamContainer(AudioGroupSettings.GetDefaultNameGroup(i), settings))];

        /// <summary>
        /// The gate for new sounds. Covering the screen closes it, and each progress report sets it
        /// afresh: 0.5 keeps it closed, 0.6 opens it. IsValidPlay also opens it when no level is
        /// loading, so it can't stay shut if no such report comes.
        /// </summary>
        public bool valid_play = true;

        public Service()
        {
            (MasterVolume, Paused) = (Preferences.GetFloat(VolumeKey, 1), false);
            // Ads take their mute from the restored volume here, since SetVolume updates it only
            // on a saved change.
            AdsInterop.muteSounds = MasterVolume < 0.01f;
            SceneLoaderBase.OnLoadProgressChange += progress => valid_play = progress > 0.5f;
            SceneLoaderBase.OnScreenObscured += () =>
            {
                // Music-like groups are spared, so music can carry on across the scene change.
                ReleaseLeaveMusic();
                valid_play = false;
            };
        }

        public float MasterVolume
        {
            get => Listener.Volume;
            set => Listener.Volume = value;
        }

        public bool Paused
        {
            set => Listener.Paused = value;
        }
    }
}
