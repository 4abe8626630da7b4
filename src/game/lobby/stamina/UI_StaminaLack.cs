// Provisional.
public sealed class UI_StaminaLack : UIBase
{
    public void OnUI(int needStamina, Action<CallbackResult>? callback) { }
    public void OffUIAdError() { }
}
