using NVorbis;

namespace Towerwake.Engine;

/// <summary>An Ogg file at the mixer's rate. Effects are decoded once; music is read as it plays.</summary>
public sealed class SoundClip
{
    readonly string file;
    readonly Lazy<(float[] Samples, int Channels)> decoded;

    internal SoundClip(string path, string file)
    {
        (Path, this.file) = (path, file);
        decoded = new(Decode);
    }

    public string Path { get; }

    internal (float[] Samples, int Channels) Decoded => decoded.Value;

    public override string ToString() => Path;

    internal VorbisReader Open() => new(file);

    (float[], int) Decode()
    {
        using var reader = Open();
        float[] samples = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(samples);
        return (samples, reader.Channels);
    }
}
