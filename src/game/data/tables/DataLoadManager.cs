/// <summary>Loads the design tables at start-up, and the texts once the save has told their language.</summary>
public sealed class DataLoadManager : Singleton<DataLoadManager>
{
    public bool isLoad;
    public bool isFullLoad;

    public bool IsLoadComplete => isLoad;

    public bool IsLoadFullLoadComplete => isFullLoad;

    /// <summary>Runs a step of the start-up. When a table in it is broken, says so on the screen and answers false.</summary>
    public static bool TryLoad(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (TableException error)
        {
            LoadErrorLayout.Show(error.Message);
            Log.Exception(error);
            return false;
        }
    }

    protected override void OnStart() => StartRoutine(Load());

    static void LoadTables()
    {
        PuzzleEnemyData.Instance.LoadEnemyDatas();
        PlayerCharacterDataManager.Instance.InitData();
        PuzzleBattleSkillDataManager.Instance.InitSkillData();
        PuzzleBattleBuffDebufManager.Instance.InitData();
        DungeonTaxManager.Instance.InitTaxData();
        ChapterDataManager.Instance.InitData();
        ShopDataManager.Instance.InitData();
        LevelDataManager.Instance.InitData();
    }

    IEnumerator<Wait> Load()
    {
        if (!TryLoad(LoadTables))
            yield break;

        yield return Wait.Frame;
        isLoad = true;

        yield return Wait.Until(() => UserDataManager.Instance.IsLoadComplete);
        if (!TryLoad(LanguageController.Instance.LoadTextData))
            yield break;

        GC.Collect();
        yield return Wait.Frame;
        isFullLoad = true;
    }
}
