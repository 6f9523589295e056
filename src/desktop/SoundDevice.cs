/*
 * Opens a mono float stream whose callback, Feed, renders from the mixer whenever SDL wants more
 * samples. SDL calls it from outside the game's loop, so Render can run while a step is under way.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Machines.Desktop;

/// <summary>Feeds the mixer to the default sound device, or to a silent stand-in where there is none.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    const int Block = 1024;

    readonly SDL_AudioStream* stream;
    GCHandle mixerHandle;

    public SoundDevice()
    {
        // Native code can't hold a managed reference, so the callback gets this handle, which also
        // keeps the mixer from being collected. It must exist before Open passes it on.
        mixerHandle = GCHandle.Alloc(Mixer);
        stream = Open();
        if (stream is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority("SDL_AUDIO_DRIVER", "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            stream = Open();
        }

        // SDL opens the device paused. If the second try failed too, the mixer exists but nothing
        // draws from it.
        if (stream is not null) SDL_ResumeAudioStreamDevice(stream);
    }

    public Mixer Mixer { get; } = new();

    public void Dispose()
    {
        // The stream goes first, since its callback uses both the handle and the mixer.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
        Mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[Block];
        // Renders in pieces that fit the stack buffer: 10,000 bytes are 2,500 samples, made as
        // 1024, 1024 and 452.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= Block)
        {
            var count = Math.Min(left, Block);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Render(new(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }

    SDL_AudioStream* Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;

        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        return SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
    }
}
