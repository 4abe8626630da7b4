/*
 * Plays the battle lessons through the game driver and checks what the board, the skip button, the
 * spotlight and the saved progress do at each step. A lesson is a run of prompts: AwaitPrompt
 * brings up the next one, Answer does what it asks, and UntilAsked joins the two to stop at a
 * chosen kind. Tests then act at that prompt, as told or against it, and read the outcome from the
 * shared managers and GameDriver's static members.
 */
using Gumdrift.Scripts.Blocks;
using Gumdrift.Scripts.Items;

namespace Towerwake.Tests;

public sealed class LessonTests
{
    static TutorialManager Overlay => TutorialManager.Instance;

    /// <summary>
    /// A cell takes input while its blocker is inactive, so one inactive blocker anywhere makes
    /// this true.
    /// </summary>
    static bool IsAnyCellOpen => PuzzleSqaureManager.Instance.blockTouches.Exists(row => row.blocks.Exists(blocker => !blocker.ActiveSelf));

    /// <summary>
    /// Each letter is one prompt, in order. In lLLHLLLhl the hand comes fourth, the first line
    /// cannot be skipped, and neither can the last hand and line.
    /// </summary>
    [Theory]
    [InlineData(TutorialType.BlockBase, "lLLHLLLhl")]
    [InlineData(TutorialType.BlockStripe, "LLHLHLHLl")]
    [InlineData(TutorialType.BlockPackage, "LLHLHLHLHl")]
    [InlineData(TutorialType.BlockSqaure, "LLHLHLHLHl")]
    [InlineData(TutorialType.SkillBlock, "LLLHLLSLLLLLSLLSll")]
    public void A_lesson_opens_the_board_only_to_its_hand_and_hands_it_over_at_the_end(TutorialType lesson, string steps)
    {
        using var game = GameDriver.InLesson(lesson);
        string asked = "";
        game.PlayLesson(prompt =>
        {
            // A line, the hand or a skill block; a capital where it can be skipped.
            char letter = prompt.ToString()[0];
            asked += Overlay.skipBtn.IsRunning ? letter : char.ToLowerInvariant(letter);
            Assert.Equal(prompt == LessonPrompt.Hand, IsAnyCellOpen);
        });

        Assert.Equal(steps, asked);
        Assert.Contains(lesson, game.Saved.tutorials);
        Assert.True(IsAnyCellOpen && !FingerObj.Instance.IsOn && GameDriver.OpenBox == null);
        game.UntilPlayersTurn();
    }

    [Theory]
    [InlineData(TutorialType.BlockBase, TutorialType.BlockStripe)]
    [InlineData(TutorialType.BlockSqaure, TutorialType.SkillBlock)]
    public void Skipping_a_lesson_leads_to_the_next(TutorialType lesson, TutorialType next)
    {
        using var game = GameDriver.InLesson(lesson);
        // BlockBase begins with a line that cannot be skipped, so Skip is tapped at the hand,
        // where the button runs in both lessons.
        UntilAsked(game, LessonPrompt.Hand).Tap("Skip");
        Assert.Contains(lesson, game.Saved.tutorials);
        game.Until(() => GameDriver.Lesson?.tutorialType == next);
    }

    [Theory]
    [InlineData(TutorialType.BlockPackage)]
    [InlineData(TutorialType.SkillBlock)]
    public void The_last_lesson_of_a_run_leads_to_the_lobby(TutorialType lesson)
    {
        using var game = GameDriver.InLesson(lesson);
        // Both lessons can be skipped from their first line. Two more lines follow, and once they
        // are read the tutorial battle is over and Story_Block_End is saved.
        game.Tap("Skip").ReadLine().ReadLine();
        Assert.False(SceneDataManager.Instance.isTutorialBattle);
        Assert.Contains(TutorialType.Story_Block_End, game.Saved.tutorials);
        game.Until(() => game.Scene == SceneNames.Lobby);
    }

