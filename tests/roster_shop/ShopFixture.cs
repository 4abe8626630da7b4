namespace Towerwake.Tests;

/// <summary>A lobby whose shop has fixed tables, so that tuning the real ones breaks no test.</summary>
static class ShopFixture
{
    public static GameDriver Open(int coin = 0, int dia = 0, int key = 0)
    {
        var setup = new GameSetup();
        setup.Files["Json/Shop/Daily"] = Table("Free 0 D_5", "Ads 0 K_2", "Gold 300 R1_5", "Key 2 U2_4", "InApp 0 K_9", "Dia 10 C_700");
        setup.Files["Json/Shop/Coins"] = Table("Dia 20 C_1000", "Ads 0 C_50", "Dia 1 T0_4");
        setup.Files["Json/Shop/Diamonds"] = Table("InApp 0 D_30");
        setup.Files["Json/Shop/Chests"] = Table("Key 3 T0_3/L0_6/U0_4", "Dia 80 T0_8/L0_20/U0_10", "Gold 240 T0_28/L0_70/U0_32");
        return GameDriver.InLobby(save => (save.Cleared(7).WithStoriesSeen().coin, save.dia, save.key) = (coin, dia, key), setup);
    }

    public static (int Coin, int Dia, int Key) Purse(this UserSaveData save) => (save.coin, save.dia, save.key);

    /// <summary>Advertisements fail to load from now on, so that a request is answered with failures and stays pending.</summary>
    public static void HoldAds(this GameDriver game)
    {
        game.Setup.Ads.LoadsFail = true;
        game.Setup.Ads.Ready.Clear();
    }

    /// <summary>Lets the pending advertisement load and be watched.</summary>
    public static void ReleaseAds(this GameDriver game)
    {
        game.Setup.Ads.LoadsFail = false;
        game.Frames(5);
    }

    public static GameDriver DismissWarning(this GameDriver game)
    {
        UI_CommonPopUp.Instance.OnClickCloseBaseWarning();
        return game;
    }

    static string Table(params string[] rows) => System.Text.Json.JsonSerializer.Serialize(
        rows.Select(row => row.Split(' ')).Select((cells, slot) => new { Slot = slot, PriceType = cells[0], Price = cells[1], Items = cells[2] }));
}
