using Gumdrift.Scripts.Core;

namespace Towerwake.Driver;

/// <summary>What a lesson can ask of the player.</summary>
public enum LessonPrompt { Line, Hand, SkillBlock }

public sealed partial class GameDriver
{
    /// <summary>The five lessons, in the order in which they are taught.</summary>
    public static readonly TutorialType[] Lessons =
        [TutorialType.BlockBase, TutorialType.BlockStripe, TutorialType.BlockPackage, TutorialType.BlockSqaure, TutorialType.SkillBlock];

    /// <summary>The lesson that is being taught.</summary>
    public static BoardLesson? Lesson =>
        TutorialManager.Instance.tutos.Find(entry => entry.script is BoardLesson { IsRunning: true })?.script as BoardLesson;

    /// <summary>A new player at the start of a lesson, who has cleared only what comes before it.</summary>
    public static GameDriver InLesson(TutorialType lesson, GameSetup? setup = null) => Loaded(setup: setup).EnterLesson(lesson);

    /// <summary>Goes from anywhere into a lesson, forgetting every tutorial that comes after it.</summary>
    public GameDriver EnterLesson(TutorialType lesson)
    {
        List<TutorialType> cleared = [TutorialType.StartGame, .. Lessons.TakeWhile(earlier => earlier != lesson)];
        if (cleared.Contains(TutorialType.BlockPackage))
            cleared.AddRange(TutorialType.Story_Block_End, TutorialType.Story_Quest_Start);

        UserTutorialManager.Instance.SetLoadData([.. cleared]);
        (SceneDataManager.Instance.isTutorialBattle, SceneDataManager.Instance.battleTutorial) = (true, lesson);
        Scenes.Load(SceneNames.Battle);
        return Frames().Until(() => Battle.HasBegun);
    }

    /// <summary>Waits for a lesson and does all that it asks. Its battle is left to <see cref="PlayBattle"/>.</summary>
    /// <param name="before">Called when the lesson has asked for something, before it is done.</param>
    public GameDriver PlayLesson(Action<LessonPrompt>? before = null)
    {
        Until(() => Lesson != null);
        while (AwaitPrompt() is { } prompt)
        {
            before?.Invoke(prompt);
            Answer(prompt);
        }

        return this;
    }

    /// <summary>Waits until the lesson asks for something. Null when it is over instead.</summary>
    public LessonPrompt? AwaitPrompt()
    {
        LessonPrompt? prompt = null;
        Until(() => Lesson == null || (prompt = Prompt()) != null, what: "the lesson's next step");
        if (prompt == LessonPrompt.Line)
            CompleteLine();

        return prompt;
    }

    public GameDriver Answer(LessonPrompt prompt) => prompt switch
    {
        LessonPrompt.Hand => FollowHand(),
        LessonPrompt.SkillBlock => Tap(OfferedButton!.button),
        _ => DismissLine(),
    };

    /// <summary>Watches the board's hand for a moment, and does as it does: a swipe from the cell that it marks, or a tap.</summary>
    public GameDriver FollowHand()
    {
        var hand = FingerObj.Instance;
        var swipe = Vector2.Zero;
        for (int frame = 0; frame < 2 && swipe == Vector2.Zero; frame++, Frames())
            swipe = hand.sprr.Object.LocalPosition.XY();

        var cell = hand.ring.ScreenPosition;
        return swipe == Vector2.Zero ? TapAt(cell) : Drag(cell, cell + Vector2.Normalize(swipe) * hand.offset * Screen.PixelsPerUnit);
    }

    LessonPrompt? Prompt()
    {
        if (OpenBox is { writeFlag: true } or { dialogEnd: true })
            return LessonPrompt.Line;
        if (OfferedButton != null)
            return LessonPrompt.SkillBlock;
        if (OpenBox == null && UI_BattleCanvas.Instance.objRematch.ActiveSelf)
            TapAt(BoardBridgeLayout.Board.Center);

        return FingerObj.Instance.IsOn && LevelManager.THIS.IsWaitingForMove ? LessonPrompt.Hand : null;
    }

    GameDriver DismissLine()
    {
        var line = OpenBox!.tutorialLog;
        ReadLine().Frames(2);

        // A line that explains a mask stays up for one more tap.
        return OpenBox?.tutorialLog == line && Lesson is Tutorial_BlockBase ? TapBox() : this;
    }
}