    [Fact]
    public void Leaving_the_battle_stops_its_lesson_which_then_starts_over()
    {
        using var game = GameDriver.InLesson(TutorialType.BlockStripe);
        UntilAsked(game, LessonPrompt.Hand).FollowHand().CompleteLine();
        SceneMoveManager.Instance.MoveScenarioToLobby();
        game.Until(() => game.Scene == SceneNames.Lobby);
        Assert.True(GameDriver.Lesson == null && GameDriver.OpenBox == null && !Overlay.skipBtn.IsRunning);

        game.Until(() => GameDriver.Lesson is Tutorial_BlockStripe { index: 0 });
    }

    [Fact]
    public void A_refused_swap_counts_as_the_move()
    {
        using var game = GameDriver.InLesson(TutorialType.BlockBase);
        UntilAsked(game, LessonPrompt.Hand).Swap(3, 6, 2, 6).Seconds(1);
        Assert.True(FingerObj.Instance.IsOn, "A swap from a blocked cell is not heard");

        game.Swap(1, 2, 2, 2).CompleteLine();
        Assert.Equal((3, 0, false), (GameDriver.Lesson!.index, game.Battle.moveCount, FingerObj.Instance.IsOn));

        game.ReadLine().Seconds(1);
        Assert.Equal(Aims.EnemyCounter(), Overlay.spotlight.Target);
        game.TapAt(Screen.Rect.Center).Frames();
        Assert.Equal(Aims.Enemies(), Overlay.spotlight.Target);
    }

    [Fact]
    public void Skill_blocks_are_used_only_when_the_lesson_asks()
    {
        using var game = GameDriver.InLesson(TutorialType.SkillBlock);
        var blocks = SkillBlockUIManager.Instance.useSkillBlockIndex;
        SkillBlockUIManager.Instance.NewSkillBlock(1);
        UntilAsked(game, LessonPrompt.Hand).TapSkillBlock(0);
        Assert.Single(blocks);

        // A tap while the spotlight has a target must not spend a block either. Just one is left,
        // its playerIndex 0, and it goes only at the SkillBlock prompt.
        game.FollowHand().Until(() => Overlay.spotlight.Target != null).TapSkillBlock(0);
        Assert.Equal(0, SkillBlockUIManager.Instance.BlockAt(Assert.Single(blocks.Index()).Index).playerIndex);
        UntilAsked(game, LessonPrompt.SkillBlock).TapSkillBlock(0);
        Assert.Empty(blocks);
    }

    [Fact]
    public void Each_link_that_the_skill_lesson_lights_takes_a_tap_anywhere_on_it()
    {
        using var game = GameDriver.InLesson(TutorialType.SkillBlock);
        var bar = SkillBlockUIManager.Instance;
        // Each pass answers one SkillBlock prompt, the first for a single block and each later one
        // for a link one longer, so places 0 to length - 1 must all lead to the one offered
        // button.
        for (int length = 1; length <= SkillBlockUIManager.LongestLink; length++)
        {
            UntilAsked(game, LessonPrompt.SkillBlock);
            Rect[] blocks = [.. Enumerable.Range(0, length).Select(place => bar.BlockAt(place).imgMain.Object.ScreenRect)];
            var spots = LinkSpots.Of(bar, blocks).ToList();
            Assert.All(spots, spot => Assert.True(Input.ObjectAt(spot.At) == GameDriver.OfferedButton!.button.Object, spot.Where));
            // A tap uses up the offer, so the spots are compared by hit test above and only the
            // last is tapped.
            game.TapAt(spots[^1].At).Seconds(0.1);
            Assert.Null(GameDriver.OfferedButton);
        }
    }

