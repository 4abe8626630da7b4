// Provisional.
public sealed class UserStaminaManager : Singleton<UserStaminaManager>
{
    public int stamina; public int MAX_STAMINA => 30;
}
