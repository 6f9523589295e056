/*
 * Plays one sound at a time on a source and tracks it to its end. Play sets up the source and
 * starts a monitor routine, which waits for a clip to end or runs a whole sequence; when it
 * finishes, CompleteStream stops the stream and calls OnComplete. Stop ends a sound early without
 * OnComplete. Both ways run the OnStop listeners, through which PlayingSound handles let go of the
 * stream. Volume and pitch are kept as requested and combined with the group's volume and the time
 * scale on their way to the source.
 */
namespace Tavix.Audio;

/// <summary>One channel of a group, playing a single clip or a sequence on its source.</summary>
public sealed class AudioStream
{
    /// <summary>The seconds left of a sound that isn't playing. Not 0, so that whoever waits for it still waits a moment.</summary>
    public const float IdleTimeLeft = 0.1f;

    readonly AudioStreamContainer container;
    /// <summary>
    /// The pitch as requested, before the time scale; GetTimeLeft and the per-frame update work
    /// from it.
    /// </summary>
    float pitch_self = 1;
    /// <summary>
    /// For a sequence, the monitor is the very routine that plays it, so stopping the monitor halts
    /// the sequence.
    /// </summary>
    Routine? sound_stop_monitor, smooth_volume_change_action;

    public AudioStream(SoundSource source, AudioStreamContainer group)
    {
        (src, container) = (source, group);
        group.BindStream(this);
    }

    public SoundSource src { get; }

    public bool playing { get; private set; }

    public float volume_self { get; private set; } = 1;

    /// <summary>Called when the sound ends by itself, after the stop listeners.</summary>
    internal Action? OnComplete { get; set; }

    internal SafeEvent<Action> OnStop { get; } = new();

    internal AudioSequenceStream? sequence_playing { get; private set; }

    public static implicit operator bool(AudioStream? stream) => stream?.src.Exists() == true;

    public bool IsSequence() => sequence_playing is not null;

    public bool IsAttachedTo(Node node) => src.Exists() && src.Node == node;

    public string GetClipName() => src.Clip?.Name ?? "";

    public bool IsPlayingClip(string name, bool searchInWholeSequence) =>
        playing && (searchInWholeSequence && sequence_playing is { } sequence ? sequence.Holds(name) : IsNamed(src.Clip, name));

    /// <summary>
    /// A 10 second clip at position 4 with pitch 2 has (10 - 4) / 2 = 3 seconds left. The time
    /// scale isn't counted.
    /// </summary>
    public float GetTimeLeft() =>
        !playing ? IdleTimeLeft : sequence_playing?.length ?? (src.Clip!.Length - src.Position) / MathF.Abs(pitch_self);

    /// <summary>
    /// A sound at 0.5 in a group with volume 0.8 and multiplier 0.5 reaches the source as 0.2,
    /// while volume_self stays 0.5 for later recalculation.
    /// </summary>
    public void SetVolume(float volume) => src.Volume = container.VolumeMultiplierForStreams() * (volume_self = volume);

    public void SetPitch(float pitch) =>
        src.Pitch = (pitch_self = pitch) * (container.HandleTimeScale && !src.IgnoresPause ? Clock.Scale : 1);

    public void SetOutputMixerGroup(MixerGroup? group) => src.Group = group;

    /// <param name="repetitions">Negative is endless. A single clip that has started can only loop or not.</param>
    public void SetLoops(int repetitions)
    {
        // A sequence repeats by its own counter. Looping the source would trap it in one clip, as
        // the wait for that clip's end would not return.
        src.Loop = sequence_playing is null && repetitions < 0;
        if (sequence_playing is not null) sequence_playing.repeats = repetitions;
        else if (repetitions < 0) KillSoundStopMonitor();
        else StartSoundStopMonitor();

        if (sequence_playing is null && repetitions > 1)
            LogClip("Set repetitions not supported for started single play. Try set number of repetitions before Start playback.",
                error: true);
    }

    public void SetSmoothVolume(float duration, float target, Action? callback = null)
    {
        // The new fade replaces a running one, whose callback is then not called.
        smooth_volume_change_action?.Stop();
        if (duration > 0) smooth_volume_change_action = CoroutineHandler.Start(Fade(duration, Math.Clamp(target, 0, 1), callback));
        else
        {
            SetVolume(target);
            callback?.Invoke();
        }
    }

