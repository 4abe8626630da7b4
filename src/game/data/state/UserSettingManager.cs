/// <summary>Music, sound and language. Whoever changes one saves the settings.</summary>
public sealed class UserSettingManager : Singleton<UserSettingManager>
{
    public Langauge langauge;
    public bool onBGM = true;
    public bool onSFX = true;

    public static Langauge SystemLanguage => Platform.Current.Device.SystemLanguageIsKorean ? Langauge.KR : Langauge.EN;

    /// <summary>
    /// SetLoadData stores the system's language without touching the texts, so ChangeLangauge
    /// follows with that same value to load them.
    /// </summary>
    public void InitData()
    {
        SetLoadData(bgm: true, sfx: true, SystemLanguage);
        ChangeLangauge(langauge);
    }

    /// <summary>It does not reload the texts.</summary>
    public void SetLoadData(bool bgm, bool sfx, Langauge lang)
    {
        (onBGM, onSFX, langauge) = (bgm, sfx, lang);
        SoundBGM.Instance.SoundOnOff(onBGM);
        SoundBase.Instance.SoundOnOff(onSFX);
    }

    public Langauge GetCurrentLangauge() => langauge;

    public void ChangeLangauge(Langauge lang)
    {
        // The field is set before the reload, so code that asks for the current language during it
        // gets the new one.
        langauge = lang;
        LanguageController.Instance.LoadTextData();
    }

    /// <summary>
    /// The argument flips the field and passes on the flipped value, so the stored flag and the
    /// player stay in step.
    /// </summary>
    public void ChangeStateBGM() => SoundBGM.Instance.SoundOnOff(onBGM = !onBGM);

    public void ChangeStageSFX() => SoundBase.Instance.SoundOnOff(onSFX = !onSFX);
}
