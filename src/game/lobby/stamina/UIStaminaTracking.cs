// Provisional.
public sealed class UIStaminaTracking : Singleton<UIStaminaTracking>
{
    public void SetTraking() { }
}
