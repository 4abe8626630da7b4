// Provisional.
public sealed class UI_SettingCommon : Singleton<UI_SettingCommon>
{
    public void OnUI() { }

    public void OffUI() { }
}
