/*
 * Opens an SDL audio stream whose callback pulls sound from the world's mixer. The constructor
 * starts playback and tells the mixer whether anyone is listening. From then on Feed runs whenever
 * SDL wants data, and finds its way back to this object through a GCHandle passed as a plain
 * pointer. Dispose ends this in the opposite order.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Frostwhirl.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Frostwhirl.Desktop;

/// <summary>Plays a world's mix on the default output. Where there is none, the world runs silent.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int FramesPerChunk = 512;

    private readonly World _world;
    private readonly AudioMixer _mixer;
    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Native code can hold no managed reference, so this handle must live as long as the stream
    /// may call Feed.
    /// </summary>
    private GCHandle<SoundDevice> _self;

    public SoundDevice(World world)
    {
        (_world, _mixer, _self) = (world, world.Get<AudioMixer>(), new(this));
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = SoundClip.FramesPerSecond,
        };
        // Has to come before SDL looks for a device, which is when the messages would be printed.
        AlsaMessages.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<SoundDevice>.ToIntPtr(_self)
            );
        _mixer.HasListener = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
        if (!_mixer.HasListener)
            Log.Info($"There is no sound device, so the game runs silent: {SDL_GetError()}");
    }

    public void Dispose()
    {
        _mixer.HasListener = false;
        // The stream goes before the handle is freed, because a callback still running would look
        // the handle up.
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _self.Dispose();
    }

    // Runs on the device's own thread, so a slow frame never starves it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint self, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var device = GCHandle<SoundDevice>.FromIntPtr(self).Target;
        // Allocated once outside the loop, since stack memory is released only when the method
        // returns.
        var chunk = stackalloc Vector2[FramesPerChunk];
        // A frame is one Vector2, left and right, of 8 bytes. A request for 4800 bytes is 600
        // frames, mixed as 512 and then 88.
        for (var left = bytesWanted / sizeof(Vector2); left > 0; left -= FramesPerChunk)
        {
            var count = Math.Min(left, FramesPerChunk);
            device._mixer.Mix(new(chunk, count), hold: device._world.IsPaused);
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(Vector2));
        }
    }
}
