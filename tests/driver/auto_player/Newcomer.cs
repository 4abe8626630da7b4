namespace Towerwake.Driver;

/// <summary>What a tutorial can ask of the player.</summary>
public enum TutorialPrompt { Line, Tap, Button, Hand, Skip }

/// <summary>A new player, who does as the tutorials say and otherwise takes on the next stage. It acts through the pointer alone.</summary>
public sealed class Newcomer(GameDriver game)
{
    const int LastTaughtStage = 7;
    const int MostActions = 5000;
    const int MostIdleFrames = 60 * Clock.FramesPerSecond;
    const int FramesPerFidget = 5;

    /// <summary>How long a finished line may stay up before it is plain that one more tap is wanted.</summary>
    const int HesitationFrames = 75;

    readonly Random random = new(game.Setup.Seed);
    TutorialBase? followed;
    int idleFrames, hesitation;

    /// <summary>Presses the skip button of every tutorial that has one.</summary>
    public bool Skips { get; init; }

    /// <summary>Lets every line type to its end before tapping it away, and reads the stages' stories instead of skipping them.</summary>
    public bool Reads { get; init; }

    /// <summary>Taps all over the screen during the tutorials. One who also skips does so only by chance, at any moment.</summary>
    public bool Fidgets { get; init; }

    /// <summary>Called when a tutorial has asked for something, before it is done.</summary>
    public Action<TutorialBase, TutorialPrompt>? Watch { get; set; }

    /// <summary>Given the player that would fight each battle, for a caller who fights or keeps score in its own way.</summary>
    public Action<AutoPlayer> PlayBattle { get; init; } = player => player.Play();

    /// <summary>The tutorials that have started, in order.</summary>
    public List<TutorialType> Met { get; } = [];

    /// <summary>Whether the last tutorial is over, and the hub is the player's.</summary>
    public static bool IsTaught =>
        Scenes.Current == SceneNames.Lobby && GameDriver.RunningTutorial == null && TutorialChecker.Due == null
        && UserStageData.Instance.IsClearStage(LastTaughtStage) && GameDriver.IsReachable(MergeLobbyCanvas.Instance.btnPlay);

    static TutorialManager Overlay => TutorialManager.Instance;

    public void PlayOpening() => PlayUntil(() => IsTaught);

    /// <summary>The condition is tested between actions, of which a whole battle is one.</summary>
    public void PlayUntil(Func<bool> done)
    {
        for (int actions = 0; !done();)
        {
            if (Act())
                (idleFrames, hesitation, actions) = (0, 0, actions + 1);
            else
                PassTime();

            if (idleFrames > MostIdleFrames || actions > MostActions)
                throw game.Failure($"The player is stuck after {string.Join(", ", Met.TakeLast(3))}, at line {GameDriver.RunningTutorial?.index}");
        }
    }

    /// <summary>Does the one thing that the screen asks for. False when there is nothing to do but wait.</summary>
    public bool Act()
    {
        var tutorial = GameDriver.RunningTutorial;
        if (tutorial != null && tutorial != followed)
            Met.Add(tutorial.tutorialType);

        followed = tutorial;
        if (SceneMoveManager.Existing?.imgFade.Any(cover => cover.Enabled) ?? true)
            return false;
        if (tutorial != null)
            return Follow(tutorial) || PutAwayPopup();

        return game.Scene switch
        {
            SceneNames.Title => TryTap(Scenes.Find<TitleManager>() is { objCanTouch.IsActive: true } ? GameDriver.FindButton("Anywhere") : null),
            SceneNames.Lobby => PutAwayPopup() || (TutorialChecker.Due == null ? HeadForNextStage() : LeaveScreen() ?? false),
            SceneNames.Battle => PutAwayPopup() || Fight(),
            _ => false,
        };
    }

    bool Follow(TutorialBase tutorial)
    {
        if (GameDriver.OpenBox is { writeFlag: true } typing)
            return !Reads && TryTap(typing.Object.ScreenRect.Center);
        if (Asked() is not { } prompt)
            return false;

        Watch?.Invoke(tutorial, prompt);
        _ = prompt switch
        {
            TutorialPrompt.Skip => game.Tap(Overlay.skipBtn),
            TutorialPrompt.Button => game.Tap(GameDriver.OfferedButton!.button).Frames(2),
            TutorialPrompt.Hand => game.FollowHand().Frames(2),
            _ => game.TapAt(GameDriver.OpenBox?.Object.ScreenRect.Center ?? Screen.Rect.Center).Frames(2),
        };
        return true;
    }

