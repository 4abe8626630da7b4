/// <summary>A player level: the experience that it takes, the party's attack bonus in per cent, and the most stamina.</summary>
public readonly record struct UserLevelData(int EXP, int ATK, int STAMINA);

/// <summary>Holds the player-level table. Levels are indexes from 0, and are shown plus one.</summary>
public sealed class LevelDataManager : Singleton<LevelDataManager>
{
    public List<UserLevelData> userLevelDatas = [];

    /// <summary>The keys and diamonds paid for each level gained.</summary>
    public int rewardKey = 1, rewardGem = 50;

    public void InitData() => LoadData();

    public void LoadData() => userLevelDatas = JsonLoader.LoadJson("Common/UserLevelData").ConvertAll(row =>
        new UserLevelData(row.Int("EXP"), row.Int("ATK"), row.Int("STAMINA")));

    public int GetExp(int level) => userLevelDatas[level].EXP;

    public int GetAtk(int level) => userLevelDatas[level].ATK;

    public int GetStamina(int level) => userLevelDatas[level].STAMINA;

    /// <summary>The total experience at which a level is reached.</summary>
    public int GetTotalNeedExp(int level) => userLevelDatas.Take(level).Sum(row => row.EXP);

    public int GetNeedNextEXP(int level) => GetTotalNeedExp(level + 1);

    public int GetCurrentUserATKBonus() => GetAtk(UserLevelManager.Instance.userLevel);

    public int GetCurrentMaxStamina() => GetStamina(UserLevelManager.Instance.userLevel);
}
