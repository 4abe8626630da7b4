/*
 * Photographs the level panel, two kinds of level-up popup, the settings and the load error, all
 * in one lobby game. The popups and the error are called up directly with made-up values, so no
 * experience is earned and no data file is broken.
 */
namespace Towerwake.Tools;

/// <summary>The level panel, the level-up popups and the settings.</summary>
static class ProfileShots
{
    public static void Take(Shots shots)
    {
        using var game = GameDriver.InLobby(Saves.Advanced, shots.Setup());
        game.Tap("Level");
        game.Seconds(0.5);
        shots.Take("level");

        game.Tap("close");
        UserLevelCanvase.Instance.OnLevelUp(11, 12);
        game.Seconds(0.8);
        // One popup is taken twice, 0.8 and 2 seconds after it opens, to show it turning and at
        // rest.
        shots.Take("level-up-turning");
        game.Seconds(1.2);
        shots.Take("level-up");

        game.Tap("Anywhere");
        LevelCanvas.Instance.LevelUp(11, 12);
        game.Seconds(0.5);
        shots.Take("level-up-plain");

        game.Tap("Done");
        game.Tap("settings");
        game.Tap("music").Seconds(0.5);
        shots.Take("settings");
        game.Tap("Reset Data").Seconds(0.5);
        shots.Take("settings-reset");

        game.Tap("Cancel").Tap("close");
        LoadErrorLayout.Show("Json/Stage/AllStageData.json: row 12, key \"StageReward\" cannot be \"C0-500\"");
        game.Seconds(0.5);
        shots.Take("load-error");
    }
}
