namespace Towerwake.Tools;

static partial class WindowsRun
{
    internal enum Gesture { Title, Tap, Move }

    /// <summary>One thing that the player does, in the game's screen points, after the seconds that the game needs first.</summary>
    internal sealed record Step(double After, Gesture Gesture, Vector2 From, Vector2 To);

    /// <summary>Plays a new game without a window, from the title to the end of the first lesson, and notes each tap and swipe.</summary>
    static List<Step> Rehearse()
    {
        const double MostSecondsBetweenSteps = 30;

        // How long a finished line may stay up before it is plain that one more tap is wanted.
        const double HesitationSeconds = 1.25;

        using var game = new GameDriver();
        List<Step> steps = [];
        double last = 0;
        void Note(Gesture gesture, Vector2 from, Vector2 to)
        {
            steps.Add(new Step(Clock.Time - last, gesture, from, to));
            last = Clock.Time;
        }

        while (UserTutorialManager.Existing?.IsClearTuto(TutorialType.BlockBase) != true)
        {
            if (SceneMoveManager.Existing?.imgFade.Any(cover => cover.Enabled) ?? true)
                game.Frames();
            else if (game.Scene == SceneNames.Title && Scenes.Find<TitleManager>() is { objCanTouch.IsActive: true })
                Tap(GameDriver.FindButton("Anywhere")!.Object.ScreenRect.Center, Gesture.Title);
            else if (GameDriver.OpenBox is { dialogEnd: true } box)
                Tap(box.Object.ScreenRect.Center);
            else if (GameDriver.OfferedButton is { } copy && GameDriver.IsReachable(copy.button))
                Tap(copy.button.Object.ScreenRect.Center);
            else if (FingerObj.Existing is { IsOn: true } && game.IsPlayersTurn)
                Swipe();
            else if (Clock.Time - last > HesitationSeconds && GameDriver.OpenBox is not { writeFlag: true }
                     && (GameDriver.OpenBox != null || TutorialManager.Instance.objCommonFinger.IsRunning))
                Tap(GameDriver.OpenBox?.Object.ScreenRect.Center ?? Screen.Rect.Center);
            else
                game.Frames();

            if (Clock.Time - last > MostSecondsBetweenSteps)
                throw game.Failure($"Nothing to do after {steps.Count} steps, in {game.Scene}, tutorial {GameDriver.RunningTutorial?.tutorialType} line {GameDriver.RunningTutorial?.index}, box {GameDriver.OpenBox?.Object.Path}");
        }

        return steps;

        void Tap(Vector2 point, Gesture gesture = Gesture.Tap)
        {
            Note(gesture, point, point);
            game.TapAt(point).Frames(2);
        }

        void Swipe()
        {
            var hand = FingerObj.Instance;
            var swipe = Vector2.Zero;
            for (int frame = 0; frame < 2 && swipe == Vector2.Zero; frame++, game.Frames())
                swipe = hand.sprr.Object.LocalPosition.XY();

            var cell = hand.ring.ScreenPosition;
            var to = cell + Vector2.Normalize(swipe) * hand.offset * Screen.PixelsPerUnit;
            Note(Gesture.Move, cell, to);
            game.Drag(cell, to).Frames(2);
        }
    }
}
