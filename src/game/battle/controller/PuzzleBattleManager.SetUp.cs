public sealed partial class PuzzleBattleManager
{
    const float CoverFadesPerSecond = 2;

    public required BattleBackground battleBackground;

    /// <summary>Covers the screen until the battle is ready.</summary>
    public required Image blankImg;
    public required PopUpScript popUpGameStart;

    /// <summary>The coins that each enemy of the stage scatters, in wave order and then slot order.</summary>
    public readonly List<ItemContainer> monsterDropItems = [];

    /// <summary>The number, counted over the whole stage, of the last enemy set up.</summary>
    int lastMonsterIndex = -1;

    /// <summary>Whether the set-up has run to its end.</summary>
    public bool HasBegun { get; private set; }

    public void ChangeBackground(int index, bool hasBoss)
    {
        battleBackground.SetBackground(index, hasBoss);
        Board.SetBlockBackColor(ResourceManager.Instance.GetBlockBackColor(index));
    }

    /// <summary>Opens the battle after a story that has played over it.</summary>
    public void StartToStory()
    {
        popUpGameStart.OnPopUp();
        (blankImg.Color, blankImg.Enabled) = (Color.Clear, false);
    }

    public void LinkFadeColor(Color color) => blankImg.Color = color;

    static bool IsUnseen(int story) => story != StageData.NoStory && !UserStageData.Instance.IsViewStory(story);

    /// <summary>A story without lines is passed over, so that it is neither marked viewed nor asked for again.</summary>
    static bool IsToPlay(int story) => IsUnseen(story) && StoryBaseScript.CanPlay(story);

    IEnumerator<Wait> SetUp()
    {
        yield return Wait.EndOfFrame;
        LevelManager.THIS.gameStatus = GameState.PrepareGame;
        yield return Wait.Until(() => DataLoadManager.Instance.IsLoadFullLoadComplete);
        yield return Wait.Until(() => LevelManager.THIS.levelLoaded);
        yield return Wait.Until(() => AddressableManager.Instance.IsLoadLabelComplete);

        LoadStage();
        yield return Wait.EndOfFrame;
        LineUp();

        for (float alpha = 1; blankImg.Enabled; blankImg.Enabled = alpha > 0)
        {
            alpha -= Clock.FrameTime * CoverFadesPerSecond;
            blankImg.Color = Color.White.WithAlpha(alpha);
            yield return Wait.EndOfFrame;
        }

        Begin();
    }

    void LoadStage()
    {
        currentStage = SceneDataManager.Instance.puzzleStage;
        Hud.SetStageText(currentStage);
        stage = IsTutorialBattle ? ChapterDataManager.Instance.blockStripe : ChapterDataManager.Instance.GetStageData(currentStage);
        (star2NeedCount, star3NeedCount) = (stage.starTargetMove[1], stage.starTargetMove[2]);
        if (IsTutorialBattle)
            Board.BlockAll();

        if (stage.hasBoss)
            SoundBGM.Instance.PlayBoss();
        else
            SoundBGM.Instance.PlayBattle();

        ChangeBackground(stage.backgroundIndex, stage.hasBoss);
        ItemAllocate();
        foreach (int story in new[] { stage.startStory, stage.clearStory }.Where(IsUnseen))
            StoryBaseScript.Anticipate(story);
    }

    /// <summary>Shares the stage's coins evenly among its enemies. One of them takes the remainder.</summary>
    void ItemAllocate()
    {
        monsterDropItems.AddRange(stage.waveEnemys.SelectMany(wave => wave.value).Where(enemy => enemy >= 0).Select(_ => new ItemContainer()));

        // A stage without enemies has nobody to drop coins.
        if (monsterDropItems.Count == 0)
            return;

        foreach (var coins in stage.dropRewards.Where(reward => reward.type == UserItemType.Coin))
        {
            var (share, rest) = Math.DivRem(coins.value, monsterDropItems.Count);
            var favoured = rest == 0 ? null : Rand.Pick(monsterDropItems);
            foreach (var drop in monsterDropItems)
                drop.items.Add(new UserItemData(UserItemType.Coin, 0, drop == favoured ? share + rest : share));
        }
    }

    void LineUp()
    {
        ShowWave();
        ShowMoveCount();
        InitPlayerData();
        InitEnemyData();
        Figures.PlayerPosition_LeftOut();
        Figures.EnemyPosition_RightOut();
        ShowPartyHP();
        RefreshCanUseBlock();
        Effects.OffEffectCombo();
        ResolutionPivotController.Instance.InitPivot();
    }

    void Begin()
    {
        Figures.PlayerPosition_PopToLeft();
        Figures.EnemyPosition_PopToRight();
        if (IsTutorialBattle)
            TutorialManager.Instance.StartTutorial(SceneDataManager.Instance.battleTutorial);

        if (IsToPlay(stage.startStory))
            TutorialManager.Instance.StartStory(stage.startStory, justStory: false, isClearStory: false);
        else if (!IsTutorialBattle)
            popUpGameStart.OnPopUp();

        // The opening board may have no move in it. A lesson's board always has, and points at its own.
        if (!IsTutorialBattle)
            FindPossibleBlock();

        HasBegun = true;
    }

    void InitPlayerData()
    {
        bool isOpenTutorial = IsTutorialBattle && !UserTutorialManager.Instance.IsClearTuto(TutorialType.BlockPackage);
        PlayerCharacterDataManager.Instance.SetInitBattleData(playerBattleDatas, isOpenTutorial);
        Figures.InitPlayerData(playerBattleDatas);
    }

    void InitEnemyData()
    {
        OffAttackTarget();
        int[] entries = stage.waveEnemys[currentWave].value;
        for (int slot = 0; slot < EnemySlots; slot++)
            enemyBattleDatas[slot] = slot < entries.Length && entries[slot] >= 0 ? CreateEnemy(entries[slot], slot) : new EnemyBattleData();

        SetBuffDebuffUI();
        Figures.InitEnemyData(enemyBattleDatas);
    }

    EnemyBattleData CreateEnemy(int row, int slot)
    {
        var enemy = new EnemyBattleData();
        PuzzleEnemyData.Instance.SetEnemyDataToUseData(enemy, row, lastMonsterIndex++);
        PrepareNextSkill(enemy);
        enemy.curMoveCount = stage.startTurns[currentWave].value[slot];

        float rate = stage.powerRate[currentWave].value[slot] / 100f;
        enemy.curHP = enemy.maxHP = Maths.RoundToInt(rate * enemy.maxHP);
        enemy.ATK = Maths.RoundToInt(rate * enemy.ATK);
        enemy.DEF = Maths.RoundToInt(rate * enemy.DEF);
        return enemy;
    }
}
