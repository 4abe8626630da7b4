/// <summary>The tables, the clock and the player's state, which last for the whole run.</summary>
static class DataLayout
{
    /// <summary>
    /// Platform.Current must be set before this runs, because TimeManager reads the device clock in
    /// a field initialiser.
    /// </summary>
    public static void Build(SceneObject holder)
    {
        holder.Hold(new JsonLoader());
        holder.Hold(new DataLoadManager());
        // With a time host configured, the clock is set after a web reply, so the managers created
        // below cannot count on IsTimeLoaded while they are being constructed.
        holder.Hold(new TimeManager());
        holder.Hold(new PuzzleEnemyData());
        holder.Hold(new PuzzleBattleSkillDataManager());
        holder.Hold(new PuzzleBattleBuffDebufManager());
        holder.Hold(new PlayerCharacterDataManager());
        holder.Hold(new DungeonTaxManager());
        holder.Hold(new ChapterDataManager());
        holder.Hold(new ShopDataManager());
        holder.Hold(new LevelDataManager());

        // From here on come the holders of the player's own state, created after the tables above.
        holder.Hold(new UserCurrencyManager());
        holder.Hold(new UserCharacterDataManager());
        holder.Hold(new UserStageData());
        holder.Hold(new UserTaxManager());
        holder.Hold(new UserTutorialManager());
        holder.Hold(new UserLevelManager());
        holder.Hold(new UserSettingManager());
        holder.Hold(new UserStaminaManager());
        holder.Hold(new UserShopManager());
        holder.Hold(new UserGiftManager());
        holder.Hold(new UserDataManager());
    }
}
