using static TutorialType;

namespace Towerwake.Tests;

/// <summary>The first half hour, from an empty save and by pointer alone.</summary>
public sealed class OpeningTests
{
    static readonly TutorialType[] Order =
    [
        StartGame, BlockBase, BlockStripe, BlockPackage, Story_Block_End, Story_Quest_Start, BlockSqaure, SkillBlock, Story_Block_End,
        TutorialType.StartTutorialEnd, Tuto_Quest_On, Active_Quest, Get_Reward_Quest, TutorialType.Tutorial_GetFirstSoulStone, Character_LevelUP,
        Tutorial_GetFirstCaladyStone, TutorialType.Tutorial_MeetCalady, TutorialType.Tutorial_CaladyEnd, Character_Unlock,
        TutorialType.Tutorial_GetKey, TutorialType.Tutorial_ShopNBox, TutorialType.Tutorial_DungeonUpgrade,
    ];

    [Theory]
    [InlineData(Langauge.EN, false)]
    [InlineData(Langauge.KR, false)]
    [InlineData(Langauge.EN, true)]
    public void A_new_player_meets_every_tutorial_in_order(Langauge language, bool skips)
    {
        using var game = new GameDriver(new GameSetup { Language = language });
        HashSet<(TutorialBase, int)> read = [];
        List<string> said = [];
        var newcomer = new Newcomer(game) { Skips = skips, Watch = Check };
        newcomer.PlayOpening();

        Assert.Equal(Order, newcomer.Met);
        Assert.Empty(Order.Except(game.Saved.tutorials));
        AssertTaught();
        if (!skips)
        {
            Assert.Equal(172, read.Count);
            Assert.All(said.GroupBy(text => text), line => Assert.True(line.Count() == 1, $"Said {line.Count()} times: {line.Key}"));
        }

        void Check(TutorialBase tutorial, TutorialPrompt prompt)
        {
            if (prompt == TutorialPrompt.Line)
            {
                read.Add((tutorial, tutorial.index));
                said.Add(GameDriver.OpenBox!.useText);
            }
            if (prompt is TutorialPrompt.Button or TutorialPrompt.Hand)
                Assert.False(TutorialManager.Instance.imgDownGrad.Enabled, $"A portrait covers what {tutorial} points at");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Quitting_and_stray_taps_never_lock_the_game(int seed) => PlayRestlessly(seed);

    [Fact(Explicit = true)]
    public void Twenty_restless_players_all_get_through()
    {
        for (int seed = 3; seed < 23; seed++)
            PlayRestlessly(seed);
    }

    /// <summary>Taps all over the screen, and quits once somewhere in every tutorial. With an even seed, the taps may hit Skip.</summary>
    static void PlayRestlessly(int seed)
    {
        using var game = new GameDriver(new GameSetup { Seed = seed });
        var random = new Random(seed);
        Dictionary<TutorialType, int> promptsLeft = [];
        bool quits = false;
        while (!Newcomer.IsTaught)
        {
            new Newcomer(game) { Fidgets = true, Skips = seed % 2 == 0, Watch = CountDown }.PlayUntil(() => quits || Newcomer.IsTaught);
            if (quits)
                game.Frames(random.Next(2) * random.Next(60)).Relaunch();

            quits = false;
        }

        AssertTaught();

        void CountDown(TutorialBase tutorial, TutorialPrompt prompt)
        {
            promptsLeft.TryAdd(tutorial.tutorialType, random.Next(tutorial.logs.Length + 2));
            quits = promptsLeft[tutorial.tutorialType]-- == 0;
        }
    }

    /// <summary>Every tutorial still to come, over stages cleared long ago: the stage list opens far from the first stage, and a
    /// tutorial may leave the chapter screen open with the next one already earned, which only the lobby's next start begins.</summary>
    [Theory]
    [InlineData(7)]
    [InlineData(26)]
    public void Tutorials_that_come_after_their_stages_lead_a_player_who_does_as_they_say_to_the_hub(int cleared)
    {
        const int MostStarts = 10;
        using var game = GameDriver.InLobby(save => save.Cleared(cleared).tutorials = []);
        var newcomer = new Newcomer(game);
        for (int start = 0; start < MostStarts && (start == 0 || TutorialChecker.Due != null); start++)
        {
            if (start > 0)
                game.Restart();

            newcomer.PlayUntil(() => Scenes.Current == SceneNames.Lobby && GameDriver.RunningTutorial == null
                && GameDriver.IsReachable(MergeLobbyCanvas.Instance.btnPlay));
        }

        // The clear screens' scenes that give nothing come only from a clear; those that give play in the lobby in their turn.
        TutorialType[] atClears = [TutorialType.Tutorial_GetFirstSoulStone, TutorialType.Tutorial_MeetCalady];
        Assert.Equal(Order.Where(tutorial => !atClears.Contains(tutorial) && (cleared > 7 || tutorial != TutorialType.Tutorial_DungeonUpgrade)), newcomer.Met);
        Assert.Null(TutorialChecker.Due);
    }

    static void AssertTaught()
    {
        var overlay = TutorialManager.Instance;
        Assert.True(PlayableCharacter.Kalad.IsOwned);
        Assert.Equal(1, UserCharacterDataManager.Instance.GetLevelByCharacter(PlayableCharacter.Adel));
        Assert.Equal(1, new FloorJob(0).Level);
        Assert.False(overlay.imgDownGrad.Enabled || overlay.imgStandingBackground.Enabled || overlay.imgFade.Enabled);
        Assert.False(overlay.skipBtn.IsRunning || overlay.objCommonFinger.IsRunning);
    }
}
