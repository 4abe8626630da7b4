namespace Towerwake.Tests;

/// <summary>One stage serves all five lessons. It must outlast each of them, harm nobody much, and fall soon afterwards.</summary>
public sealed class LessonBalanceTests(ITestOutputHelper output)
{
    const double LongestMeanTail = 3.5;

    [Fact]
    public void The_stage_outlasts_every_lesson_and_falls_soon_after() => Play(seeds: 3);

    /// <summary>Takes a minute: ./test over_200_seeds -explicit only -showLiveOutput</summary>
    [Fact(Explicit = true)]
    public void The_stage_suits_every_lesson_over_200_seeds() => Play(seeds: 200);

    /// <summary>A wave of one stands taller than a pack does, and reads as its leader: it may not be the stage's weakling.</summary>
    [Fact]
    public void A_lone_enemy_is_as_tough_as_the_pack_before_it()
    {
        using var game = GameDriver.Loaded();
        var stage = ChapterDataManager.Instance.blockStripe;
        int[] Health(int wave) =>
        [
            .. stage.waveEnemys[wave].value.Index().Where(slot => slot.Item >= 0)
                .Select(slot => PuzzleEnemyData.Instance.enemyDatas[slot.Item].HP * stage.powerRate[wave].value[slot.Index] / 100),
        ];

        for (int wave = 1; wave < stage.waveEnemys.Count; wave++)
        {
            if (Health(wave) is [int lone])
                Assert.True(lone >= Health(0).Min(), $"Wave {wave + 1} is one enemy of {lone} health, after a pack of {Health(0).Min()}");
        }
    }

    static Run Play(GameDriver game, TutorialType lesson)
    {
        var battle = game.EnterLesson(lesson).Battle;
        List<int> movesBefore = [];
        float healthLeft = 1;
        game.PlayLesson(prompt =>
        {
            if (prompt == LessonPrompt.Line)
                return;

            Assert.True(battle.currentWave == 0, $"{lesson}, seed {game.Setup.Seed}: the first wave fell too soon");
            healthLeft = (float)battle.enemyBattleDatas.Sum(enemy => enemy.curHP) / battle.enemyBattleDatas.Sum(enemy => enemy.maxHP);
            if (prompt == LessonPrompt.Hand)
                movesBefore.Add(battle.moveCount);
        });

        int taught = battle.moveCount;
        var report = game.PlayBattle();
        Assert.Equal(BattleOutcome.Cleared, report.Outcome);
        Assert.All(battle.playerBattleDatas, member => Assert.True(member.isAllive));
        bool[] stood = [.. movesBefore.Zip([.. movesBefore.Skip(1), taught], (before, after) => after > before)];
        return new Run(lesson, stood, healthLeft, report.Moves - taught);
    }

    void Play(int seeds)
    {
        List<Run> runs = [];
        for (int seed = 0; seed < seeds; seed++)
        {
            using var game = GameDriver.Loaded(setup: new GameSetup { Seed = seed });
            runs.AddRange(GameDriver.Lessons.Select(lesson => Play(game, lesson)));
        }

        foreach (var lesson in runs.GroupBy(run => run.Lesson))
        {
            int[] stood = [.. lesson.First().Stood.Select((_, move) => lesson.Count(run => run.Stood[move]))];
            output.WriteLine($"{lesson.Key}: pointed moves stood {string.Join(", ", stood)} times of {seeds}; "
                + $"at least {lesson.Min(run => run.HealthLeft):P0} of the wave was left for the last; "
                + $"then {lesson.Average(run => run.Tail):F1} moves ({lesson.Min(run => run.Tail)} to {lesson.Max(run => run.Tail)})");
            Assert.All(stood, times => Assert.True(times >= seeds * 9 / 10, $"A move of {lesson.Key} stood only {times} times"));
        }

        Assert.InRange(runs.Average(run => run.Tail), 0, LongestMeanTail);
    }

    /// <param name="Stood">For each move that the hand asked for, whether the board took it.</param>
    /// <param name="HealthLeft">The first wave's share of health before the last scripted action.</param>
    /// <param name="Tail">The moves from the lesson's end to the battle's.</param>
    sealed record Run(TutorialType Lesson, bool[] Stood, float HealthLeft, int Tail);
}
