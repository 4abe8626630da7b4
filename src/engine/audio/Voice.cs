/*
 * Adds playing clips to the mixer's stereo buffer. Mixer calls MixInto for each buffer until Ended
 * is set, then Close; OneShotVoice walks through samples decoded in memory, while LoopVoice
 * streams from a reader and reopens it at the end.
 */
using NVorbis;

namespace Towerwake.Engine;

/// <summary>One clip while it sounds. Only the mixing thread reads it.</summary>
abstract class Voice(SoundSource source)
{
    public SoundSource Source => source;

    /// <summary>Set from either thread.</summary>
    public volatile bool Ended;

    /// <summary>Adds the next stretch to interleaved stereo.</summary>
    public abstract void MixInto(Span<float> output, float gain);

    public virtual void Close() { }

    protected static void Add(ReadOnlySpan<float> samples, int channels, Span<float> output, float gain)
    {
        for (int frame = 0; frame < samples.Length / channels; frame++)
        {
            output[2 * frame] += samples[frame * channels] * gain;
            // The last channel goes to the right: mono repeats its only sample, and stereo frame 3
            // takes samples 6 and 7.
            output[2 * frame + 1] += samples[frame * channels + channels - 1] * gain;
        }
    }
}

sealed class OneShotVoice(SoundSource source, SoundClip clip) : Voice(source)
{
    int position;

    public override void MixInto(Span<float> output, float gain)
    {
        // The first use of a clip decodes the whole file here, on the mixing thread.
        var (samples, channels) = clip.Decoded;
        // Counts single samples, not frames: 1024 output floats take 512 from a mono clip and 1024
        // from a stereo one.
        int count = Math.Min(output.Length / 2 * channels, samples.Length - position);
        Add(samples.AsSpan(position, count), channels, output, gain);
        position += count;
        Ended |= position == samples.Length;
    }
}

sealed class LoopVoice(SoundSource source, SoundClip clip) : Voice(source)
{
    readonly float[] buffer = new float[2048];
    VorbisReader? reader;

    public override void MixInto(Span<float> output, float gain)
    {
        while (!output.IsEmpty && !Ended)
        {
            bool fresh = reader == null;
            reader ??= clip.Open();
            int channels = reader.Channels;
            int count = reader.ReadSamples(buffer, 0, Math.Min(buffer.Length, output.Length / 2 * channels));
            Add(buffer.AsSpan(0, count), channels, output, gain);
            output = output[(count / channels * 2)..];
            if (count > 0)
                continue;

            // Opening the file again lands on its very first sample, which seeking does not promise.
            Close();
            // A newly opened reader that gave nothing would be reopened for ever, so the voice
            // ends.
            Ended |= fresh;
        }
    }

    public override void Close()
    {
        reader?.Dispose();
        reader = null;
    }
}
