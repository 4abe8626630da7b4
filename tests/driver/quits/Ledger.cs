namespace Towerwake.Driver;

/// <summary>The standing of the record at the end of a lesson, the how-manyth of its type (from 1) that ended.</summary>
public sealed record LessonEnd(TutorialType Lesson, int Time, Standing Standing);

/// <summary>
/// Follows a run frame by frame. It sums what the battles bring, since their draws differ from one run to another, and keeps
/// the standing at the end of each lesson, counted less those takings. A frame belongs to a battle when it ends in the battle
/// scene with no lesson running: the stages' own stories and the clear screen's chest are the battle's, and a lesson over a
/// clear screen is a lesson's.
/// </summary>
public sealed class Ledger(Dictionary<int, int> battles, Dictionary<TutorialType, int> ended)
{
    Dictionary<int, int> held = [], now = [];
    TutorialBase? running;

    public Ledger()
        : this([], [])
    {
    }

    /// <summary>What the battles have brought so far, by the keys of <see cref="Holdings"/>.</summary>
    public Dictionary<int, int> Battles { get; } = battles;

    /// <summary>How many lessons of each type have ended so far.</summary>
    public Dictionary<TutorialType, int> Ended { get; } = ended;

    public List<LessonEnd> Ends { get; } = [];

    /// <summary>Follows the frames that a game runs from now on.</summary>
    public void Follow(GameDriver game) => game.Step = () =>
    {
        Runtime.Step();
        AfterFrame();
    };

    public Standing Now() => Standing.Of(UserDataManager.Instance.CollectUserData(), Battles);

    void AfterFrame()
    {
        if (UserDataManager.Existing is not { IsLoadComplete: true })
            return;

        Holdings.Read(now);
        if (held.Count > 0 && Scenes.Current == SceneNames.Battle && GameDriver.RunningTutorial == null)
        {
            foreach (int key in now.Keys.Union(held.Keys))
                Battles[key] = Battles.GetValueOrDefault(key) + now.GetValueOrDefault(key) - held.GetValueOrDefault(key);
        }

        (held, now) = (now, held);
        var tutorial = GameDriver.RunningTutorial;
        if (tutorial == running)
            return;

        if (running != null)
        {
            var lesson = running.tutorialType;
            Ended[lesson] = Ended.GetValueOrDefault(lesson) + 1;
            Ends.Add(new LessonEnd(lesson, Ended[lesson], Now()));
        }

        running = tutorial;
    }
}
