namespace Tavix.Audio;

/// <summary>A started sound. As a number it is the seconds left; a routine can yield it to wait for its end.</summary>
public sealed class PlayingSound : IAwaited, IDisposable
{
    public static readonly PlayingSound Empty = new(null);

    readonly bool allowWarnings;
    AudioStream? stream;

    public PlayingSound(AudioStream? playing)
    {
        if (playing is not { playing: true }) return;

        (stream, allowWarnings) = (playing, true);
        stream.OnStop.Add(Dispose);
    }

    bool IAwaited.IsPending => stream is not null || !AudioControllerBase.IsValidPlay();

    public static implicit operator float(PlayingSound sound) => sound.TimeLeft();

    /// <summary>0.1 once it has ended, or if it never started. A sequence answers its whole length throughout.</summary>
    public float TimeLeft()
    {
        if (stream is null && allowWarnings) AudioControllerBase.LogMessage("Can not access the stream because it is already completed!");
        return stream?.GetTimeLeft() ?? AudioStream.IdleTimeLeft;
    }

    public bool IsPlaying() => stream?.playing == true;

    public bool IsSequence() => stream?.IsSequence() == true;

    public int Loops() => stream?.sequence_playing?.repeats ?? (stream?.src.Loop == true ? -1 : 0);

    public PlayingSound Loops(int repetitions) => Change(live => live.SetLoops(repetitions));

    public PlayingSound Loop(bool on) => Loops(on ? -1 : 0);

    public PlayingSound Volume(float v) => Change(live => live.SetVolume(v < 0 ? 1 : v));

    public PlayingSound Pitch(float p) => Change(live => live.SetPitch(p));

    public PlayingSound MixerGroup(MixerGroup? group) => Change(live => live.SetOutputMixerGroup(group));

    public PlayingSound Stop() => Change(static live => live.Stop());

    /// <summary>Called when it ends by itself; at the next frame if it is over already.</summary>
    public PlayingSound OnComplete(Action? action) => Subscribe(action, live => live.OnComplete += action);

    /// <summary>Called when it ends for any reason; at the next frame if it is over already.</summary>
    public PlayingSound OnStop(Action? action) => Subscribe(action, live => live.OnStop.Add(action));

    public void Dispose()
    {
        stream?.OnStop.Remove(Dispose);
        stream = null;
    }

    public override bool Equals(object? obj) => obj is PlayingSound or null && stream == (obj as PlayingSound)?.stream;

    public override int GetHashCode() => stream?.GetHashCode() ?? 0;

    PlayingSound Subscribe(Action? action, Action<AudioStream> add)
    {
        if (stream is null && action is not null) NextFrameCall.Add(action);
        return Change(add);
    }

    PlayingSound Change(Action<AudioStream> change)
    {
        if (stream is not null) change(stream);
        return this;
    }
}
