/// <summary>The level crest's handler, and the developer's shortcuts, which leave out what the scene lacks.</summary>
public sealed class ButtonCaller : Component
{
    /// <summary>
    /// Stages and Crests are loop bounds, so they cover indices 0 to 59 and 0 to 4, and Backgrounds
    /// is the modulus of the backdrop cycle. Raising one makes the shortcuts use indices that the
    /// game data must also know.
    /// </summary>
    const int Stages = 60, Backgrounds = 4, Crests = 5;
    const int Plenty = 50, AFew = 5;

    static readonly PlayableCharacter[] Recruits =
        [PlayableCharacter.Laham, PlayableCharacter.Pia, PlayableCharacter.Pipa, PlayableCharacter.Skeleton];

    static UserCurrencyManager Purse => UserCurrencyManager.Instance;

    public void OnClickLevel() => UserLevelCanvase.Instance.OnLevelCanvas();

    /// <summary>
    /// The reset is called before the scene move, so the lobby is entered only after it.
    /// </summary>
    public void OnClickResetBtn()
    {
        UserDataManager.Instance.ResetSaveData();
        SceneMoveManager.Instance.MoveScenarioToLobby();
    }

    public void TEST_OnClickGetAllItem()
    {
        // The number of kinds comes from the data managers' constants, so this grant grows with
        // them; only the evolution items use a count kept here.
        GrantEach(UserItemType.DungeonResource, ShopDataManager.MAX_D_RESOURCE, Plenty);
        GrantEach(UserItemType.DungeonUpgrade, ShopDataManager.MAX_D_UPGRADE, Plenty);
        GrantEach(UserItemType.UnitUpgrade, PlayerCharacterDataManager.CHARACTER_COUNT, Plenty);
        GrantEach(UserItemType.UnitToken, PlayerCharacterDataManager.CHARACTER_COUNT, AFew);
        GrantEach(UserItemType.UnitEvolution, Crests, AFew);
        // Existing is null where there is no dungeon lobby, and then only the purse changes.
        LobbyDungeonManager.Existing?.RefreshData();
    }

    public void TEST_OnClickClearStagese()
    {
        for (int stage = 0; stage < Stages; stage++)
            UserStageData.Instance.AddClearStage(stage, UserStageData.MaxStars);
    }

    public void TEST_OnClickGetAllCharacter() => Array.ForEach(Recruits, UserCharacterDataManager.Instance.UnlockCharacter);

    public void TEST_OnClickGetCoin()
    {
        Purse.AddItem(UserItemType.Coin, 0, 100_000);
        Purse.AddItem(UserItemType.Dia, 0, 1000);
        MergeLobbyCanvas.Existing?.RefreshCoin();
        MergeLobbyCanvas.Existing?.RefreshDia();
    }

    /// <summary>
    /// Takes 5 stamina through two callbacks: the first learns whether it was spent, the second
    /// gets a result and, on success, adds the same 5 through TEST_AddStamina.
    /// </summary>
    public void TEST_UseStamina() => UserStaminaManager.Instance.UseStamina(
        AFew,
        spent =>
        {
            // Nothing is saved when the stamina was not spent.
            if (!spent)
                return;

            Log.Error("SAVE");
            UserDataManager.Instance.SaveUserData();
        },
        result =>
        {
            if (result == CallbackResult.success)
                TEST_AddStamina();
        });

    public void TEST_AddStamina() => UserStaminaManager.Instance.AddStaminaOutside(AFew);

    /// <summary>
    /// Korean switches to English, and whatever else is set switches to Korean.
    /// </summary>
    public void TEST_ChangeLang() =>
        UserSettingManager.Instance.ChangeLangauge(UserSettingManager.Instance.langauge == Langauge.KR ? Langauge.EN : Langauge.KR);

    public void TEST_ClearStage() => PuzzleBattleManager.Existing?.ClearStage();

    public void TEST_ClearWave() => PuzzleBattleManager.Existing?.ClearWave();

    public void TEST_FailStage() => UI_BattleCanvas.Existing?.OnOffFailStage(true);

    public void TEST_ChangePuzzleBackground()
    {
        // The pattern needs both a battle and its stage, so outside a battle the shortcut does
        // nothing.
        if (PuzzleBattleManager.Existing is not { stage: { } stage } battle)
            return;

        // Wraps after the last backdrop: from 3 the next is (3 + 1) % 4 = 0. The result is stored
        // in the stage, so that the next press goes on from it.
        stage.backgroundIndex = (stage.backgroundIndex + 1) % Backgrounds;
        battle.ChangeBackground(stage.backgroundIndex, hasBoss: false);
    }

    /// <summary>
    /// Adds the amount to indices 0 to kinds - 1 of one item type; with kinds at 0 nothing is
    /// added.
    /// </summary>
    static void GrantEach(UserItemType type, int kinds, int amount)
    {
        for (int index = 0; index < kinds; index++)
            Purse.AddItem(type, index, amount);
    }
}
