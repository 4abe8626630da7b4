/*
 * Photographs the lobby, chapter and stage screens in three games, each with a save suited to its
 * pictures. NewPlayer starts with almost nothing, Tower sets job levels for the floors it shows,
 * and Stages uses the advanced save unchanged. Inside each method the taps form one continuous
 * path, so a picture depends on the screens opened and closed before it. The private Take waits
 * for a screen to settle and then photographs it.
 */
namespace Towerwake.Tools;

/// <summary>The hub, the tower and the way into a stage, for a new player and for one far along.</summary>
static class LobbyShots
{
    public static void Take(Shots shots)
    {
        NewPlayer(shots);
        Tower(shots);
        Stages(shots);
    }

    static void NewPlayer(Shots shots)
    {
        // Stamina is cut to 2 so that pressing Start further down brings up the shortage notice
        // instead of a battle.
        using var game = GameDriver.InLobby(save => save.Holding("R0_2", "U0_2").stamina = 2, shots.Setup());
        Take(shots, game, "lobby-new");
        Take(shots, game.Tap("Play"), "chapters-new");
        Take(shots, game.Tap("Next chapter").Seconds(0.5), "chapters-locked");
        Take(shots, game.Tap("Back").OpenStageList(0), "stages-new");
        Take(shots, game.Tap(ChapterUIScript.Instance.btnScenes[0].btnEnter), "stage-new");
        Take(shots, game.Tap("Change party"), "stage-party-new");
        Take(shots, game.Tap("Done").Tap("Start"), "stamina-lack");

        game.Tap("Close").Tap("Back").Tap("Back").Tap("Back");
        // The door lesson is set going by hand, once three taps on Back have returned to the
        // lobby.
        LobbyDungeonManager.Instance.SetSecondTutorialFloor();
        LobbyDungeonManager.Instance.OnFirstDoorTutorial(null);
        Take(shots, game, "lobby-door", after: 0.8);
    }

    static void Tower(Shots shots)
    {
        using var game = GameDriver.InLobby(save =>
        {
            // The save is filled first and the levels written afterwards, so that Advanced cannot
            // overwrite them. Index 3 at level 2 can still be upgraded, while index 2 at level 4
            // provides the top-level picture.
            Saves.Advanced(save);
            (save.dungeonTaxDatas[0].level, save.dungeonTaxDatas[2].level, save.dungeonTaxDatas[3].level) = (1, 4, 2);
        }, shots.Setup());
        foreach (var floor in GameDriver.Floors[..4])
            game.Tap(floor.objActiveBtn);

        // Being minimised for 200 seconds moves the jobs on without playing out that time frame by
        // frame.
        Take(shots, game.Minimise(TimeSpan.FromSeconds(200)).Seconds(3), "lobby-working");
        Take(shots, game.Tap(GameDriver.Floors[3].timerBtn), "job-skip");
        game.Tap("close");
        // Names count from one and Floors from zero, so Floor 4 is Floors[3], the one whose timer
        // was tapped just above.
        Take(shots, game.Tap("Floor 4"), "job-window");
        DungeonTaxCanvas.Instance.OnUpgradeUI();
        Take(shots, game, "job-next-level");
        // The short wait catches the upgrade while its effect is still showing.
        Take(shots, game.Tap("Upgrade"), "job-upgraded", after: 0.25);
        Take(shots, game.Tap("close").Tap("Floor 3"), "job-top-level");
        Take(shots, game.Tap("close").Tap("Buy stamina"), "stamina-purchase");
        game.Tap("close");
        Take(shots, game.Tap(GameDriver.Floors[0].timerBtn), "lobby-collecting", after: 0.3);

        game.Tap("Gift");
        game.CollectItem();
        // C# evaluates a call's receiver before its arguments, so Floors is read after the tap on
        // Upper floors has been made.
        game.Tap("Upper floors").Tap(GameDriver.Floors[1].objActiveBtn).Tap(GameDriver.Floors[2].objActiveBtn);
        Take(shots, game, "lobby-wilds", after: 3.8);
        Take(shots, game.Tap("Upper floors").Tap(GameDriver.Floors[0].objActiveBtn), "lobby-foundry", after: 3);
        Take(shots, game.Tap("Character tab"), "lobby-other-tab");
    }

    static void Stages(Shots shots)
    {
        using var game = GameDriver.InLobby(Saves.Advanced, shots.Setup());
        Take(shots, game.Tap("Play").Tap("Next chapter").Tap("Next chapter").Seconds(0.5), "chapters");
        Take(shots, game.Tap("Enter chapter"), "stages");
        Take(shots, game.Tap("Back").Tap("Back").OpenStage(21), "stage");
        Take(shots, game.Tap("Star goals"), "stage-goals");
        Take(shots, game.Tap("Close").Tap("Change party"), "stage-party");

        game.Tap("Done").Tap("Sweep");
        game.CollectChest();

        // A sweep short of stamina, shown as the widget would show it.
        var stamina = UserStaminaManager.Instance;
        // The real stamina is kept and put back after the picture. SetStaminaData is called after
        // both changes because writing the field alone does not redraw the widget.
        int held = stamina.stamina;
        stamina.stamina = 0;
        CommonCanvas.Instance.SetStaminaData();
        Take(shots, game.Tap("Sweep"), "sweep-lack");
        stamina.stamina = held;
        CommonCanvas.Instance.SetStaminaData();
        game.Tap("Close");

        // The first stage's button has to be scrolled into view, as the list opened for a later
        // stage.
        game.Tap("Back").ScrollTo(ChapterUIScript.Instance.btnScenes[0].btnEnter);
        Take(shots, game, "stages-cleared");
        Take(shots, game.Tap("Back").Tap("Back"), "lobby-regaining");
    }

    /// <summary>
    /// The wait comes before the picture, after the taps in the game argument have already run.
    /// </summary>
    static void Take(Shots shots, GameDriver game, string screen, double after = 0.5)
    {
        game.Seconds(after);
        shots.Take(screen);
    }
}
