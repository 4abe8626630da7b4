namespace Towerwake.Driver;

public enum PlayStyle { Greedy, Random }

/// <summary>Plays the battle in hand. It reads the game as a player reads the screen, and acts through the pointer alone.</summary>
public sealed class AutoPlayer(GameDriver game, int? seed = null)
{
    const int Columns = PuzzleSqaureManager.COL;
    const int MostActions = 2000;
    const double Patience = 90;
    const int FramesPerFidget = 12;

    /// <summary>The player's own dice, so that thinking never changes the game's draws.</summary>
    readonly Random random = new(seed ?? game.Setup.Seed);
    readonly PuzzleBattleManager battle = game.Until(() => PuzzleBattleManager.Existing is { HasBegun: true }).Battle;
    int skills;

    public PlayStyle Style { get; init; }

    /// <summary>Takes the revival when it is offered for an advertisement, or the diamonds suffice.</summary>
    public bool Revives { get; init; }

    /// <summary>Reads a stage's story to its end, a line at a time once it has typed, instead of skipping it.</summary>
    public bool ReadsStories { get; init; }

    /// <summary>Also taps blocks and enemies and drags pieces at all the moments when a player should wait.</summary>
    public bool Fidgets { get; init; }

    /// <summary>Called before every frame that the player waits.</summary>
    public Action? Watch { get; init; }

    /// <summary>A result screen is up, or a lesson's battle is won.</summary>
    public bool IsOver =>
        !battle.IsAlive || battle.isEndStage || IsLost
        || (SceneDataManager.Instance.isTutorialBattle && battle is { IsDecided: true, IsClearingWave: false });

    bool IsLost => battle.IsAlive && UI_BattleCanvas.Instance.objFailStage.ActiveSelf;

    ITactics Tactics => field ??= Style == PlayStyle.Greedy ? new GreedyTactics(battle) : new RandomTactics(battle, random);

    /// <summary>Plays until the battle is over, and leaves the game on its result screen.</summary>
    public BattleReport Play()
    {
        double start = Clock.Time;
        for (int actions = 0; AwaitTurn(); actions++)
        {
            if (actions == MostActions)
                throw game.Failure($"The battle has not ended after {battle.moveCount} moves");

            Act();
        }

        bool won = battle.IsDecided && !IsLost;
        return new BattleReport(
            won ? BattleOutcome.Cleared : BattleOutcome.Defeated, battle.moveCount, won ? battle.GetStarCount() : 0, skills,
            Revived: !battle.canResurrect, (float)battle.GetCurrentPlayersHP() / battle.GetMaxPlayersHP(), Clock.Time - start);
    }

    /// <summary>Waits for the player's turn, answering whatever comes up. False when the battle ends instead.</summary>
    public bool AwaitTurn()
    {
        game.Until(() => IsOver || game.IsPlayersTurn || PassTime(), Patience, "the player's turn");
        return !IsOver;
    }

    /// <summary>Makes one move on the board, using no skill, and returns as soon as the pointer is up again.</summary>
    public void Move()
    {
        var moves = new BoardSketch().Moves();
        if (moves.Count == 0)
        {
            // The board's own search is about to say so too.
            game.Frames();
            return;
        }

        var move = Tactics.ChooseMove(moves);
        if (move.From == move.To)
            game.TapCell(move.From / Columns, move.From % Columns);
        else
            Swap(move.From, move.To);
    }

    void Act()
    {
        int target = Tactics.ChooseTarget();
        if (target != battle.attackTarget)
            game.TapEnemy(target < 0 ? battle.attackTarget : target);

        var usable = SkillLink.OnTheBar().FindAll(link => battle.IsPlayerDie(link.Owner) || !battle.PlayerHasBuffDebuff(BuffDebuff.Stun, link.Owner));
        if (Tactics.ChooseSkill(usable) is { } skill)
            UseSkill(skill);
        else
            Move();
    }

    void UseSkill(SkillLink link)
    {
        var block = SkillBlockUIManager.Instance.BlockAt(link.Place);
        game.Until(() => Vector3.Distance(block.Object.LocalPosition, SkillBlockUIManager.PositionOf(link.Place)) < 1, seconds: 1);
        game.TapSkillBlock(link.Place);
        if (!block.Object.ActiveSelf && !battle.IsPlayerDie(link.Owner))
            skills++;
    }

    void Swap(int from, int to) => game.Swap(from / Columns, from % Columns, to / Columns, to % Columns);

    /// <summary>One frame's worth of waiting. Always false, to end a condition.</summary>
    bool PassTime()
    {
        Watch?.Invoke();
        if (battle.IsOfferingRevival)
            AnswerOffer();
        else if (UI_BattleCanvas.Instance.objRematch is var shuffle && GameDriver.IsReachable(shuffle))
            game.Tap(shuffle);
        else if (ReadsStories && GameDriver.IsStoryPlaying && !CommonCanvas.Instance.uiItemGet.objMain.ActiveSelf)
            ReadStoryLine();
        else if (StoryButton() is { } next)
            game.Tap(next);
        else if (Fidgets && random.Next(FramesPerFidget) == 0)
            Fidget();

        return false;
    }

    /// <summary>The button that skips a stage's story, or that puts away the gift at its end.</summary>
    static Button? StoryButton()
    {
        var gift = CommonCanvas.Instance.uiItemGet.objMain;
        var button = gift.ActiveSelf ? gift.GetInChildren<Button>() : GameDriver.IsStoryPlaying ? TutorialManager.Instance.skipBtn : null;
        return button != null && GameDriver.IsReachable(button) ? button : null;
    }

    void ReadStoryLine()
    {
        if (GameDriver.OpenBox is { dialogEnd: true } box)
            game.TapAt(box.Object.ScreenRect.Center).Frames(2);
    }

    void AnswerOffer()
    {
        var offer = CommonButtonPopUp.Instance;
        var left = offer.btns[0];
        bool canRevive = left.objAds.ActiveSelf || UserCurrencyManager.Instance.dia >= PuzzleBattleManager.RevivalPrice;
        game.Tap(Revives && canRevive ? left.mainButton : offer.obj.GetAllInChildren<Button>().Single(button => button.Object.Name == "close"));
        game.Until(() => !battle.IsOfferingRevival);
    }

    void Fidget()
    {
        // Only where the pointer meets the battle itself, and not a result screen's buttons.
        if (Input.ObjectAt(BoardBridgeLayout.Board.Center) is { IsOnOverlay: true })
            return;

        int cell = random.Next((PuzzleSqaureManager.ROW - 1) * Columns);
        switch (random.Next(8))
        {
            case 0:
                game.TapEnemy(random.Next(PuzzleBattleManager.EnemySlots));
                break;
            case 1:
                Swap(cell, cell + Columns);
                break;
            case 2:
                game.TapCell(cell / Columns, cell % Columns);
                break;
            default:
                game.TapSkillBlock(random.Next(SkillBlockUIManager.Instance.useSkillBlockIndex.Count));
                break;
        }
    }
}
