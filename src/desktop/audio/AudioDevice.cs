using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace LumoBistro.Desktop;

/// <summary>
/// Plays the game's sound. The mixer runs on SDL's audio thread, so a slow frame does not break the sound up; the
/// game's thread only reads scores and queues what to do with them.
/// </summary>
sealed unsafe class AudioDevice : IDisposable
{
    readonly ConcurrentQueue<Action<Mixer>> _orders = new();
    readonly Mixer _mixer = new();
    GCHandle<AudioDevice> _self;
    SDL_AudioStream* _stream;

    AudioDevice() => _self = new GCHandle<AudioDevice>(this);

    /// <summary>Null when the machine has nothing to play sound on.</summary>
    public static AudioDevice? Open()
    {
        AlsaLog.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var device = new AudioDevice();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        device._stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioDevice>.ToIntPtr(device._self));
        if (device._stream != null && SDL_ResumeAudioStreamDevice(device._stream))
            return device;

        device.Dispose();
        return null;
    }

    /// <exception cref="AssetException">A score is missing or damaged.</exception>
    public void Submit(IReadOnlyList<SoundRequest> requests)
    {
        for (var i = 0; i < requests.Count; i++)
            _orders.Enqueue(OrderFor(requests[i]));
    }

    public void Dispose()
    {
        if (!_self.IsAllocated)
            return;

        // This waits for a running callback, so the handle is not freed under it.
        SDL_DestroyAudioStream(_stream);
        _self.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    static Action<Mixer> OrderFor(SoundRequest request)
    {
        var score = request.Sound is { } sound ? Score.Load(sound) : null;
        return (request.Command, score) switch
        {
            (SoundCommand.PlayEffect, not null) => mixer => mixer.PlayEffect(score),
            (SoundCommand.PlayMusic, not null) => mixer => mixer.PlayMusic(score),
            (SoundCommand.Pause, _) => mixer => mixer.Pause(),
            (SoundCommand.Resume, _) => mixer => mixer.Resume(),
            (SoundCommand.StopAll, _) => mixer => mixer.StopAll(),
            _ => throw new ArgumentException($"{request.Command} needs a sound.", nameof(request)),
        };
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint self, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var device = GCHandle<AudioDevice>.FromIntPtr(self).Target;
        while (device._orders.TryDequeue(out var order))
            order(device._mixer);

        var blockBytes = Mixer.BlockFrames * sizeof(Vector2);
        for (; bytesWanted > 0; bytesWanted -= blockBytes)
        {
            fixed (Vector2* block = device._mixer.NextBlock())
                SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
