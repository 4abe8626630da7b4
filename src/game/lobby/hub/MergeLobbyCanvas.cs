// Provisional.
public sealed class MergeLobbyCanvas : Singleton<MergeLobbyCanvas>
{
    public void RefreshCoin() { }

    public void RefreshDia() { }

    public void RefreshAll() { }

    public void RefreshShop() { }

    public void CheckCanLevelUp() { }
}
