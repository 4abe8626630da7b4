// Provisional.
public sealed class UserLevelCanvase : Singleton<UserLevelCanvase>
{
    public void OnLevelUp(int oldLevel, int newLevel) { }
}
