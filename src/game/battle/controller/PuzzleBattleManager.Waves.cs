public sealed partial class PuzzleBattleManager
{
    const int MostCoinsShown = 10;

    /// <summary>In world units: how far to the side the banner waits, and how fast it crosses.</summary>
    public const float BannerOffstage = 30, BannerSpeed = 70;

    public required SceneObject transWaveClearEffect;
    public required SpriteView sprrWaveNumber;

    /// <summary>By wave index.</summary>
    public required Sprite[] sprWaveNumber;

    /// <summary>From the last enemy's fall until the next wave slides in, or the stage clear begins.</summary>
    public bool IsClearingWave { get; private set; }

    /// <summary>The stage is won or lost for good, though its result screen may be yet to come.</summary>
    public bool IsDecided { get; private set; }

    /// <summary>Runs after each turn and each skill. When both sides fall in the last wave, the party has won.</summary>
    public void WinLoseChecker()
    {
        if (IsClearingWave || IsDecided)
            return;

        if (!Living(isPlayer: false).Any())
            ClearWave();
        if (!IsDecided && !Living(isPlayer: true).Any())
            Defeat();
    }

    public void ClearWave()
    {
        if (IsClearingWave || IsDecided)
            return;

        Hud.OffSetting();
        bool isWave = currentWave < stage.waveCount - 1;
        if (isWave)
            currentWave++;
        else
            IsDecided = true;

        StartRoutine(ClearWaveAction(isWave, isWave ? NewWave : ClearStage));
    }

    static void NewWave() => Hud.OnOffClearWave(false);

    IEnumerator<Wait> ClearWaveAction(bool isWave, Action callback)
    {
        IsClearingWave = true;

        // A lesson decides for itself which cells are open.
        if (!IsTutorialBattle)
            Board.BlockAll();

        transWaveClearEffect.LocalPosition = new Vector3(BannerOffstage, 0, 0);
        yield return YieldCache.WaitForSeconds(0.1f);
        Hud.OnOffClearWave(true);
        UsedEnemySlots().ForEach(Figures.EnemyDieEffect);
        yield return YieldCache.WaitForSeconds(0.25f);
        UsedEnemySlots().ForEach(DropCoins);
        yield return YieldCache.WaitForSeconds(0.5f);
        DropCoinContainer.Instance.RemoveCoins();
        yield return YieldCache.WaitForSeconds(0.5f);

        if (isWave)
            yield return Wait.For(BringOnNextWave());
        if (!IsTutorialBattle)
            Board.UnBlockAll();

        IsClearingWave = false;
        callback();
    }

    /// <summary>Only a show: the stage's rewards hold the coins that the player keeps.</summary>
    void DropCoins(int enemyIndex)
    {
        if (monsterDropItems[enemyBattleDatas[enemyIndex].stageEnemyIndex].items is not [{ type: UserItemType.Coin } coins, ..])
            return;

        SoundBase.Instance.PlayEnemyDrop();
        for (int coin = 0; coin < Math.Min(coins.value, MostCoinsShown); coin++)
            DropCoinContainer.Instance.OnDropCoin(Figures.GetEnemyDropItemPosition(enemyIndex));
    }

    IEnumerator<Wait> BringOnNextWave()
    {
        sprrWaveNumber.Sprite = sprWaveNumber[currentWave];
        yield return Wait.For(SlideBannerTo(0));
        yield return YieldCache.WaitForSeconds(0.5f);

        ShowWave();
        InitEnemyData();
        Figures.EnemyPosition_RightOut();
        yield return Wait.For(SlideBannerTo(-BannerOffstage));
        Figures.EnemyPosition_PopToRight();
    }

    IEnumerator<Wait> SlideBannerTo(float x)
    {
        var (banner, goal) = (transWaveClearEffect, new Vector3(x, 0, 0));
        while (banner.LocalPosition != goal)
        {
            banner.LocalPosition = Maths.MoveTowards(banner.LocalPosition, goal, BannerSpeed * Clock.FrameTime);
            yield return Wait.Frame;
        }
    }
}
