/// <summary>Starts its scene's music: the battle's, unless a flag says otherwise.</summary>
public sealed class BGMChanger : Component
{
    public bool isLobby, isTitle;

    protected override void OnEnable() => Play();

    protected override void OnStart() => Play();

    void Play()
    {
        if (isTitle)
            SoundBGM.Instance.PlayTitle();
        else if (isLobby)
            SoundBGM.Instance.PlayLobby();
        else
            SoundBGM.Instance.PlayBattle();
    }
}
