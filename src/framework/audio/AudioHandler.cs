/*
 * Collects the settings of one play request and turns them into a running sound. The chained
 * setters store their values here until Start hands the request to a stream of the chosen group,
 * or merges it into a sound already playing there. While that sound plays, setters that can act
 * live are forwarded to it and the others log an error; once it has ended, they store values here
 * again.
 */
namespace Tavix.Audio;

/// <summary>A request to play, set up by chained calls and then started, once.</summary>
public sealed class AudioHandler(SoundClip?[] clips)
{
    int stream_group_id;
    bool loop, duplicates_allowed = true;
    PlayingSound? playingSound;

    internal SoundClip?[] audio_clips => clips;

    internal float volume { get; private set; } = 1;

    internal float pitch { get; private set; } = 1;

    internal int repeats { get; private set; }

    /// <summary>Entry i is the pause before clip i; one more is a pause after the last.</summary>
    internal float[]? intervals { get; private set; }

    internal bool ignore_pause { get; private set; }

    internal MixerGroup? mixer_group { get; private set; }

    internal Action? complete_action { get; private set; }

    public AudioHandler Group(int index) => BeforeStart("Group", () => stream_group_id = index);

    public AudioHandler Intervals(float[]? pauses) => BeforeStart("Intervals", () => intervals = pauses);

    /// <summary>
    /// Adds pause by pause and keeps the present length: [1, 2] plus [0.5] gives [1.5, 2], and
    /// surplus new entries are dropped. With nothing set yet, the new array is taken as it is.
    /// </summary>
    public AudioHandler AddIntervals(float[]? more) => more is null or []
        ? this
        : Intervals(intervals is null or [] ? more : [.. intervals.Select((pause, i) => pause + more.ElementAtOrDefault(i))]);

    /// <summary>False joins a sound of the same clip that the group is already playing.</summary>
    public AudioHandler AllowDuplicate(bool allow) => BeforeStart("AllowDuplicate", () => duplicates_allowed = allow);

    public AudioHandler IgnorePause(bool ignore = true) => BeforeStart("Ignore Pause", () => ignore_pause = ignore);

    public AudioHandler Volume(float v) => Live(sound => sound.Volume(v), () => volume = v < 0 ? 1 : v);

    public AudioHandler Loop(bool on) => Live(sound => sound.Loop(on), () => (loop, repeats) = (on, on ? -1 : 0));

    public bool Loop() => loop;

    public AudioHandler Pitch(float p) => Live(sound => sound.Pitch(p), () => pitch = p);

    public AudioHandler MixerGroup(MixerGroup? group) => Live(sound => sound.MixerGroup(group), () => mixer_group = group);

    public AudioHandler OnComplete(Action? action) => Live(sound => sound.OnComplete(action), () => complete_action += action);

    public PlayingSound Play() => Start();

    /// <param name="source">The caller's own source, which joins the group while it plays; null takes a free stream.</param>
    public PlayingSound Start(SoundSource? source = null)
    {
        // True for an empty array as well. The completion still arrives, a frame later, so a
        // caller waiting for it isn't left hanging.
        if (Array.TrueForAll(clips, static clip => clip is null))
        {
            if (complete_action is not null) NextFrameCall.Add(complete_action);
            return PlayingSound.Empty;
        }

        if (!AudioControllerBase.IsValidPlay()) return PlayingSound.Empty;

        var group = AudioControllerBase.GetGroup(stream_group_id);
        // The match is by the first clip's name, also inside sequences. The joined sound takes on
        // this request's volume, pitch, mixer group and repeats, and gains its completion action.
        if (!duplicates_allowed && clips[0] is { } first && group.GetPlaying(first.Name) is { } same)
            playingSound = same.OnComplete(complete_action).Volume(volume).Pitch(pitch).MixerGroup(mixer_group).Loops(repeats);
        else
        {
            // Must come before GetEmpty: streams that the solo rule stops here are idle again and
            // can be reused at once.
            group.OnPrepareNewSound();
            var stream = source is null ? group.GetEmpty() : new(source, group);
            playingSound = stream.Play(this, firstOnly: clips.Length == 1 && repeats <= 1 && intervals is null or []);
        }

        // The stream holds the action by now; if it stayed here, a second Start would run it
        // again.
        complete_action = null;
        return playingSound;
    }

    AudioHandler BeforeStart(string setting, Action change) =>
        Live(_ => AudioControllerBase.LogMessage($"Can't be changed {setting} after start", error: true), change);

    AudioHandler Live(Action<PlayingSound> whilePlaying, Action otherwise)
    {
        if (playingSound?.IsPlaying() == true) whilePlaying(playingSound);
        else otherwise();
        return this;
    }
}
