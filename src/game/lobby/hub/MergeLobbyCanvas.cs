// Provisional.
public sealed class MergeLobbyCanvas : Singleton<MergeLobbyCanvas>
{
    public void RefreshCoin() { }

    public void RefreshDia() { }
}
