/*
 * Opens the default playback device and streams mono float samples to it from a Mixer. Once Open
 * has started the stream, SDL calls Pull on its own thread, while the game reaches the same Mixer
 * through the property, so both threads share it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Flopkin.Platform.Audio;
using Microsoft.Extensions.Logging;

namespace Flopkin.Desktop.Devices;

/// <summary>The system's sound output, which pulls from a <see cref="Mixer"/> on a thread of SDL's.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockSamples = 512;

    /// <summary>
    /// The handle keeps the Mixer alive and gives native code a pointer-sized value from which Pull
    /// finds it again.
    /// </summary>
    private GCHandle<Mixer> mixer = new(new Mixer());
    private SDL_AudioStream* stream;

    public Mixer Mixer => mixer.Target;

    /// <summary>Null on a machine that has none.</summary>
    public static SoundDevice? Open(ILogger log)
    {
        // Both have to come before audio is initialised, which is when those libraries print.
        AlsaMessages.Silence();
        PipeWireMessages.Silence();
        var device = new SoundDevice();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) && device.TryStart())
        {
            log.LogInformation("Playing sound through {Driver}", SDL_GetCurrentAudioDriver());
            return device;
        }

        // The reason is read before Dispose, whose own SDL calls could replace it.
        log.LogInformation("Playing without sound: {Reason}", SDL_GetError());
        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, so that Pull cannot run with a freed handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var block = stackalloc float[BlockSamples];
        // A request for 1200 samples is filled as 512, 512 and 176.
        for (var left = wantedBytes / sizeof(float); left > 0; left -= BlockSamples)
        {
            var count = Math.Min(left, BlockSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }

    private bool TryStart()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, GCHandle<Mixer>.ToIntPtr(mixer));
        // SDL opens the device paused, so it stays silent until resumed.
        return stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }
}
