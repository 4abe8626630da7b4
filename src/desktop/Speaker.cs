/*
 * Opens an SDL audio stream on the default playback device and keeps it fed with sound. Open
 * silences ALSA first, because starting the audio subsystem is what would set off its messages,
 * and then hands SDL the address of Feed. SDL calls Feed from its audio thread whenever the stream
 * runs short, so Mixer.Mix runs alongside the game's own thread.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Towerwake.Desktop;

/// <summary>Feeds the engine's mixer to the default audio device.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2;
    const int ChunkSamples = 512 * Channels;

    readonly SDL_AudioStream* stream;

    Speaker(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null where there is no device; the game is then silent.</summary>
    public static Speaker? Open()
    {
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0) : null;
        if (stream == null)
        {
            Log.Warning($"No audio device, so the game is silent: {SDL_GetError()}");
            return null;
        }

        Mixer.HasDevice = true;
        // SDL opens the device paused, so Feed's sound is not heard until this call.
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    /// <summary>On a machine without a sound card, that library prints a page of errors of its own.</summary>
    static void QuietenAlsa()
    {
        // ALSA passes its handler several arguments, but Ignore can take none because under Cdecl
        // the caller clears the stack. Where the library or the export is missing, nothing is
        // changed.
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint user, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        float* chunk = stackalloc float[ChunkSamples];
        // Whole chunks only, so the need is rounded up: 5,000 bytes take two chunks of 4,096, and
        // the stream keeps the surplus for later. A need of zero adds nothing.
        for (; neededBytes > 0; neededBytes -= ChunkSamples * sizeof(float))
        {
            Mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
