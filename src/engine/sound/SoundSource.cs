namespace Machines.Engine;

/// <summary>
/// Plays one clip at a time. Its position runs on the game's clock, so timing is the same with or without a sound device.
/// </summary>
public sealed class SoundSource : Component
{
    /// <summary>Raised whenever any source starts a clip.</summary>
    public static readonly Signal<SoundSource> Started = new();

    static readonly PerRun<List<SoundSource>> playing = new(() => []);

    Voice? voice;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool IgnoresPause { get; set; }

    public MixerGroup? Group { get; set; }

    /// <summary>True from <see cref="Play"/> to the clip's end, also while the listener is paused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip; back at 0 once it has ended.</summary>
    public float Position { get; private set; }

    bool IsHeld => Listener.Paused && !IgnoresPause;

    public void Play()
    {
        Stop();
        if (Clip is null) return;

        IsPlaying = true;
        if (!playing.Value.Contains(this)) playing.Value.Add(this);
        voice = Game.Host.Mixer?.Begin(Clip);
        SteerVoice();
        Started.Raise(this);
    }

    public void Stop()
    {
        voice?.Stop();
        End();
    }

    protected override void OnDisable() => Stop();

    internal static void AdvanceAll()
    {
        foreach (var source in playing.Value) source.Advance();
        playing.Value.RemoveAll(static source => !source.IsPlaying);
    }

    void Advance()
    {
        if (!IsPlaying) return;

        SteerVoice();
        if (IsHeld) return;

        var length = Clip?.Length ?? 0;
        Position += Clock.Step * MathF.Abs(Pitch);
        if (Position < length - Clock.Tolerance) return;

        // The device runs a little behind the clock, so at the natural end its voice is left to finish.
        if (Loop && length > 0) Position = MathF.Max(0, Position - length) % length;
        else End();
    }

    void End() => (voice, IsPlaying, Position) = (null, false, 0);

    void SteerVoice() => voice?.Steer(Mute ? 0 : Volume * (Group?.Volume ?? 1) * Listener.Volume, MathF.Abs(Pitch), Loop, IsHeld);
}
