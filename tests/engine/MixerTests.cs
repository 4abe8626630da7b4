/*
 * Mixes sound into a buffer and judges it by its loudest sample. Music started at volume 0 has to
 * be heard after twenty silent seconds, which shows that it ran on meanwhile.
 */
namespace Towerwake.Tests;

public sealed class MixerTests : EngineTest
{
    [Fact]
    public void One_shots_obey_the_live_volume_without_clipping_and_muted_music_runs_on_and_loops()
    {
        Mixer.HasDevice = true;
        var clip = Content.Sound("effects/winSound");
        var source = NewComponent().Add(new SoundSource());
        for (int i = 0; i < 30; i++)
            source.PlayOneShot(clip);

        // Thirty copies sound at once, yet their sum has to stay within 1.
        Assert.InRange(Peak(0.3f), 0.7f, 1);
        source.Volume = 0;
        source.PlayMusic(clip);
        Assert.Equal(0, Peak(20));

        source.Volume = 1;
        Assert.InRange(Peak(10), 0.05f, 0.7f);
        source.StopMusic();
        Assert.Equal(0, Peak(0.1f));
        Mixer.HasDevice = false;
    }

    static float Peak(float seconds)
    {
        float[] samples = new float[2 * (int)(seconds * Mixer.SampleRate)];
        Mixer.Mix(samples);
        return samples.Max(Math.Abs);
    }
}
