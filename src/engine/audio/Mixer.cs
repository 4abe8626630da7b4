using System.Collections.Concurrent;

namespace Towerwake.Engine;

/// <summary>Mixes whatever is sounding into stereo for the host's audio device.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    const int MaxVoices = 32;

    /// <summary>Above this level the sum is squeezed, so that a pile of effects never clips.</summary>
    const float Knee = 0.7f;

    static readonly ConcurrentQueue<Voice> Starting = [];
    static readonly List<Voice> Voices = [];

    /// <summary>Raised for every clip that starts, device or no device.</summary>
    public static event Action<SoundSource, SoundClip>? Played;

    /// <summary>Set by a host that calls <see cref="Mix"/>. Without a device, nothing is decoded or kept.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>The level of the whole mix.</summary>
    public static float SoundVolume { get; set; } = 1;

    internal static bool IsPaused { get; set; }

    /// <summary>Fills a buffer with interleaved stereo. Call it from one thread, which need not be the game's.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        if (IsPaused)
            return;

        while (Starting.TryDequeue(out var started))
        {
            if (Voices.Count < MaxVoices || started is LoopVoice)
                Voices.Add(started);
        }

        for (int i = Voices.Count - 1; i >= 0; i--)
        {
            var voice = Voices[i];
            if (!voice.Ended && voice.Source.IsAlive)
            {
                voice.MixInto(output, voice.Source.Volume * SoundVolume);
                continue;
            }

            voice.Close();
            Voices.RemoveAt(i);
        }

        foreach (ref float sample in output)
        {
            if (Math.Abs(sample) > Knee)
                sample = Math.Sign(sample) * (Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)));
        }
    }

    internal static void Start(Voice voice, SoundClip clip)
    {
        Played?.Invoke(voice.Source, clip);
        if (HasDevice)
            Starting.Enqueue(voice);
    }

    internal static void Reset() => (SoundVolume, IsPaused) = (1, false);
}
