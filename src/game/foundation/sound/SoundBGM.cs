/// <summary>Plays one piece of music at a time, each from its beginning.</summary>
public sealed class SoundBGM : Singleton<SoundBGM>
{
    public required SoundSource audio;

    public void PlayLobby() => Play("lobby");

    public void PlayBattle() => Play("battle");

    public void PlayBoss() => Play("boss");

    public void PlayTitle() => Play("title");

    /// <summary>Music that is off plays on in silence.</summary>
    public void SoundOnOff(bool isOn) => audio.Volume = isOn ? 1 : 0;

    void Play(string piece) => audio.PlayMusic(Content.Sound($"music/{piece}"));
}
