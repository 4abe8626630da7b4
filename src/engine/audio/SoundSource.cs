namespace Towerwake.Engine;

/// <summary>Plays overlapping one-shots and one looping piece of music, all at its own live volume.</summary>
public sealed class SoundSource : Component
{
    Voice? loop;

    /// <summary>At 0, everything runs on in silence.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The clip that is looping, if any.</summary>
    public SoundClip? Music { get; private set; }

    public void PlayOneShot(SoundClip clip) => Mixer.Start(new OneShotVoice(this, clip), clip);

    /// <summary>Loops a clip from its beginning, in place of the last one.</summary>
    public void PlayMusic(SoundClip clip)
    {
        StopMusic();
        Music = clip;
        Mixer.Start(loop = new LoopVoice(this, clip), clip);
    }

    public void StopMusic()
    {
        loop?.Ended = true;
        (loop, Music) = (null, null);
    }

    protected override void OnDisable() => StopMusic();
}