    TutorialPrompt? Asked()
    {
        if (Skips && !Fidgets && GameDriver.IsReachable(Overlay.skipBtn))
            return TutorialPrompt.Skip;
        if (GameDriver.OpenBox is { dialogEnd: true })
            return TutorialPrompt.Line;
        if (GameDriver.OfferedButton is { } copy)
            return Overlay.imgFade.Enabled || !GameDriver.IsReachable(copy.button) ? null : TutorialPrompt.Button;
        if (FingerObj.Existing is { IsOn: true } && game.IsPlayersTurn)
            return TutorialPrompt.Hand;

        bool wantsTap = GameDriver.OpenBox != null || Overlay.objCommonFinger.IsRunning || Overlay.objFocusThirdFloor.IsRunning;
        hesitation = wantsTap ? hesitation + 1 : 0;
        return hesitation >= HesitationFrames ? TutorialPrompt.Tap : null;
    }

    /// <summary>Closes whatever stands between the player and the game, wherever no tutorial is in the way.</summary>
    bool PutAwayPopup()
    {
        var popups = CommonCanvas.Instance;
        if (UserLevelCanvase.Instance.objLevelUp.IsActive || popups.uiItemGet.objMain.IsActive)
            return TryTap(GameDriver.FindButton("Anywhere") ?? popups.uiItemGet.objMain.GetInChildren<Button>());
        if (popups.uiChestReward.obj.IsActive)
            return TryTap(popups.uiChestReward.objJustOpenBtn) || TryTap(popups.uiChestReward.canOffObj);
        if (popups.uiStaminaLack.obj.IsActive)
            return TryTap(GameDriver.FindButton("Watch"));
        if (UI_BattleCanvas.Existing is { objRematch.IsActive: true } hud)
            return TryTap(hud.objRematch);

        return TryTap(GameDriver.FindButton("close") ?? GameDriver.FindButton("Close"));
    }

    /// <summary>
    /// Heads back to the tower from the chapter screen, a character's detail or another tab. Null where none is open. A tutorial
    /// may leave one open with the next tutorial already earned, which only the next start of the lobby begins.
    /// </summary>
    bool? LeaveScreen()
    {
        if (ChapterUIScript.Instance.obj.IsActive)
            return TryTap(GameDriver.FindButton("Back"));
        if (CharacterDataDetailCanvas.Instance.objDetailData.IsActive)
            return TryTap(CharacterDataDetailCanvas.Instance.btnBack);
        if (MergeLobbyCanvas.Instance.currentUI != CurrentUI.Lobby)
            return TryTap(GameDriver.FindButton("Lobby tab"));

        return null;
    }

    bool HeadForNextStage()
    {
        if (LeaveScreen() is { } left)
            return left;

        int stage = Enumerable.Range(0, int.MaxValue).First(stage => !UserStageData.Instance.IsClearStage(stage));
        if (stage > LastTaughtStage || !GameDriver.IsReachable(MergeLobbyCanvas.Instance.btnPlay))
            return false;

        game.OpenStage(stage).Tap("Start");
        return true;
    }

    bool Fight()
    {
        var hud = UI_BattleCanvas.Instance;
        if (hud.objClearStage.IsActive || hud.objFailStage.IsActive)
            return TryTap(hud.clearStage.objStashBtn) || TryTap(GameDriver.FindButton("Lobby"));
        if (PuzzleBattleManager.Instance is not { HasBegun: true, IsDecided: false })
            return GameDriver.IsStoryPlaying && (Reads ? TryTapFinishedLine() : TryTap(Overlay.skipBtn));

        PlayBattle(new AutoPlayer(game, random.Next()) { Revives = true, ReadsStories = Reads });
        return true;
    }

    bool TryTapFinishedLine() => GameDriver.OpenBox is { dialogEnd: true } box && TryTap(box.Object.ScreenRect.Center);

    bool TryTap(IInScene? target) => target != null && GameDriver.IsReachable(target) && TryTap(target.Object.ScreenRect.Center);

    bool TryTap(Vector2 point)
    {
        game.TapAt(point);
        return true;
    }

    void PassTime()
    {
        idleFrames++;
        var point = Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
        if (Fidgets && followed != null && random.Next(FramesPerFidget) == 0 && (Skips || Input.ObjectAt(point) != Overlay.skipBtn.Object))
            game.TapAt(point);
        else
            game.Frames();
    }
}
