/*
 * Turns each play call into an AudioHandler, made by the base class from clips or names, passes it
 * through Request for group, volume and loop, and starts it. Overloads without a source return the
 * PlayingSound; those that take one also set pitch and a completion callback, and return the
 * number that Start gives. The remaining methods act on a single group, or forward to the base
 * class where all music-like or all other groups are meant.
 */
namespace Tavix.Audio;

/// <summary>The sound service as the game uses it: one call for each start, stop and question.</summary>
public sealed class AudioController : AudioControllerBase
{
    /// <summary>Plays a clip by name; the same clip may sound several times at once.</summary>
    public static PlayingSound PlaySound(
        string snd_name, StreamGroup group = StreamGroup.FX, float volume_override = 1, bool loop = false) =>
        Request(Play(snd_name), group, volume_override, loop).Start();

    /// <summary>
    /// Takes the clip as it is, while the overloads by name look theirs up through
    /// LocalizationManager.
    /// </summary>
    public static PlayingSound PlaySound(SoundClip clip, StreamGroup group = StreamGroup.FX, float volume = 1, bool loop = false) =>
        Request(Play(clip), group, volume, loop).Start();

    public static PlayingSound PlaySound(
        SoundClip?[] clips, StreamGroup group = StreamGroup.FX, float[]? intervals = null, float volume = 1, bool loop = false) =>
        Request(Play(clips).Intervals(intervals), group, volume, loop).Start();

    /// <param name="interval">A pause before every clip, the first included.</param>
    public static PlayingSound PlaySound(
        string[] names, StreamGroup group = StreamGroup.FX, float interval = 0, float volume = 1, bool loop = false) =>
        Request(Spaced(names, interval), group, volume, loop).Start();

    public static float PlaySound(
        SoundClip clip, SoundSource? source, StreamGroup group = StreamGroup.FX, float volume = 1,
        bool loop = false, float pitch = 1, Action? on_complete = null) =>
        Request(Play(clip), group, volume, loop).Pitch(pitch).OnComplete(on_complete).Start(source);

    public static float PlaySound(
        string name, SoundSource? source, StreamGroup group = StreamGroup.FX, float volume = 1,
        bool loop = false, float pitch = 1, Action? on_complete = null) =>
        Request(Play(name), group, volume, loop).Pitch(pitch).OnComplete(on_complete).Start(source);

    /// <summary>
    /// Takes one interval per position, unlike the overload by names, which repeats a single
    /// interval.
    /// </summary>
    public static float PlaySound(
        SoundClip?[] clips, SoundSource? source, StreamGroup group = StreamGroup.FX, float[]? intervals = null,
        float volume = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        Request(Play(clips).Intervals(intervals), group, volume, loop).Pitch(pitch).OnComplete(on_complete).Start(source);

    public static float PlaySound(
        string[] names, SoundSource? source, StreamGroup group = StreamGroup.FX, float interval = 0,
        float volume = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        Request(Spaced(names, interval), group, volume, loop).Pitch(pitch).OnComplete(on_complete).Start(source);

    /// <summary>
    /// The enum's number is used as an index, so StreamGroup's values must keep to the order of
    /// audio_groups in the settings.
    /// </summary>
    public static AudioStreamContainer GetGroup(StreamGroup group) => GetGroup((int)group);

    /// <summary>
    /// Searches one group only; the base overload that takes a fade duration searches them all.
    /// </summary>
    public static int StopSound(string snd_name, StreamGroup group) => GetGroup(group).StopSound(snd_name);

    public static bool IsSoundPlaying(string snd_name, StreamGroup group) => GetGroup(group).IsSoundPlaying(snd_name);

    public static void Release(StreamGroup group) => GetGroup(group).Release();

    public static void SetStreamsVolume(StreamGroup group, float volume) => GetGroup(group).SetVolume(volume);

    public static void SetStreamsVolume(float volume, StreamGroup group) => SetStreamsVolume(group, volume);

    /// <summary>
    /// Goes by IsMusicLike, so it may reach several groups, and saves nothing because save_prefs
    /// keeps its default.
    /// </summary>
    public static void SetStreamsVolume(float volume, bool is_music)
    {
        if (is_music) SetMusicVolume(volume);
        else SetSoundsVolume(volume);
    }

    public static float GetGroupVolume(StreamGroup group) => GetGroup(group).Volume;

    public static float GetStreamVolume(StreamGroup group) => GetGroupVolume(group);

    public static void MuteStreams(StreamGroup group, bool param, bool save_settings = false) => GetGroup(group).Mute(param, save_settings);

    /// <summary>
    /// Takes "enabled" but stores "muted", hence the negation. It touches the MUSIC group alone,
    /// not other music-like groups, and the choice is saved.
    /// </summary>
    public static void EnableMusic(bool param) => MuteStreams(StreamGroup.MUSIC, !param, save_settings: true);

    /// <summary>
    /// The shared step of the play overloads here, so a setting meant for them all belongs in it.
    /// </summary>
    static AudioHandler Request(AudioHandler handler, StreamGroup group, float volume, bool loop) =>
        handler.SetGroup(group).Volume(volume).Loop(loop);

    /// <summary>
    /// Repeats the interval once per name: three names at 0.5 give [0.5, 0.5, 0.5]. Zero or less
    /// gives null, so no pauses are added.
    /// </summary>
    static AudioHandler Spaced(string[] names, float interval) =>
        Play(names).AddIntervals(interval > 0 ? Array.ConvertAll(names, _ => interval) : null);
}
