namespace Towerwake.Tools;

/// <summary>Every step of the five lessons, and the lines that close a run of them.</summary>
static class LessonShots
{
    /// <summary>Long enough for a mask to close in, and for the hand to be half way through a swipe.</summary>
    const double Settle = 0.25;

    public static void Take(Shots shots)
    {
        using var game = GameDriver.Loaded(setup: shots.Setup());
        foreach (var (number, lesson) in GameDriver.Lessons.Index())
        {
            int step = 0;
            game.EnterLesson(lesson).Seconds(1).PlayLesson(_ =>
            {
                game.Until(() => !game.Battle.CheckPlayerIsSkilling()).Seconds(Settle);
                shots.Take($"lesson-{number + 1}-{++step:00}");
            });
        }

        game.PlayBattle();
        for (int line = 1; line <= 2; line++)
        {
            game.CompleteLine();
            shots.Take($"lesson-end-{line}");
            game.ReadLine();
        }
    }
}
