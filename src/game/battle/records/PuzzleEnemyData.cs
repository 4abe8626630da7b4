/// <summary>Holds the enemy table.</summary>
public sealed class PuzzleEnemyData : Singleton<PuzzleEnemyData>
{
    public List<EnemyData> enemyDatas = [];

    public void LoadEnemyDatas() => enemyDatas = JsonLoader.Instance.LoadEnemyDatas();

    /// <summary>Fills a wave's slot from a row, or empties it for a negative one. The stage index given is the previous enemy's.</summary>
    public void SetEnemyDataToUseData(EnemyBattleData data, int enemyIndex, int stageEnemyIndex)
    {
        data.isUsed = data.isAllive = enemyIndex >= 0;
        if (!data.isUsed)
            return;

        var row = enemyDatas[enemyIndex];
        data.enemyIndex = row.index;
        data.spriteGroupIndex = row.spriteGroupIndex;
        data.curHP = data.maxHP = row.HP;
        data.elemental = row.elemental;
        data.ATK = row.ATK;
        data.DEF = row.DEF;
        data.useSkills = row.useSkillIndexes;
        data.stageEnemyIndex = stageEnemyIndex + 1;
    }
}
