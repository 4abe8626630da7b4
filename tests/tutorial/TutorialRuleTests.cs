/*
 * Checks which tutorial is due in the lobby or begins on a clear screen, judged from the stages
 * cleared, the characters owned and the tutorials still open. Each test starts a GameDriver on a
 * save prepared for one situation, then either asks TutorialChecker directly or lets a Newcomer
 * play on until a condition holds.
 */
using static TutorialType;

namespace Towerwake.Tests;

public sealed class TutorialRuleTests
{
    /// <summary>
    /// Both open tutorials are candidates, and the checker picks between them. With 7 stages
    /// cleared, Character_Unlock is due while Kalad is missing; once he is owned it is passed over,
    /// still open, and the shop lesson is due instead.
    /// </summary>
    [Theory]
    [InlineData(0, false, StartGame, StartGame, BlockBase)]
    [InlineData(0, false, BlockStripe, BlockStripe, Story_Quest_Start)]
    [InlineData(0, false, Story_Quest_Start, Story_Quest_Start, BlockSqaure)]
    [InlineData(1, false, null, Get_Reward_Quest, Character_LevelUP)]
    [InlineData(2, false, Get_Reward_Quest, Get_Reward_Quest, Character_LevelUP)]
    [InlineData(7, false, Character_Unlock, Character_Unlock, TutorialType.Tutorial_ShopNBox)]
    [InlineData(7, true, TutorialType.Tutorial_ShopNBox, Character_Unlock, TutorialType.Tutorial_ShopNBox)]
    [InlineData(9, false, null, Open_New_Quest, TutorialType.Tutorial_GetKey)]
    public void The_lobby_leads_into_the_first_tutorial_that_is_earned(
        int stages, bool ownsKalad, TutorialType? due, TutorialType open, TutorialType alsoOpen)
    {
        using var game = GameDriver.Loaded(save => (ownsKalad ? save.Owning(PlayableCharacter.Kalad) : save).Cleared(stages).Before(open, alsoOpen));
        Assert.Equal(due, TutorialChecker.Due);

        // The same save has no tutorial due once test mode is on, even where one was due a moment
        // ago.
        UserDataManager.Instance.isTestMode = true;
        Assert.Null(TutorialChecker.Due);
    }

    [Fact]
    public void A_clear_screen_has_its_scene_once_and_not_after_the_tutorial_that_it_leads_to()
    {
        using var game = GameDriver.InLobby(save => save.Before(TutorialType.Tutorial_GetFirstSoulStone, Tutorial_GetFirstCaladyStone));
        foreach (int stage in new[] { 2, 3, 5, 6 })
        {
            // Stage 2 stays silent although its soul stone scene is open, because
            // Character_LevelUP, which it leads to, is not among the open tutorials.
            TutorialChecker.Instance.OnClearUI(stage);
            Assert.Null(GameDriver.RunningTutorial);
        }

        TutorialChecker.Instance.OnClearUI(4);
        game.FollowTutorial();
        TutorialChecker.Instance.OnClearUI(4);
        Assert.Null(GameDriver.RunningTutorial);
        Assert.Equal(5, PlayableCharacter.Kalad.TokensHeld);
    }

    [Fact]
    public void A_clear_screens_scene_waits_for_the_level_popup()
    {
        // The reward is set so that clearing this stage raises the user level, which the test
        // confirms below; otherwise there would be no popup to wait for.
        var setup = new GameSetup().WithCells("Stage/AllStageData", 2, ("StageReward", "X0_500"));
        using var game = GameDriver.InBattle(2, save => save.Cleared(2).Before(TutorialType.Tutorial_GetFirstSoulStone, Character_LevelUP), setup);
        new Newcomer(game).PlayUntil(() => GameDriver.RunningTutorial != null);

        Assert.IsType<Tutorial_GetFirstSoulStone>(GameDriver.RunningTutorial);
        Assert.True(game.State.userLevel > 0);
        Assert.False(UserLevelCanvase.Instance.objLevelUp.IsActive);
    }

    [Fact]
    public void Losing_the_last_lessons_battle_does_not_turn_the_first_stage_into_a_lesson()
    {
        using var game = GameDriver.InLesson(SkillBlock).PlayLesson().UntilPlayersTurn();
        // Each member is hit for exactly the health it has left, so the check that follows finds
        // the whole party down.
        foreach (var (slot, member) in game.Battle.playerBattleDatas.Index())
            game.Battle.AttackToPlayer(0, slot, member.curHP);
        game.Battle.WinLoseChecker();

        var newcomer = new Newcomer(game) { Skips = true };
        game.Until(() => GameDriver.FindButton("close") != null || GameDriver.FindButton("Lobby") != null);
        newcomer.PlayUntil(() => UserStageData.Instance.IsClearStage(0));

        // The exact list matters: a first stage played as a lesson would add its own tutorials to
        // those met.
        Assert.Equal([TutorialType.StartTutorialEnd, Tuto_Quest_On], newcomer.Met);
    }
}
