// Provisional.
public sealed class StaminaUI : Singleton<StaminaUI>
{
    public void ChangePosition(StaminaPos pos) { }
    public void ChangeOldPos() { }
    public void SetStamina(int currentStamina, int maxStamina) { }
    public void SetTimer(int needSecond) { }
    public void OffTimer() { }
}
