/*
 * Manages the streams of one sound group and the volume and mute they share, both read from the
 * preferences at construction. A new sound goes through OnPrepareNewSound, which applies the solo
 * rule, and then GetEmpty, which reuses or creates a stream, unless the caller brings a source.
 * Streams enter the list in their constructor and leave it through UnbindStream. Changes of volume
 * and mute are pushed to the listed streams, and a stream reads both again when it starts a sound.
 */
namespace Tavix.Audio;

/// <summary>One sound group: a pool of streams with a shared volume and mute.</summary>
public sealed class AudioStreamContainer
{
    readonly string stream_type_name;
    readonly AudioGroupSettings group_settings;
    readonly List<AudioStream> elements = [];
    float volume;
    bool mute;

    internal AudioStreamContainer(string name, AudioGroupSettings settings)
    {
        (stream_type_name, group_settings) = (name, settings);
        // The keys contain the group's name, so the name must be assigned first, and a renamed
        // group no longer finds its saved values.
        volume = Preferences.GetFloat(VolumeKey, 1);
        mute = Preferences.GetInt(MuteKey) == 1;
        src_parent = Stage.Persistent.Root.Add(new Node($"[{name}] AudioSources"));
    }

    /// <param name="name">Null when the whole group is meant.</param>
    public delegate void CounterCallback(string? name, ref int count);

    /// <summary>Asked when no stream plays a name; a count above 0 says that it plays elsewhere.</summary>
    public event CounterCallback? OnSoundPlayingRequest;

    /// <summary>
    /// Raised after a stop request. When a single name is stopped, what listeners add to the count
    /// becomes part of StopSound's result.
    /// </summary>
    public event CounterCallback? OnStopSound;

    /// <summary>Hears the volume with the group's multiplier applied.</summary>
    public event Action<float>? OnGroupVolumeChanged;

    public SafeEvent<Action<bool>> groupMuted { get; } = new();

    public float Volume
    {
        get => volume;
        // Assigning the property doesn't save the value; SetVolume with save_prefs does.
        set => SetVolume(value);
    }

    public bool Solo => group_settings.isSoloGroup;

    /// <summary>Whether the streams' pitch follows the time scale.</summary>
    public bool HandleTimeScale
    {
        get;
        set
        {
            field = value;
            // Puts the plain pitch back; the wait in WaitForEndAudio then multiplies in the time
            // scale again where it applies.
            elements.ForEach(static stream => stream.ResetPitch());
        }
    }

    internal Node src_parent { get; }

    string VolumeKey => "tavixgroupvolume" + stream_type_name;

    string MuteKey => "tavixgroupmuted" + stream_type_name;

    string FailurePrefix => "Audio group " + stream_type_name;

    public bool IsMusicLike() => group_settings.isMusicLike;

    public bool IsMuted() => mute;

    public float VolumeMultiplierForStreams() => volume * group_settings.volume_multiplier;

    public void SetVolume(float value, bool save_prefs = false)
    {
        if (save_prefs)
        {
            Preferences.SetFloat(VolumeKey, value);
            NextFrameCall.SavePrefs();
        }

        volume = value;
        // Handing each stream its own volume makes it recompute the product with the new group
        // volume.
        elements.ForEach(static stream => stream.SetVolume(stream.volume_self));
        Utils.Try(() => OnGroupVolumeChanged?.Invoke(VolumeMultiplierForStreams()), FailurePrefix);
    }

    public void Mute(bool param, bool save_prefs = false)
    {
        if (save_prefs)
        {
            Preferences.SetInt(MuteKey, param ? 1 : 0);
            NextFrameCall.SavePrefs();
        }

        mute = param;
        elements.ForEach(stream => stream.src.Mute = param);
        groupMuted.Raise(param);
    }

    // The stopping operations walk a copy: a stream may leave the list as it stops, and a listener may start another.
    public int StopSound(string snd_name, float fade_duration = 0)
    {
        if (string.IsNullOrEmpty(snd_name)) return 0;

        AudioControllerBase.LogMessage($"StopSound {snd_name} with fade {fade_duration}");
        // Matches a name anywhere in a sequence, so the whole sequence stops even while another of
        // its clips sounds. With a fade, the streams are still playing when this method returns.
        var playing = elements.FindAll(stream => stream.IsPlayingClip(snd_name, searchInWholeSequence: true));
        playing.ForEach(stream => stream.Stop(fade_duration));
        return Count(OnStopSound, snd_name, playing.Count);
    }

    public void StopSounds(float fade_duration = 0)
    {
        elements.FindAll(static stream => stream.playing).ForEach(stream => stream.Stop(fade_duration));
        Count(OnStopSound, null, elements.Count);
    }

    public void Release() => StopSounds();

    /// <summary>
    /// Listeners are asked only when no stream here matches; an empty name gives false without
    /// asking.
    /// </summary>
    public bool IsSoundPlaying(string snd_name, bool searchInWholeSequence = false) =>
        !string.IsNullOrEmpty(snd_name)
            && (Find(snd_name, searchInWholeSequence) is not null || Count(OnSoundPlayingRequest, snd_name, 0) > 0);

    public bool IsAnyPlaying() => elements.Exists(static stream => stream.playing);

    /// <summary>
    /// Makes a fresh handle onto the same stream, so several handles can control one sound.
    /// </summary>
    public PlayingSound? GetPlaying(string snd_name) => Find(snd_name, searchInWholeSequence: true) is { } stream ? new(stream) : null;

    /// <summary>An idle stream, made when there is none.</summary>
    public AudioStream GetEmpty()
    {
        // A stream on a caller's own source is passed over even when idle, because that source
        // isn't the pool's to reuse.
        if (elements.Find(stream => !stream.playing && stream.IsAttachedTo(src_parent)) is { } idle) return idle;

        AudioControllerBase.LogMessage($"Creating new stream on group {stream_type_name}");
        return new(src_parent.Add(new SoundSource()), this);
    }

    /// <summary>The solo rule: before a new sound starts, the others stop, except those whose end somebody awaits.</summary>
    public void OnPrepareNewSound()
    {
        if (!Solo) return;

        var awaited = elements.FindAll(static stream => stream.OnComplete is not null);
        foreach (var stream in awaited)
            AudioControllerBase.LogMessage(
                $"[{stream_type_name}] Sound {stream.GetClipName()} cannot be stopped due to SOLO playback, "
                + "as it has listeners for OnComplete.",
                error: true);
        // Stop may unbind a stream and Except is lazy, so the result is copied before the loop can
        // change the list.
        foreach (var stream in elements.Except(awaited).ToList()) stream.Stop();
        Count(OnStopSound, null, elements.Count - awaited.Count);
    }

    public void BindStream(AudioStream stream) => elements.Add(stream);

    public void UnbindStream(AudioStream stream) => elements.Remove(stream);

    AudioStream? Find(string name, bool searchInWholeSequence)
    {
        foreach (var stream in elements)
            if (stream.IsPlayingClip(name, searchInWholeSequence)) return stream;
        return null;
    }

    int Count(CounterCallback? listeners, string? name, int count)
    {
        try
        {
            listeners?.Invoke(name, ref count);
        }
        catch (Exception exception)
        {
            // The count keeps what listeners did to it before the failure, as they change it by
            // reference; listeners after the failing one aren't called.
            Utils.LogException(exception, FailurePrefix);
        }

        return count;
    }
}
