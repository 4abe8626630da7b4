/*
 * Judges a level at the end of a move and plays out its ending. CheckWinLose picks the state from
 * the limit, the goals and the time bombs, and EnterEnding answers a state with its menu, sound or
 * routine. A win runs PreWinAnimationsCor, which plays PreWinLoop or pays a score in its place,
 * and only then sets Win. ContinueAfterFailure leads from a failure back to play.
 */
namespace Gumdrift.Scripts.Core;

// How a level played on its own is scored, won and lost. A battle decides victory and defeat itself and never gets here.
public sealed partial class LevelManager
{
    const int MostWinTrails = 5;

    public int Score;
    public int stars;
    public bool showPopupScores;
    public int ExtraFailedMoves = 5, ExtraFailedSecs = 30;

    /// <summary>Set to cut the win animation short, for a score in place of its blasts.</summary>
    public bool skipWin;

    /// <summary>How many bonuses the win animation's blasts have made.</summary>
    internal int finishBonusCounter;

    public int winRewardAmount { get; } = BoardFiles.Read<WinReward>("Scriptable/WinReward").winRewardAmount;

    /// <summary>
    /// Can only raise the stars: a score between star2 and star3 gives 2, but 3 already earned stay
    /// 3.
    /// </summary>
    public void CheckStars() =>
        stars = Math.Max(stars, Score >= levelData.star3 ? 3 : Score >= levelData.star2 ? 2 : Score >= levelData.star1 ? 1 : 0);

    public void ShowPopupScore(int value, Vector3 position, int color)
    {
        if (showPopupScores)
            EffectLayout.PopupScore(value, position, color);
    }

    public void CheckWinLose()
    {
        bool reached = levelData.IsTotalTargetReached();
        // A spent limit decides the level at once, so goals reached on the last move still win,
        // and bombs are not looked at.
        if (levelData.limit <= 0)
        {
            levelData.limit = 0;
            gameStatus = reached ? GameState.PreWinAnimations : GameState.PreFailed;
        }
        else if (reached && !levelData.WaitForMoveOut())
        {
            gameStatus = GameState.PreWinAnimations;
        }
        else
        {
            if (levelData.IsTargetReachedSublevel() && currentSubLevel < GetLastSubLevel())
                gameStatus = GameState.ChangeSubLevel;
            // Checked last, so a spent bomb overrides a change of sublevel.
            if (field.GetItems().Exists(item => item is itemTimeBomb { timer: <= 0 }))
                gameStatus = GameState.BombFailed;
        }

        if (!DebugSettings.AI || GameStatus is not (GameState.PreWinAnimations or GameState.PreFailed))
            return;

        Log.Info($"{(reached ? "win " : "lose ")} score {Score} stars {stars} moves/time rest {levelData.limit}");
        RestartLevel();
    }

    /// <summary>Plays on from the failure menu, with more moves or time and every spent bomb wound up again.</summary>
    public void ContinueAfterFailure()
    {
        levelData.limit += levelData.limitType == LIMIT.MOVES ? ExtraFailedMoves : ExtraFailedSecs;
        // Without this the next CheckWinLose could find the same timers still at zero or below and
        // fail the level again.
        foreach (var bomb in field.GetItems().OfType<itemTimeBomb>().Where(bomb => bomb.timer <= 0))
            bomb.Rewind();

        gameStatus = GameState.Playing;
    }

    void EnterEnding(GameState state)
    {
        switch (state)
        {
            case GameState.PreFailed:
                Log.Error("Failed");
                // The menu is looked up when the delay is over, not now, and without one nothing
                // is shown.
                Tween.Call(this, 1, () => MenuReference.Existing?.FailedWord.SetActive(true));
                Tween.Call(this, 3, () => MenuReference.Existing?.PreFailed.SetFailed());
                break;
            case GameState.BombFailed:
                Tween.Call(this, 0.3f, () => MenuReference.Existing?.PreFailed.SetBombFailed());
                break;
            case GameState.GameOver:
                MenuReference.Existing?.MenuFailed.SetActive(true);
                OnLose?.Invoke();
                break;
            case GameState.PreWinAnimations:
                StartRoutine(PreWinAnimationsCor());
                break;
            case GameState.Win:
                OnMenuComplete?.Invoke();
                MenuReference.Existing?.MenuComplete.SetActive(true);
                SoundBase.Instance.PlayOneShot(SoundBase.Instance.complete[1]);
                break;
        }
    }

