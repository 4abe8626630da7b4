/*
 * Assembles the scene for a level played alone. Build lays out the board first, because its
 * manager receives the boosts and the Starter, then adds the display, boosts and menus around it.
 * Display hands back the object of the limit label, which Menus passes on as the place where the
 * win sparks begin. The Starter sets the game state once the scene is put together.
 */
using Gumdrift.Scripts.TargetScripts.TargetSystem;

namespace Gumdrift.Scripts.Core;

/// <summary>A scene in which a level is played on its own, with goals, limit, score, boosts and menus where the battle would be.</summary>
public static class SoloBoardLayout
{
    public const string SceneName = "game";

    const string Star = "board/piece#Yellow";

    public static void Build(BoardLink link)
    {
        Camera.Main.Background = Palette.Night;
        var manager = BoardLayout.Build(link).Manager;
        manager.showPopupScores = true;

        // One below the plate's order, so the display is drawn behind the board's plate.
        var canvas = Canvas.OnCamera("Display", BoardOrder.Plate - 1);
        var moves = Display(canvas.Panel(Surface.Night, Top(420).Size(1100, 520)));
        var boosts = canvas.Row(Top(1000).Size(1100, 140), gap: 32);
        manager.InGameBoosts.Add(Boost(boosts, BoostType.FreeMove, new Phrase("자유 이동", "Free swap")));
        manager.InGameBoosts.Add(Boost(boosts, BoostType.ExtraMoves, new Phrase("조금 더", "Extend")));
        Menus(Canvas.Overlay("Menus", CanvasOrder.ScenePopups), moves);
        manager.Add(new Starter());
    }

    static SceneObject Display(Image panel)
    {
        var goals = panel.Row(TopLeft(400, 60).Size(640, 240), gap: 24);
        // The group gets a way to make cards rather than finished cards, so Goal runs once a
        // counter is supplied.
        goals.Add(new TargetGUIGroup(counter => Goal(goals, counter)));

        var well = panel.Panel(Surface.Well, TopLeft(60, 60).Size(310, 240));
        well.Label(Style.LightNote, TopBand(24, 50), new Phrase("남은 기회", "Left"));
        var limit = well.Label(Style.Banner, Fill(16, 76, 16, 16));
        limit.Add(new Counter_(limit));

        var score = panel.Bar(Tone.Yellow, Bottom(84, -20).Size(920, 52));
        // Starts empty, because ProgressBarScript moves the fill on from its present value.
        score.Fill = 0;
        // Three stars, to match the three scores that InitBar indexes; a fourth would run past the
        // end of that array.
        score.Add(new ProgressBarScript { slider = score, stars = [.. Enumerable.Range(0, 3).Select(_ => score.Icon(Star, Center().Size(120)))] });
        return limit.Object;
    }

    static TargetGUI Goal(IInScene row, TargetCounter counter)
    {
        // Three cards of 196 with two gaps of 24 take 636, which just fits the row's 640. A fourth
        // would not fit.
        var card = row.Panel(Surface.Card, Cell(196, 240));
        return card.Add(new TargetGUI
        {
            subTargetContainer = counter,
            image = card.Icon(counter.extraObject?.Path ?? Star, Top(24).Size(124)),
            text = card.Label(Style.Outlined.Sized(50), BottomBand(20, 64)),
            check = card.Icon("icons/symbol#check", Bottom(20).Size(64)).Tinted(Palette.Green).Hidden().Object,
        });
    }

    static BoostIcon Boost(IInScene row, BoostType type, Phrase caption)
    {
        var button = row.Button(Tone.Blue, Cell(400, 140), caption);
        // The lock is a dim sheet over the whole button that blocks input. It starts hidden, so a
        // boost is usable until LockBoost shows it.
        var boost = button.Add(new BoostIcon { type = type, Lock = button.Solid(Palette.Dim, Fill(), 36).Blocking().Hidden().Object });
        // Assigned afterwards because the boost is itself added to the button, so neither can be
        // complete before the other exists.
        button.OnClick = boost.OnClick;
        return boost;
    }

    static void Menus(SceneObject canvas, SceneObject moves) => canvas.Add(new MenuReference
    {
        movesTransform = moves,
        NoMoreMatches = Banner(canvas, new Phrase("움직일 블록이 없어요", "No more moves")),
        CompleteWord = Banner(canvas, new Phrase("목표 달성!", "Goal reached!")),
        FailedWord = Banner(canvas, new Phrase("아쉬워요", "So close")),
        PreCompleteBanner = Banner(canvas, new Phrase("훌륭해요!", "Well done!")),
        PreFailed = Offer(canvas),
        MenuComplete = Result(canvas, new Phrase("클리어", "Level clear")),
        MenuFailed = Result(canvas, new Phrase("실패", "Level failed")),
    });

    static SceneObject Banner(SceneObject canvas, Phrase text) =>
        canvas.Label(Style.Banner, TopBand(180, 160, sides: 40), text).PoppingIn().Hidden().Object;

    static PreFailed Offer(SceneObject canvas)
    {
        var popup = canvas.Popup("Play on", 960, 520);
        popup.Title().Saying(new Phrase("계속할까요?", "Play on?"));
        // All reasons occupy the same band of the panel, which relies on PreFailed.Show leaving
        // just one of them active.
        SceneObject Reason(string korean, string english) => popup.Panel.Label(Style.Body, TopBand(150, 100, 60), new Phrase(korean, english)).Object;

        // Created before the two buttons below, since their handlers are its methods.
        var menu = canvas.Add(new PreFailed
        {
            menu = popup.Root,
            outOfMoves = Reason("이동 횟수를 모두 썼어요.", "You are out of moves."),
            outOfTime = Reason("시간이 다 됐어요.", "You are out of time."),
            bombWentOff = Reason("폭탄이 터졌어요.", "A bomb went off."),
        });
        popup.Panel.Button(Tone.Red, Bottom(64, -210).Size(380, 140), new Phrase("그만하기", "Give up"), menu.OnClickGiveUp);
        popup.Panel.Button(Tone.Yellow, Bottom(64, 210).Size(380, 140), new Phrase("계속하기", "Continue"), menu.OnClickContinue);
        return menu;
    }

    static SceneObject Result(SceneObject canvas, Phrase title)
    {
        var popup = canvas.Popup("Result", 800, 360);
        popup.Title().Saying(title);
        popup.Panel.Button(Tone.Yellow, Bottom(72).Size(420, 140), new Phrase("다시 하기", "Play again"), () =>
        {
            SoundBase.Instance.PlayButtonClick();
            LevelManager.THIS.RestartLevel();
        });
        // The root is returned so that whoever holds the menu can show or hide the popup as a
        // whole.
        return popup.Root;
    }

    /// <summary>
    /// Moves the game into the Map state from OnStart instead of from Build, where it is the last
    /// thing added, so the boosts and menus are already registered when the state changes.
    /// </summary>
    sealed class Starter : Component
    {
        protected override void OnStart() => LevelManager.THIS.gameStatus = GameState.Map;
    }
}
