/*
 * Lets callers name a group by StreamGroup instead of by index, and gives the handler's setters
 * Set-prefixed twins with default arguments. Each extension forwards to the handler, so the
 * handler's rules about changes after the start hold here too.
 */
namespace Tavix.Audio;

public static class AudioHandlerExtensions
{
    public static AudioStreamContainer Container(this StreamGroup type) => AudioController.GetGroup(type);

    extension(AudioHandler handler)
    {
        public AudioHandler Group(StreamGroup group = StreamGroup.FX) => handler.Group((int)group);

        public AudioHandler SetGroup(StreamGroup group = StreamGroup.FX) => handler.Group((int)group);

        public AudioHandler SetVolume(float volume = 1) => handler.Volume(volume);

        public AudioHandler SetLoop(bool loop = false) => handler.Loop(loop);

        public AudioHandler SetPitch(float pitch = 1) => handler.Pitch(pitch);

        // Without an argument this turns ignoring off, whereas the handler's own IgnorePause()
        // turns it on.
        public AudioHandler SetIgnorePause(bool ignore_pause = false) => handler.IgnorePause(ignore_pause);

        public AudioHandler SetIntervals(float[]? intervals) => handler.Intervals(intervals);

        public AudioHandler SetMixerGroup(MixerGroup? mixer_group) => handler.MixerGroup(mixer_group);
    }
}
