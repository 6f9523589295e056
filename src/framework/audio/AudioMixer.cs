/*
 * Exposes mixer references that are fixed at construction, and persists its node as soon as the
 * singleton registers, so that one instance serves later scenes too.
 */
namespace Tavix.Audio;

/// <summary>Keeps a set of mixer groups across scenes.</summary>
public sealed class AudioMixer : Singleton<AudioMixer>
{
    public AudioMixer? mainMixer { get; init; }

    public MixerGroup? phraseGroup { get; init; }

    public MixerGroup? soundsGroup { get; init; }

    public MixerGroup? musicGroup { get; init; }

    protected override bool OwnsNode => true;

    protected override void OnRegistered() => Node.Persist();
}
