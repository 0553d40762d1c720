using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Scrapfall.Desktop;

/// <summary>Plays the mixer on whatever is the system's default output. Without one the game is silent.</summary>
sealed unsafe class AudioDevice(Mixer mixer) : IDisposable
{
    const int ChunkSamples = 1024 * Mixer.Channels;

    GCHandle<Mixer> _mixer = new(mixer);
    SDL_AudioStream* _stream;
    bool _muted;

    public void Open()
    {
        var context = GCHandle<Mixer>.ToIntPtr(_mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, context);
        if (_stream == null || !SDL_ResumeAudioStreamDevice(_stream))
            Log.Info($"Playing without sound: {SDL_GetError()}");

        // A window that opens minimised was muted before there was a device.
        SetMuted(_muted);
    }

    /// <summary>The mixer runs on unheard, so that no sounds pile up for the moment the player returns.</summary>
    public void SetMuted(bool muted)
    {
        _muted = muted;
        if (_stream != null)
            SDL_SetAudioStreamGain(_stream, muted ? 0 : 1);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    /// <summary>Called on the device's thread. An exception that escaped into SDL would end the process, so it is logged.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint context, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var samplesLeft = bytesWanted / sizeof(float); samplesLeft > 0; samplesLeft -= ChunkSamples)
        {
            var samples = Math.Min(samplesLeft, ChunkSamples);
            var mixed = new Span<float>(chunk, samples);
            try
            {
                GCHandle<Mixer>.FromIntPtr(context).Target.Mix(mixed);
            }
            catch (Exception error)
            {
                // Silence for this chunk; a fault that recurs every chunk is reported ever more rarely.
                mixed.Clear();
                Report(error);
            }

            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }

    static void Report(Exception error)
    {
        try
        {
            Log.Exception(error);
        }
        catch (Exception)
        {
            // The log has failed too, and the device's thread is the last place to let an exception out of.
        }
    }
}
