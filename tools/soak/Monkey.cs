/*
 * Drives a running game with weighted random input, then steers it back to the lobby. The caller
 * alternates two phases: many calls to Act, then one to FindTheWayHome, which undoes the ad
 * settings Act left behind. Both draw on one random source, so an extra draw anywhere changes all
 * later choices for a given seed. Paths of tapped buttons go into a set the caller owns.
 */
namespace Towerwake.Tools;

/// <summary>Does anything that a player can, at any moment.</summary>
sealed class Monkey(GameDriver game, Random random, HashSet<string> tapped)
{
    const double SecondsToGetHome = 30 * 60;
    const int FramesBetweenGuesses = 120;

    /// <summary>
    /// The guide hands battles back to TakeTurn, which is static because a field initializer cannot
    /// call instance methods.
    /// </summary>
    readonly Newcomer guide = new(game) { Skips = true, PlayBattle = player => TakeTurn(game, player) };

    /// <summary>
    /// The scene alone is not enough: a tutorial or anything that makes the play button unreachable
    /// still counts as not home.
    /// </summary>
    static bool IsHome =>
        Scenes.Current == SceneNames.Lobby && GameDriver.RunningTutorial == null && GameDriver.IsReachable(MergeLobbyCanvas.Instance.btnPlay);

    Vector2 AnyPoint => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    public void Act()
    {
        // Cases are tried in order, and a failed guard falls through to later ones. A roll of 300
        // makes a battle move on the player's turn, follows the guide during a tutorial, and
        // otherwise taps a button.
        switch (random.Next(1000))
        {
            case < 2:
                game.Relaunch(TimeSpan.FromMinutes(random.Next(-600, 2000)));
                break;
            case < 8:
                // Half the absences last under two minutes, the rest anything up to 25 hours.
                game.Minimise(TimeSpan.FromSeconds(random.Next(2) == 0 ? random.Next(120) : random.Next(90_000)));
                break;
            case < 12:
                game.Setup.Clock.Now += TimeSpan.FromMinutes(random.Next(-2000, 2000));
                break;
            case < 16 when DataLoadManager.Instance.IsLoadFullLoadComplete:
                UserSettingManager.Instance.ChangeLangauge((Langauge)random.Next(2));
                break;
            case < 30:
                (game.Setup.Ads.Outcome, game.Setup.Ads.LoadsFail) = ((AdOutcome)random.Next((int)AdOutcome.StaysOpen), random.Next(6) == 0);
                break;
            case < 50:
                Input.PostWheel(AnyPoint, random.Next(-5, 6));
                break;
            case < 130:
                game.Drag(AnyPoint, AnyPoint);
                break;
            case < 250:
                game.TapAt(AnyPoint);
                break;
            case < 650 when game.IsPlayersTurn && GameDriver.RunningTutorial == null:
                new AutoPlayer(game, random.Next()) { Style = PlayStyle.Random }.Move();
                break;
            case < 500 when GameDriver.RunningTutorial != null:
                guide.Act();
                break;
            default:
                TapAnyButton(spared: random.Next(6) == 0 ? null : "pause");
                break;
        }

        game.Frames(random.Next(3) == 0 ? random.Next(3) : random.Next(40));
    }

    /// <summary>Turns sensible, and fails if that does not lead back to the hub. A battle must be fought out, not left.</summary>
    public void FindTheWayHome()
    {
        (game.Setup.Ads.Outcome, game.Setup.Ads.LoadsFail) = (AdOutcome.Watched, false);
        double deadline = Clock.Time + SecondsToGetHome;
        // Counting from 1 gives the guide 119 steps before the first random tap, which is there
        // for screens the guide cannot pass.
        for (int step = 1; !IsHome; step++)
        {
            if (Clock.Time > deadline)
                throw game.Failure("There is no way on");
            if (step % FramesBetweenGuesses == 0)
                TapAnyButton(spared: "pause");
            else if (game.Scene == SceneNames.Story || !guide.Act())
                game.Frames();
        }
    }

    static void TakeTurn(GameDriver game, AutoPlayer player)
    {
        if (game.IsPlayersTurn)
            player.Move();
        else
            game.Frames();
    }

    void TapAnyButton(string? spared)
    {
        var buttons = Scenes.FindAll<Button>().Where(button => button.Object.Name != spared).ToArray();
        random.Shuffle(buttons);
        // Taking the first reachable button after a shuffle gives each reachable one an equal
        // chance.
        if (buttons.FirstOrDefault(GameDriver.IsReachable) is not { } chosen)
            return;

        tapped.Add(chosen.Object.Path);
        // The point is kept because the second tap must land in the same place even if the first
        // removed the button.
        var point = chosen.Object.ScreenRect.Center;
        game.TapAt(point);
        if (random.Next(5) == 0)
            game.Frames(random.Next(8)).TapAt(point);
    }
}
