/*
 * Plays sound by giving SDL a callback, Feed, that pulls blocks from a Mixer whenever the stream
 * wants more. Open makes the stream, which SDL leaves paused, and Start sets the mixer before
 * resuming it. Feed is static, so it finds its speaker through the GCHandle passed along as user
 * data.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace LastPost.Desktop;

/// <summary>Feeds the default sound device from the mixer, on SDL's sound thread.</summary>
internal sealed unsafe class Speaker : ISoundOutput, IDisposable
{
    private const int CHANNELS = 2;
    private const int BLOCK_FRAMES = 256;

    private SDL_AudioStream* stream;
    private GCHandle self;
    private Mixer? mixer;

    /// <summary>
    /// The handle also keeps the speaker from being collected while native code refers to it.
    /// </summary>
    private Speaker() => self = GCHandle.Alloc(this);

    /// <summary>None on a machine without a sound device.</summary>
    public static Speaker? Open()
    {
        // Without a sound card, ALSA fills the terminal with complaints before it gives up.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);

        var speaker = new Speaker();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = CHANNELS, freq = SoundClip.RATE };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            speaker.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(speaker.self));
        if (speaker.stream is not null) return speaker;

        Log.Info($"No sound device, so the game is silent: {SDL_GetError()}");
        speaker.Dispose();
        return null;
    }

    public void Start(Mixer source)
    {
        mixer = source;
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes before the handle is freed, because Feed looks the speaker up through
        // that handle.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int SAMPLES = BLOCK_FRAMES * CHANNELS;
        var speaker = (Speaker)GCHandle.FromIntPtr(handle).Target!;
        var block = stackalloc float[SAMPLES];
        // Rounds up to whole blocks of 2048 bytes: a wish for 3000 gets 4096, and the stream keeps
        // the surplus for later.
        for (var given = 0; given < bytesWanted; given += SAMPLES * sizeof(float))
        {
            speaker.mixer?.Mix(new Span<float>(block, SAMPLES));
            SDL_PutAudioStreamData(stream, (nint)block, SAMPLES * sizeof(float));
        }
    }
}
