using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velloway.Desktop;

/// <summary>
/// Mixes the game's clips into one stream for SDL's audio thread. Without an audio device it stays silent, and the game
/// does not notice.
/// </summary>
sealed unsafe class DesktopAudio : IAudioOutput, IDisposable
{
    const int MaxVoices = 32;

    // The limiter pulls the sum of many loud clips below full scale at once, and lets go over about a fifth of a second.
    const float Ceiling = 0.97f;
    const float Release = 1f / (0.2f * AudioClip.SampleRate);

    readonly Lock voicesLock = new();
    readonly List<Voice> voices = [];
    readonly SDL_AudioStream* stream;
    readonly GCHandle self;
    float[] mix = [];
    float gain = 1;

    DesktopAudio()
    {
        self = GCHandle.Alloc(this);
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Fill, GCHandle.ToIntPtr(self));
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public bool IsAvailable => stream is not null;

    public bool IsPaused { get; set; }

    /// <summary>The audio device, or a silent stand-in when there is none.</summary>
    public static DesktopAudio Open(Action<string> report)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            report($"No audio: {SDL_GetError()}");
            return new DesktopAudio();
        }
        var audio = new DesktopAudio();
        if (!audio.IsAvailable)
            report($"No audio device: {SDL_GetError()}");
        return audio;
    }

    public void Play(AudioClip clip, float volume, float pitch)
    {
        if (!IsAvailable || volume <= 0 || !(pitch > 0))
            return;
        var samples = clip.Samples;
        lock (voicesLock)
        {
            if (voices.Count >= MaxVoices)
                voices.RemoveAt(0);
            voices.Add(new Voice(samples, Math.Clamp(volume, 0, 1), pitch));
        }
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint userdata, SDL_AudioStream* stream, int additional, int total)
    {
        if (additional <= 0 || GCHandle.FromIntPtr(userdata).Target is not DesktopAudio audio)
            return;
        var samples = audio.Mix(additional / sizeof(float));
        fixed (float* data = samples)
            SDL_PutAudioStreamData(stream, (nint)data, samples.Length * sizeof(float));
    }

    Span<float> Mix(int count)
    {
        if (mix.Length < count)
            mix = new float[count];
        var output = mix.AsSpan(0, count);
        output.Clear();
        if (IsPaused)
            return output;
        lock (voicesLock)
        {
            for (int v = voices.Count - 1; v >= 0; v--)
            {
                if (!voices[v].AddTo(output))
                    voices.RemoveAt(v);
            }
        }
        for (int i = 0; i < output.Length; i++)
        {
            float peak = MathF.Abs(output[i]);
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            output[i] *= gain;
            gain = MathF.Min(1, gain + Release);
        }
        return output;
    }

    /// <summary>One clip being played. Away from pitch 1 it steps through the clip faster or slower, between samples by a straight line.</summary>
    internal sealed class Voice(ReadOnlyMemory<short> samples, float volume, float pitch)
    {
        const float FullScale = 32768f;
        double position;

        /// <summary>Adds the next stretch of the clip; false once it has ended.</summary>
        public bool AddTo(Span<float> output)
        {
            var source = samples.Span;
            int last = source.Length - 1;
            int i = 0;
            for (; i < output.Length && position <= last; i++, position += pitch)
            {
                int at = (int)position;
                float between = (float)(position - at);
                float sample = at < last ? source[at] + (source[at + 1] - source[at]) * between : source[at];
                output[i] += sample / FullScale * volume;
            }
            return position <= last;
        }
    }
}
