// Provisional.
public sealed class UserDataManager : Singleton<UserDataManager>
{
    public bool isNoAdMod; public bool IsLoadComplete => true;
}
