namespace Towerwake.Driver;

/// <summary>Plays from an empty save to the last stage by pointer alone. It takes no advertisement, revival or diamond pack.</summary>
public sealed class Campaigner(GameDriver game)
{
    /// <summary>A stage that takes more replays than this is a wall, and the run ends there.</summary>
    const int MostReplays = 10;

    readonly Random random = new(game.Setup.Seed);
    readonly Steward steward = new(game);
    readonly Dictionary<int, StageRecord> records = [];

    public PlayStyle Style { get; init; }

    /// <summary>False for a party that stays as the tutorials left it.</summary>
    public bool LevelsUp { get; init; } = true;

    /// <summary>Called in the hub before the first attempt at each stage after the tutorials.</summary>
    public Action<int>? BeforeStage { get; init; }

    public IReadOnlyCollection<StageRecord> Records => records.Values;

    static ChapterDataManager Chapters => ChapterDataManager.Instance;

    static UserStageData Progress => UserStageData.Instance;

    public void Play()
    {
        new Newcomer(game) { Skips = true, PlayBattle = _ => Fight() }.PlayOpening();
        foreach (int stage in Enumerable.Range(0, Chapters.stageDatas.Count).Where(stage => !Progress.IsClearStage(stage)))
        {
            if (!Pass(stage))
                return;
        }

        steward.Recruit();
    }

    bool Pass(int stage)
    {
        steward.KeepHouse(LevelsUp);
        BeforeStage?.Invoke(stage);
        var record = RecordOf(stage);
        int chapter = Chapters.ConvertChapterByStageIndex(stage);
        while (Progress.GetAllStageStar() < Chapters.GetNeedStar(chapter))
        {
            if (!Replay(record, Enumerable.Range(0, stage).MinBy(Progress.GetStageStar)))
                return false;
        }

        if (Chapters.GetSceneType(chapter, 0) == SceneType.Story && Chapters.GetSceneIndex(chapter, 0) == stage)
            ReadScenario(stage);

        while (!Attempt(stage))
        {
            // The latest stage that went well pays the most of those that are safe.
            if (!Replay(record, Enumerable.Range(0, stage).LastOrDefault(earlier => Progress.GetStageStar(earlier) > 1 && !Chapters.StageHasBoss(earlier))))
                return false;
        }

        return true;
    }

    bool Replay(StageRecord stuckAt, int earlier)
    {
        if (stuckAt.Replays == MostReplays)
            return false;

        stuckAt.Replays++;
        Attempt(earlier);
        steward.KeepHouse(LevelsUp);
        return true;
    }

    void ReadScenario(int story)
    {
        steward.RestFor(story);
        game.EnterStage(story, SceneType.Story).SkipStory().Tap("Lobby");
        steward.ReturnToHub();
    }

    bool Attempt(int stage)
    {
        steward.RestFor(stage);
        game.EnterStage(stage);
        bool won = Fight().IsCleared;
        steward.ReturnToHub();
        return won;
    }

    BattleReport Fight()
    {
        var scene = SceneDataManager.Instance;
        var record = scene.isTutorialBattle || Progress.IsClearStage(scene.puzzleStage) ? null : RecordOf(scene.puzzleStage);
        var report = new AutoPlayer(game, random.Next()) { Style = Style }.Play();
        record?.Attempts.Add(report);
        return report;
    }

    StageRecord RecordOf(int stage)
    {
        var roster = UserCharacterDataManager.Instance;
        records.TryAdd(stage, new StageRecord(stage, Chapters.StageHasBoss(stage), roster.useCharacter.Average(roster.GetLevelByCharacter) + 1));
        return records[stage];
    }
}
