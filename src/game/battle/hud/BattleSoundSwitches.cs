/// <summary>The pause panel's music and sound switches.</summary>
public sealed class BattleSoundSwitches : Component
{
    public required Button btnBGM, btnSFX;

    /// <summary>The strokes across the symbols of switches that are off.</summary>
    public required Image imgBGMOff, imgSFXOff;

    static UserSettingManager Settings => UserSettingManager.Instance;

    public void OnClickBGM() => Flip(Settings.ChangeStateBGM);

    public void OnClickSFX() => Flip(Settings.ChangeStageSFX);

    /// <summary>
    /// Reads the settings afresh each time the panel opens. Flip calls it too, to redraw after a
    /// change.
    /// </summary>
    protected override void OnEnable()
    {
        Show(btnBGM, imgBGMOff, Settings.onBGM);
        Show(btnSFX, imgSFXOff, Settings.onSFX);
    }

    static void Show(Button button, Image offMark, bool isOn)
    {
        button.Image.Sprite = Content.Sprite(isOn ? "ui/button#green" : "ui/button#grey");
        offMark.Enabled = !isOn;
    }

    /// <summary>
    /// The change must come before the redraw, which reads the settings, and before the save, which
    /// would otherwise store the old state. The click is played first, while the old setting still
    /// holds.
    /// </summary>
    void Flip(Action change)
    {
        SoundBase.Instance.PlayButtonClick();
        change();
        OnEnable();
        UserDataManager.Instance.SaveSetting();
    }
}
