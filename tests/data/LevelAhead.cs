namespace Towerwake.Tests;

/// <summary>A player whose level is ahead of the experience held, as a save that lost its experience once left them.</summary>
static class LevelAhead
{
    public const int Level = 10;

    /// <summary>Puts the running game's level ahead, and answers the keys and diamonds held.</summary>
    public static (int Keys, int Diamonds) Set()
    {
        (UserLevelManager.Instance.userLevel, UserCurrencyManager.Instance.exp) = (Level, 0);
        return Held();
    }

    /// <summary>Checks that experience gained kept the level and took no key or diamond.</summary>
    public static void Kept((int Keys, int Diamonds) before, UserSaveData saved)
    {
        Assert.Equal(Level, saved.userLevel);
        Assert.True(Held().Keys >= before.Keys && Held().Diamonds >= before.Diamonds, $"{before} fell to {Held()}");
    }

    static (int Keys, int Diamonds) Held() => (UserCurrencyManager.Instance.KEY, UserCurrencyManager.Instance.dia);
}
