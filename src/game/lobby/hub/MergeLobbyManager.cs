// Provisional.
public sealed class MergeLobbyManager : Singleton<MergeLobbyManager>
{
    public void SetLobbyLangUI() { }
}
