/*
 * Photographs what belongs to no single part of the game: splash, title, shared popups, notices,
 * advertisements and developer screens. It uses two games, since the developer screens need a
 * variable set before start-up. Most popups are opened by calling their canvas directly, and each
 * is closed or given time to pass before the next, so that they do not pile up.
 */
namespace Towerwake.Tools;

/// <summary>Start-up, the shared popups, the posters and the developer's screens.</summary>
static class FoundationShots
{
    public static void Take(Shots shots)
    {
        StartUpAndPopups(shots);
        DeveloperScreens(shots);
    }

    static void StartUpAndPopups(Shots shots)
    {
        var setup = shots.Setup();
        setup.ShowsHouseAds = true;
        using var game = new GameDriver(setup);
        // Waits first and then photographs, so the delay belongs to the screen being named.
        void Take(string screen, double after = 0.4)
        {
            game.Seconds(after);
            shots.Take(screen);
        }

        Take("splash");
        game.Until(() => game.Scene == SceneNames.Title);
        Take("title", after: 5);

        string Text(TextType type) => LanguageController.Instance.GetCommonText(type);
        // Green and red show the price in its two colours; the popups are called directly, and
        // their empty callbacks mean that nothing is bought.
        var price = new ButtonData(ButtonType.Dia, StringBuildManager.Instance.GetTextColor("30", Color.Green));
        CommonButtonPopUp.Instance.OnPopUp(Text(TextType.PurchaseResurrect), price, new(ButtonType.Ads, ""), () => { }, () => { }, null);
        Take("popup-two-buttons");
        price = new ButtonData(ButtonType.Dia, StringBuildManager.Instance.GetTextColor("12", Color.Red));
        CommonButtonPopUp.Instance.OnPopUp(Text(TextType.PurchaseSkipFloor), price, default, () => { }, null, null);
        Take("popup-one-button");
        game.Tap("close");

        CommonCanvas.Instance.OnHasCharacterTokenChange();
        UI_CommonPopUp.Instance.OnADSuccess();
        Take("messages");
        game.Seconds(2);
        ErrorCanvas.Instance.TimeRequestError();
        Take("time-error");
        game.Tap("OK");

        // The device has to be offline before ConnectCheck looks at it, and it is put back online
        // before the advertisements are played.
        setup.Device.IsNetworkReachable = false;
        NetworkConnectCanvas.Instance.ConnectCheck();
        Take("network-notice");
        setup.Device.IsNetworkReachable = true;

        for (int poster = 1; poster <= 3; poster++)
        {
            AdMgr.Instance.PlayAd(AdType.RV);
            Take($"advertisement-{poster}", after: 1.2);
            // The frames after the tap let the closing take effect before the next advertisement
            // is asked for.
            game.Tap("close").Frames(3);
        }
    }

    static void DeveloperScreens(Shots shots)
    {
        var setup = shots.Setup();
        setup.Variables["TOWERWAKE_DEV_TOOLS"] = "1";
        using var game = new GameDriver(setup);
        game.Until(() => game.Scene == SceneNames.Title).Tap("Test buttons").Seconds(0.5);
        shots.Take("test-buttons");
        game.Tap("close").Tap("Console");
        // Six taps put several lines in the console, so there is a list to show and a line to
        // open.
        for (int i = 0; i < 6; i++)
            game.Tap("Fake line");

        shots.Take("console");
        game.TapAt(Screen.Rect.Center + new Vector2(0, 600)).Frames(2);
        shots.Take("console-detail");
    }
}
