/*
 * Opens the default playback device through SDL and keeps it supplied with what AudioOutput
 * renders. SDL calls Feed whenever the stream runs short, and the GCHandle passed along is how
 * that static callback finds the output. If the device does not open, the object stays usable but
 * silent.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace VelvetChair.Desktop;

/// <summary>The default sound device. It pulls the mix on a thread of its own, so a slow frame never makes it stutter.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int ChunkFrames = 256;
    private const int FrameBytes = AudioClip.Channels * sizeof(float);

    private readonly AudioOutput _output = new(ContentFiles.Shipped);
    private readonly SDL_AudioStream* _stream;
    private GCHandle _handle;

    public Speakers(Action<LogEntry> log)
    {
        _handle = GCHandle.Alloc(_output);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_handle));

        if (_stream is null)
        {
            log(new LogEntry(LogType.Info, $"No sound device, so the game is silent: {SDL_GetError()}"));
            return;
        }

        _output.SynthesiseInBackground(log);
        // SDL opens the device paused, so Feed gets no calls until this one.
        SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>None without a device, and then nothing is synthesised either.</summary>
    public AudioOutput? Output => _stream is null ? null : _output;

    public void Dispose()
    {
        // Destroying the stream ends the callbacks, so it must come before the handle that Feed
        // reads is freed.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _handle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var output = (AudioOutput)GCHandle.FromIntPtr(handle).Target!;
        var chunk = stackalloc float[ChunkFrames * AudioClip.Channels];
        // Only whole chunks are put, so the last may overshoot: with two channels a chunk is 2048
        // bytes, and a request for 3000 gets 4096. The surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= ChunkFrames * FrameBytes)
        {
            output.Render(new Span<float>(chunk, ChunkFrames * AudioClip.Channels));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkFrames * FrameBytes);
        }
    }
}