    [Fact]
    public void Random_taps_and_swipes_get_through_every_lesson()
    {
        using var game = GameDriver.Loaded();
        var random = new Random(1);
        foreach (var lesson in GameDriver.Lessons)
        {
            // Flail runs as part of the condition, and its false keeps Until going. The null check
            // comes first, so the random input stops as soon as the lesson is over.
            game.EnterLesson(lesson).Until(() => GameDriver.Lesson == null || Flail(), seconds: 300);
            Assert.Equal(BattleOutcome.Cleared, game.PlayBattle().Outcome);
        }

        bool Flail()
        {
            // Anywhere below the skip and pause buttons.
            var point = new Vector2(random.Next(Screen.Width), random.Next(Screen.Height * 3 / 4));
            if (random.Next(2) == 0)
                game.TapAt(point);
            else
                game.Drag(point, point + Maths.Direction(random.Next(4) * 90) * 100);

            return false;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Vorakas_lines_play_without_a_battle_or_before_its_clear(bool overBattle)
    {
        using var game = overBattle ? GameDriver.InBattle() : GameDriver.InLobby();
        var script = Overlay.tutos.Select(entry => entry.script).OfType<Tutorial_VorakFirst>().Single();
        script.isClearStory = overBattle;
        script.Object.SetActive(true);
        script.StartLog();
        Array.ForEach(script.logs, _ => game.ReadLine());

        Assert.False(script.IsRunning);
        Assert.Equal(overBattle, PuzzleBattleManager.Existing is { isEndStage: true });
    }

    // The line before the hand names the shape that the hand's move makes, as the board shows it: strokes up and right of the corner.
    [Theory]
    [InlineData(Langauge.KR, "ㄴ자로 다섯")]
    [InlineData(Langauge.EN, "Five in an L")]
    public void The_package_lesson_names_the_shape_on_its_board(Langauge language, string name)
    {
        using var game = GameDriver.InLesson(TutorialType.BlockPackage, new GameSetup { Language = language });
        string said = "";
        // Each line overwrites said, so it ends as the last one before the hand, which is left
        // unanswered to keep the board as it stands.
        while (game.AwaitPrompt() is { } prompt && prompt != LessonPrompt.Hand)
        {
            said = GameDriver.OpenBox!.useText;
            game.Answer(prompt);
        }

        var blocks = PuzzleSqaureManager.Instance.blockTouches;
        var cells = new List<Square>();
        Square moved = null!;
        for (int row = 0; row < PuzzleSqaureManager.ROW; row++)
        {
            for (int col = 0; col < PuzzleSqaureManager.COL; col++)
            {
                cells.Add(GameDriver.Cell(row, col));
                // Cells are scanned row by row, so the last open one is kept as the cell whose
                // piece moves.
                if (!blocks[row].blocks[col].ActiveSelf)
                    moved = cells[^1];
            }
        }

        // Colours are read before the move, because the move changes the pieces that form the
        // shape.
        var before = cells.ToDictionary(cell => cell, cell => cell.Item!.color);
        game.FollowHand().Until(() => cells.Exists(cell => cell.Item?.currentType == ItemsTypes.PACKAGE), what: "a bomb");

        // The bomb stands where the moved piece went, at the corner; each stroke runs from it in the moved piece's colour.
        var corner = cells.Single(cell => cell.Item?.currentType == ItemsTypes.PACKAGE).Object.ScreenPosition;
        float spacing = Vector2.Distance(cells[0].Object.ScreenPosition, cells[1].Object.ScreenPosition);
        // Counts the cells in a row that had the moved piece's colour, starting one step from the
        // corner. It stops at the board's edge, at another colour, or at the cell that the piece
        // left, which still has the colour in before but is no part of the shape. Two up and two
        // right, with the corner, make the five that the line speaks of.
        int Stroke(Vector2 way)
        {
            int length = 0;
            for (var at = corner + way * spacing; ; at += way * spacing, length++)
            {
                var cell = cells.Find(cell => Vector2.Distance(cell.Object.ScreenPosition, at) < spacing / 2);
                if (cell == null || cell == moved || before[cell] != before[moved])
                    return length;
            }
        }

        // Up, down, left and right of the corner on the screen: a ㄴ, which English calls an L.
        Assert.Equal((2, 0, 0, 2), (Stroke(Vector2.UnitY), Stroke(-Vector2.UnitY), Stroke(-Vector2.UnitX), Stroke(Vector2.UnitX)));
        Assert.StartsWith(name, said);
    }

    /// <summary>
    /// Answers the prompts before the wanted one and leaves that one open for the caller. It also
    /// returns, without failing, when no prompt is left, so the caller's next step has to notice.
    /// </summary>
    static GameDriver UntilAsked(GameDriver game, LessonPrompt wanted)
    {
        while (game.AwaitPrompt() is { } prompt && prompt != wanted)
            game.Answer(prompt);

        return game;
    }
}
