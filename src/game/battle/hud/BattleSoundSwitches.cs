/// <summary>The pause panel's music and sound switches.</summary>
public sealed class BattleSoundSwitches : Component
{
    public required Button btnBGM, btnSFX;

    static UserSettingManager Settings => UserSettingManager.Instance;

    public void OnClickBGM() => Flip(Settings.ChangeStateBGM);

    public void OnClickSFX() => Flip(Settings.ChangeStageSFX);

    protected override void OnEnable()
    {
        Show(btnBGM, Settings.onBGM);
        Show(btnSFX, Settings.onSFX);
    }

    static void Show(Button button, bool isOn) => button.Image.Sprite = Content.Sprite(isOn ? "ui/button#green" : "ui/button#grey");

    void Flip(Action change)
    {
        SoundBase.Instance.PlayButtonClick();
        change();
        OnEnable();
        UserDataManager.Instance.SaveSetting();
    }
}