    /// <summary>
    /// Fades out, but never for longer than the sound lasts. An idle stream starts no fade that could cut its next sound short.
    /// </summary>
    public void Stop(float fade_duration)
    {
        // Without a source there is nothing to fade, so the stream is cleaned up at once.
        if (!this) Stop();
        else if (playing) SetSmoothVolume(src.Loop ? fade_duration : MathF.Min(fade_duration, GetTimeLeft()), 0, Stop);
    }

    public void Stop()
    {
        if (!playing) return;

        smooth_volume_change_action?.Stop();
        KillSoundStopMonitor();
        // A caller's own source sits outside the pool's node, so its stream leaves the group here;
        // pooled streams stay for reuse.
        if (!IsAttachedTo(container.src_parent)) container.UnbindStream(this);
        LogClip(this ? "Stopped" : "Stop is called on null AudioSource");
        src.Stop();
        (playing, sequence_playing, src.Clip, OnComplete) = (false, null, null, null);
        // Runs after the state is cleared, so a listener that calls Stop returns at once, and one
        // that starts a sound can find this stream free.
        OnStop.InvokeAndClear();
    }

    public void CompleteStream()
    {
        if (!playing) return;

        // Stop clears OnComplete, so the action is taken first and runs afterwards, when the
        // stream is already idle.
        var completed = OnComplete;
        LogClip("Completed");
        Stop();
        Utils.Try(completed, "Audio On Complete");
    }

    public void StartSoundStopMonitor()
    {
        if (sound_stop_monitor is not { IsRunning: true }) Monitor(WaitForEndAudio());
    }

    public void KillSoundStopMonitor() => sound_stop_monitor?.Stop();

    internal static bool IsNamed(SoundClip? clip, string name) => name.Equals(clip?.Name, StringComparison.OrdinalIgnoreCase);

    internal void ResetPitch() => src.Pitch = pitch_self;

    internal PlayingSound Play(AudioHandler handler, bool firstOnly)
    {
        if (!this)
        {
            container.UnbindStream(this);
            LogClip("Play is called on null AudioSource", error: true);
            return PlayingSound.Empty;
        }

        (playing, OnComplete) = (true, handler.complete_action);
        (src.IgnoresPause, src.Group, src.Mute, src.Loop) =
            (handler.ignore_pause, handler.mixer_group, container.IsMuted(), firstOnly && handler.Loop());
        // Old listeners must go before the handle below adds its own Dispose, which would
        // otherwise be cleared with them. The handle also needs playing to be true already, or it
        // would bind to nothing.
        OnStop.Clear();
        SetPitch(handler.pitch);
        SetVolume(handler.volume);
        var handle = new PlayingSound(this);
        if (firstOnly)
        {
            src.Clip = handler.audio_clips[0];
            src.Play();
            if (!src.Loop) StartSoundStopMonitor();
            LogClip("Play");
        }
        else
        {
            sequence_playing = new(this, handler);
            AudioControllerBase.LogMessage($"Playing sequence {Utils.ConvertToString(handler.audio_clips)}");
            Monitor(sequence_playing.Play());
        }

        return handle;
    }

    internal IEnumerator WaitForEndAudio()
    {
        while (src.IsPlaying)
        {
            // Re-applied on each pass of the wait, so that a change of time scale reaches a sound
            // already playing.
            SetPitch(pitch_self);
            yield return null;
        }
    }

    /// <summary>Completes the stream when a routine has ended.</summary>
    void Monitor(IEnumerator playback) => sound_stop_monitor = CoroutineHandler.Start(playback, CompleteStream);

    IEnumerator Fade(float duration, float target, Action? callback)
    {
        var rate = Utils.CalcMultiplier(volume_self, target, duration);
        // Steps volume_self, not the source's volume, so the group's volume can change during a
        // fade without disturbing it.
        while (volume_self != target)
        {
            SetVolume(Maths.MoveTowards(volume_self, target, rate * (src.IgnoresPause ? Clock.Step : Clock.Delta)));
            yield return null;
        }

        callback?.Invoke();
    }

    void LogClip(string msg, bool error = false)
    {
        if (!error && !TavixSettings.settings.audio_controller_debug) return;

        var line = $"Audio: {(this ? src.Node.Name : "source is missing")} [{GetClipName()}] {msg}";
        if (error) Log.Error(line);
        else Log.Info(line);
    }
}
