namespace Towerwake.Driver;

/// <summary>
/// What a quit right after one action of the opening leaves: the records on the disk and the clock's moment, where the player
/// was, what the battles had brought and how many lessons had ended by then, and the jobs as the disk has them.
/// </summary>
public sealed record QuitPoint(int Action, string Where, SaveSample Save, Dictionary<int, int> Battles, Dictionary<TutorialType, int> Ended, JobSlot[] SavedJobs);

/// <summary>The opening played through without a quit: the moment after each action, each lesson's end, and the end.</summary>
public sealed record UnbrokenOpening(List<QuitPoint> Points, List<LessonEnd> Ends, Standing Final);

/// <summary>How the opening went after a quit: why the lessons could not be finished, if so, and where the record first held more than the unbroken run's, and first less.</summary>
public sealed record QuitResult(int Action, string Where, string? Failure, List<string> More, List<string> Less);

/// <summary>
/// Plays a new game's opening as a newcomer who does what the lessons ask, reads every line and never skips, and quits after any
/// one action. The game is started again on what the quit left, as a player would, and played on until the lessons are done.
/// </summary>
public static class Quitter
{
    const int MostActions = 5000;
    const int MostIdleFrames = 60 * Clock.FramesPerSecond;

    public static UnbrokenOpening PlayUnbroken(int seed)
    {
        using var game = new GameDriver(new GameSetup { Seed = seed });
        var ledger = new Ledger();
        ledger.Follow(game);
        List<QuitPoint> points = [];
        Play(game, action => points.Add(new QuitPoint(
            action, Where(), SaveSample.Of(game), new(ledger.Battles), new(ledger.Ended), JobSlot.Of(game.Saved))));
        return new UnbrokenOpening(points, ledger.Ends, ledger.Now());
    }

    /// <summary>Starts again on what a quit left, plays on, and compares each lesson's end that follows, and the end, with the unbroken run.</summary>
    public static QuitResult QuitAfter(UnbrokenOpening unbroken, int action, int seed)
    {
        var point = unbroken.Points[action - 1];
        var setup = new GameSetup { Seed = seed + action };
        setup.Clock.Now = point.Save.SavedAt;
        List<string> more = [], less = [];
        try
        {
            using var game = new GameDriver(setup, store => Put(store, point.Save));
            var ledger = new Ledger(new(point.Battles), new(point.Ended));
            ledger.Follow(game);
            Play(game, _ => { });
            foreach (var end in ledger.Ends)
            {
                if (unbroken.Ends.Find(expected => expected.Lesson == end.Lesson && expected.Time == end.Time) is { } expected)
                    Note($"at the end of {end.Lesson}", end.Standing.Against(expected.Standing, point.SavedJobs));
            }

            Note("at the end", ledger.Now().Against(unbroken.Final, point.SavedJobs));
            return new QuitResult(action, point.Where, null, more, less);
        }
        catch (Exception failure)
        {
            GameDriver.DisposeRunning();
            return new QuitResult(action, point.Where, failure.Message.Split('\n')[0], more, less);
        }

        // From where a lesson first pays twice or loses, every later end differs too; the first tells the story.
        void Note(string when, (List<string> More, List<string> Less) differences)
        {
            if (more.Count == 0 && differences.More.Count > 0)
                more.Add($"{when}: {string.Join(", ", differences.More)}");
            if (less.Count == 0 && differences.Less.Count > 0)
                less.Add($"{when}: {string.Join(", ", differences.Less)}");
        }
    }

    /// <summary>Plays until the lessons are done, telling after each action how many there have been.</summary>
    static void Play(GameDriver game, Action<int> acted)
    {
        var player = new Newcomer(game) { Reads = true };
        for (int actions = 0, idle = 0; !Newcomer.IsTaught;)
        {
            if (player.Act())
            {
                (idle, actions) = (0, actions + 1);
                acted(actions);
            }
            else
            {
                game.Frames();
                idle++;
            }

            if (idle > MostIdleFrames || actions > MostActions)
                throw game.Failure($"The player is stuck after {string.Join(", ", player.Met.TakeLast(3))}, at line {GameDriver.RunningTutorial?.index}");
        }
    }

    /// <summary>Where the player is: a lesson and its line, a stage, or a screen.</summary>
    static string Where() => GameDriver.RunningTutorial is { } lesson
        ? $"{lesson.tutorialType}, line {lesson.index}"
        : Scenes.Current == SceneNames.Battle ? $"stage {Standing.StageName(SceneDataManager.Instance.puzzleStage)}" : Scenes.Current;

    /// <summary>Writes the records as the game does and commits them, as a start after a quit finds them.</summary>
    static void Put(SettingsStore store, SaveSample save)
    {
        new StoredRecord(store, UserDataManager.PlayerKey).SaveByte(save.Player);
        new StoredRecord(store, UserDataManager.SettingKey).SaveByte(save.Settings);
        store.SetInt(UserDataManager.RenewalKey, 1);
        store.Commit();
    }
}
