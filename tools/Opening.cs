namespace Towerwake.Tools;

/// <summary>
/// Plays from an empty save as a new player who reads: one tap a line, once it has typed. Counts the taps and the game's
/// seconds from the title's tap to the first moment that the player chooses alone, the stage list with no tutorial running.
/// A swipe that moves pieces is a move, not a tap: it is counted among the presses but not among the taps.
/// </summary>
static class Opening
{
    public const string Usage = "opening [--seed 1] [--kr]";

    public static int Run(Arguments arguments)
    {
        using var game = new GameDriver(new GameSetup
        {
            Seed = arguments.Number("--seed", 1),
            Language = arguments.Flag("--kr") ? Langauge.KR : Langauge.EN,
        });

        int presses = 0, swipes = 0, inTutorials = 0, inStories = 0;
        double began = 0;
        var pressedAt = Vector2.Zero;
        game.Step = () =>
        {
            Runtime.Step();
            if (Input.PointerWentDown)
                pressedAt = Input.PointerPosition;
            if (Input.PointerWentUp && Vector2.Distance(pressedAt, Input.PointerPosition) > 20)
                swipes++;
            if (!Input.PointerWentDown)
                return;
            if (presses++ == 0)
                began = Clock.Time;
            if (GameDriver.RunningTutorial != null)
                inTutorials++;
            else if (GameDriver.IsStoryPlaying)
                inStories++;

        };

        List<Part> parts = [];
        var reader = new Newcomer(game) { Reads = true, Watch = (tutorial, prompt) => Count(tutorial, prompt) };
        reader.PlayUntil(IsFree);
        var chapters = ChapterUIScript.Instance;
        if (!chapters.obj.IsActive)
            game.Tap("Play");

        var enter = chapters.chapterUIs[chapters.currentChapter].objEnterStage;
        game.Until(() => chapters.scrollSnap.IsSettled && (GameDriver.IsReachable(enter) || IsStageList()), what: "the chapter screen");
        if (!IsStageList())
            game.Tap(enter).Until(IsStageList, what: "the stage list");
        if (GameDriver.RunningTutorial != null || TutorialChecker.Due != null)
            throw game.Failure("A tutorial is still running at the stage list");

        Console.WriteLine("tutorial                     lines  prompts");
        foreach (var part in parts)
            Console.WriteLine($"{part.Name,-28} {part.Lines,5} {part.Prompts,8}");

        Console.WriteLine($"{parts.Sum(part => part.Lines)} tutorial lines, {parts.Sum(part => part.Prompts)} prompts in all");
        Console.WriteLine($"presses: {inTutorials} in tutorials, {inStories} in stage stories, {presses - inTutorials - inStories} elsewhere; {swipes} of all were swipes");
        Console.WriteLine($"first free choice after {presses - swipes} taps and {(int)Math.Round(Clock.Time - began)} s");
        return 0;

        void Count(TutorialBase tutorial, TutorialPrompt prompt)
        {
            if (parts.Count == 0 || parts[^1].Script != tutorial)
                parts.Add(new Part(tutorial, tutorial.tutorialType.ToString()));

            parts[^1].Prompts++;
            if (prompt == TutorialPrompt.Line)
                parts[^1].Lines++;
        }
    }

    /// <summary>The hub or the chapter screen, with nothing left that a tutorial will ask first.</summary>
    static bool IsFree() =>
        Scenes.Current == SceneNames.Lobby && GameDriver.RunningTutorial == null && TutorialChecker.Due == null
        && !SceneMoveManager.Instance.imgFade.Any(cover => cover.Enabled)
        && (ChapterUIScript.Instance.obj.IsActive || GameDriver.IsReachable(MergeLobbyCanvas.Instance.btnPlay));

    static bool IsStageList() => ChapterUIScript.Instance is { obj.IsActive: true, objStage.IsActive: true } chapters && chapters.btnScenes[0].btnEnter is { } enter && GameDriver.IsReachable(enter);

    sealed class Part(TutorialBase script, string name)
    {
        public TutorialBase Script { get; } = script;

        public string Name { get; } = name;

        public int Lines { get; set; }

        public int Prompts { get; set; }
    }
}
