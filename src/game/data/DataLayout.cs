/// <summary>The tables, the clock and the player's state, which last for the whole run.</summary>
static class DataLayout
{
    public static void Build(SceneObject holder)
    {
        Component[] managers =
        [
            new JsonLoader(), new DataLoadManager(), new TimeManager(),
            new PuzzleEnemyData(), new PuzzleBattleSkillDataManager(), new PuzzleBattleBuffDebufManager(),
            new PlayerCharacterDataManager(), new DungeonTaxManager(), new ChapterDataManager(), new ShopDataManager(), new LevelDataManager(),
            new UserCurrencyManager(), new UserCharacterDataManager(), new UserStageData(), new UserTaxManager(), new UserTutorialManager(),
            new UserLevelManager(), new UserSettingManager(), new UserStaminaManager(), new UserShopManager(), new UserGiftManager(),
            new UserDataManager(),
        ];
        foreach (var manager in managers)
            holder.Child(manager.GetType().Name).Add(manager);
    }
}
