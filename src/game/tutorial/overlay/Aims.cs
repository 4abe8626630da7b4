/// <summary>The real controls that the overlay's masks and copy buttons lie over.</summary>
static partial class Aims
{
    /// <summary>
    /// Null when there is no lobby manager, as the ?. skips the rest of the chain; the spotlight
    /// then opens no hole and a copy button shrinks to zero size. Only the manager is checked, so
    /// the floor must be a valid index.
    /// </summary>
    public static Rect? Floor(int floor) => LobbyDungeonManager.Existing?.floors[floor].ScreenRect;

    public static Rect? FirstJob() => LobbyDungeonManager.Existing?.floors[0].objActiveBtn.ScreenRect;

    public static Rect? SecondJob() => LobbyDungeonManager.Existing?.floors[1].objActiveBtn.ScreenRect;

    public static Rect? FirstReward() => LobbyDungeonManager.Existing?.floors[0].timerBtn.Object.ScreenRect;

    public static Rect? FirstJobDetails() => LobbyDungeonManager.Existing?.floors[0].btnFloorData.Object.ScreenRect;

    /// <summary>
    /// Null unless both floors have a place. The two corners come from different floors, so floor 1
    /// has to lie above floor 0: heights of 100 to 300 and 300 to 500 give 100 to 500.
    /// </summary>
    public static Rect? TwoFloors() => (Floor(0), Floor(1)) is ({ } lower, { } upper) ? Rect.Between(lower.Min, upper.Max) : null;

    public static Rect? UpgradeJob() => DungeonTaxCanvas.Existing?.btnUpgrade.Object.ScreenRect;

    public static Rect? Play() => MergeLobbyCanvas.Existing?.btnPlay.Object.ScreenRect;

    /// <summary>
    /// Follows the chapter that the screen is on, since currentChapter is read again at each call.
    /// </summary>
    public static Rect? EnterChapter() =>
        ChapterUIScript.Existing is { } screen ? screen.chapterUIs[screen.currentChapter].objEnterStage.ScreenRect : null;

    /// <summary>
    /// Takes the first entry, whatever the current chapter is.
    /// </summary>
    public static Rect? FirstEntry() => ChapterUIScript.Existing?.btnScenes[0].btnEnter.Object.ScreenRect;

    public static Rect? StartStage() => ChapterUIScript.Existing?.uiStageDetail.btnStart.Object.ScreenRect;

    public static Rect? CharacterTab() => MergeLobbyCanvas.Existing?.TabOf(CurrentUI.Character).Button.Object.ScreenRect;

    public static Rect? ChestTab() => MergeLobbyCanvas.Existing?.TabOf(CurrentUI.Chest).Button.Object.ScreenRect;

    public static Rect? ShopTab() => MergeLobbyCanvas.Existing?.TabOf(CurrentUI.Shop).Button.Object.ScreenRect;

    /// <summary>
    /// The enum's number is the index into btnList, so the buttons have to stand in the order of
    /// PlayableCharacter.
    /// </summary>
    public static Rect? AdelCard() => CharacterDataUI.Existing?.btnList[(int)PlayableCharacter.Adel].Object.ScreenRect;

    public static Rect? KaladCard() => CharacterDataUI.Existing?.btnList[(int)PlayableCharacter.Kalad].Object.ScreenRect;

    /// <summary>The unlock button stands in the same place.</summary>
    public static Rect? LevelUp() => CharacterDataDetailCanvas.Existing?.objUpgradeBtn.ScreenRect;

    public static Rect? CloseCharacter() => CharacterDataDetailCanvas.Existing?.btnBack.Object.ScreenRect;

    public static Rect? ChangeParty() => CharacterDataUI.Existing?.imgCharacterChangeBtn.Object.ScreenRect;

    public static Rect? ChestPrice() => ChestShopUI.Existing?.chests[0].shopPrice.Object.ScreenRect;
}
