/// <summary>The settings popup: music, sound, language and the data reset.</summary>
public sealed class UI_SettingCommon : Component
{
    /// <summary>
    /// The part that OnUI and OffUI switch; the confirmation in objReset is switched separately.
    /// </summary>
    public required SceneObject obj;
    public required Image imgBGMOff, imgSFXOff;
    public required Image imgBtnBGM, imgBtnSFX;

    /// <summary>On, then off.</summary>
    public required Sprite[] sprOnOff;

    public required SceneObject objReset;

    /// <summary>By language.</summary>
    public required Label[] txtLangs;

    /// <summary>By language: the lit tab of the one chosen.</summary>
    public required Image[] imgLangChosen;

    static UserSettingManager Settings => UserSettingManager.Instance;

    /// <summary>
    /// Repaints on every opening, so the popup shows the settings as they are now.
    /// </summary>
    public void OnUI()
    {
        obj.SetActive(true);
        SetUI();
    }

    public void OffUI() => obj.SetActive(false);

    public void SetUI()
    {
        ShowSwitch(imgBtnBGM, imgBGMOff, Settings.onBGM);
        ShowSwitch(imgBtnSFX, imgSFXOff, Settings.onSFX);
        SetLangUI();
    }

    public void SetLangUI()
    {
        // The position in txtLangs is taken as the Langauge value and also picks the entry of
        // imgLangChosen, so both arrays need the enum's order and the same length.
        foreach (var (language, label) in txtLangs.Index())
        {
            bool chosen = (Langauge)language == Settings.langauge;
            label.Color = chosen ? Color.Green : Color.White;
            imgLangChosen[language].Object.SetActive(chosen);
        }
    }

    public void OnClickBGM() => Flip(Settings.ChangeStateBGM);

    public void OnClickSFX() => Flip(Settings.ChangeStageSFX);

    public void OnClickLangaugeBtn(Langauge lang)
    {
        SoundBase.Instance.PlayButtonClick();
        // Choosing the current language again plays the click but skips the reload and the save.
        if (lang == Settings.langauge)
            return;

        // Must be set before SetUI, which reads it back to decide which tab is lit.
        Settings.langauge = lang;
        SetUI();
        StartRoutine(ChangeLangData());
        UserDataManager.Instance.SaveSetting();
    }

    public void OnClickBackBtn()
    {
        SoundBase.Instance.PlayButtonClick();
        OffUI();
    }

    public void OnClickResetCheck()
    {
        SoundBase.Instance.PlayButtonClick();
        objReset.SetActive(true);
    }

    public void OnClickResetBack()
    {
        SoundBase.Instance.PlayButtonClick();
        objReset.SetActive(false);
    }

    /// <summary>
    /// The saved data is reset before the scene move, and both popups are closed on the way.
    /// </summary>
    public void OnClickReset()
    {
        SoundBase.Instance.PlayButtonClick();
        UserDataManager.Instance.ResetSaveData();
        OffUI();
        objReset.SetActive(false);
        SceneMoveManager.Instance.MoveScenarioToLobby();
    }

    /// <summary>
    /// Loads the texts first and updates the lobby's labels after the end of the frame. Without a
    /// lobby, Existing is null and that step is skipped.
    /// </summary>
    static IEnumerator<Wait> ChangeLangData()
    {
        LanguageController.Instance.LoadTextData();
        yield return YieldCache.WaitForEndOfFrame;
        MergeLobbyManager.Existing?.SetLobbyLangUI();
    }

    /// <summary>
    /// The change has to come first, because SetUI and the save both work from the new value.
    /// </summary>
    void Flip(Action change)
    {
        SoundBase.Instance.PlayButtonClick();
        change();
        SetUI();
        UserDataManager.Instance.SaveSetting();
    }

    /// <summary>
    /// On takes sprite 0 and hides the slash; off takes sprite 1 and shows it.
    /// </summary>
    void ShowSwitch(Image button, Image offMark, bool isOn) => (button.Sprite, offMark.Enabled) = (sprOnOff[isOn ? 0 : 1], !isOn);
}