    IEnumerator<Wait> PreWinAnimationsCor()
    {
        if (!InitScript.Instance.losingLifeEveryGame)
            InitScript.Instance.AddLife(1);

        MenuReference.Existing?.CompleteWord.SetActive(true);
        // Taken before the show, which brings levelData.limit down to 0. With 12 left it is 5,
        // both for the trails and for the score of a skipped show.
        int limit = Math.Clamp(levelData.limit, 0, MostWinTrails);
        finishBonusCounter = 0;
        if (!skipWin)
        {
            var show = StartRoutine(PreWinLoop(limit));
            yield return Wait.While(() => show.IsRunning && !skipWin);
            show.Stop();
        }

        if (skipWin)
        {
            // One roll serves all the moves and is multiplied before the whole-number division: 3
            // moves, a roll of 1000 and a colorLimit of 5 add 600.
            Score += limit * Rand.Range(500, 3000) / levelData.colorLimit;
            CheckStars();
            skipWin = false;
        }

        // A show that was cut short may have left either of these up.
        MenuReference.Existing?.CompleteWord.SetActive(false);
        MenuReference.Existing?.PreCompleteBanner.SetActive(false);
        if (Platform.Current.Settings.DevTools)
            Log.Info($"Level {currentLevel} score {Score} stars {stars}");

        CrosssceneData.win = true;
        gameStatus = GameState.Win;
    }

    /// <summary>Turns the moves that are left into stripes, then fires every bonus.</summary>
    IEnumerator<Wait> PreWinLoop(int limit)
    {
        List<TrailEffect> trails = [];
        // A timed level asks for five pieces however many seconds are left, a move level for one
        // per remaining move, up to five.
        foreach (var item in field.GetRandomItems(levelData.limitType == LIMIT.TIME ? MostWinTrails : limit))
        {
            trails.Add(EffectLayout.WinTrail(MenuReference.Existing?.movesTransform.Position ?? field.GetPosition()));
            trails[^1].StartAnim(item, () => SpendMoveOn(item));
            yield return YieldCache.WaitForSeconds(0.3f);
        }

        yield return Wait.While(() => trails.Exists(trail => trail.IsAlive));
        // This waits for the trails because SpendMoveOn still takes moves off the limit: 12 moves
        // less 5 leave 7, which are dropped here.
        levelData.limit = 0;
        do
        {
            // The list is read anew after each blast, so a bonus that went off with an earlier one
            // is not fired again.
            while (field.GetAllExtaItems() is [var bonus, ..])
            {
                bonus.DestroyItem();
                DragBlocked = true;
                yield return YieldCache.WaitForSeconds(0.1f);
            }

            // The state is not Playing during the show, so the cascade ends without HandOver and
            // the level is not judged twice. Its end clears DragBlocked, which the next round's
            // blasts set again. New bonuses that it leaves behind bring on another round.
            FindMatches();
            yield return Wait.While(() => findMatchesStarted);
        }
        while (field.GetAllExtaItems().Count > 0);

        yield return YieldCache.WaitForOneSeconds;
        MenuReference.Existing?.CompleteWord.SetActive(false);
        MenuReference.Existing?.PreCompleteBanner.SetActive(true);
        yield return YieldCache.WaitForSeconds(3);
    }

    void SpendMoveOn(Item item)
    {
        if (levelData.limitType == LIMIT.MOVES)
            levelData.limit--;
        // The move is spent even if the piece left play while the trail was under way; only the
        // stripe is lost.
        if (!item.IsInPlay)
            return;

        item.NextType = ItemStriped.RandomType();
        item.ChangeType(protect: true, destroyBlock: true);
    }
}
