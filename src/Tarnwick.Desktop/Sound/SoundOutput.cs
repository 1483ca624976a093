using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>Plays an engine's voices on the default sound device, which asks for the signal from a thread of its own.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int FramesPerBlock = 512;

    private readonly GameEngine engine;
    private readonly SDL_AudioStream* stream;
    private readonly Mixdown? mixdown;
    private GCHandle self;
    private bool isPaused = true;

    /// <summary>Without a device the output does nothing, and no clip is ever rendered.</summary>
    public SoundOutput(GameEngine engine)
    {
        this.engine = engine;
        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Synthesiser.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle.ToIntPtr(self));

        if (stream is null)
        {
            Log.Info($"No sound device, so the game plays in silence: {SDL_GetError()}");
            return;
        }

        var clips = new ClipLibrary(engine.Options.Content);
        mixdown = new Mixdown(Speakers.Current, clips);
        clips.RenderAll();
    }

    /// <summary>Once a turn of the main loop, also while the game is paused: its sounds pause with it.</summary>
    public void Update()
    {
        if (mixdown is null)
            return;

        mixdown.Update();
        if (isPaused == engine.IsPaused)
            return;

        isPaused = engine.IsPaused;
        _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (!self.IsAllocated)
            return;

        SDL_DestroyAudioStream(stream);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint owner, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixdown = ((SoundOutput)GCHandle.FromIntPtr(owner).Target!).mixdown!;
        var block = stackalloc Vector2[FramesPerBlock];
        for (var left = bytesWanted / sizeof(Vector2); left > 0; left -= FramesPerBlock)
        {
            var count = Math.Min(left, FramesPerBlock);
            mixdown.Fill(new Span<Vector2>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(Vector2));
        }
    }
}
