/// <summary>The real controls that the overlay's masks and copy buttons lie over.</summary>
static class Aims
{
    public static Rect? Floor(int floor) => null;

    public static Rect? FirstJob() => null;

    public static Rect? SecondJob() => null;

    public static Rect? FirstReward() => null;

    public static Rect? FirstJobDetails() => null;

    public static Rect? TwoFloors() => null;

    public static Rect? UpgradeJob() => null;

    public static Rect? Play() => null;

    public static Rect? EnterChapter() => null;

    public static Rect? FirstEntry() => null;

    public static Rect? StartStage() => null;

    public static Rect? CharacterTab() => null;

    public static Rect? ChestTab() => null;

    public static Rect? ShopTab() => null;

    public static Rect? AdelCard() => CharacterDataUI.Existing?.btnList[(int)PlayableCharacter.Adel].Object.ScreenRect;

    public static Rect? KaladCard() => CharacterDataUI.Existing?.btnList[(int)PlayableCharacter.Kalad].Object.ScreenRect;

    /// <summary>The unlock button stands in the same place.</summary>
    public static Rect? LevelUp() => CharacterDataDetailCanvas.Existing?.objUpgradeBtn.ScreenRect;

    public static Rect? CloseCharacter() => CharacterDataDetailCanvas.Existing?.btnBack.Object.ScreenRect;

    public static Rect? ChangeParty() => CharacterDataUI.Existing?.imgCharacterChangeBtn.Object.ScreenRect;

    public static Rect? ChestPrice() => ChestShopUI.Existing?.chests[0].shopPrice.Object.ScreenRect;

    public static Rect? ManaGauges() => null;

    public static Rect? SkillBlocks(int count) => null;
}
