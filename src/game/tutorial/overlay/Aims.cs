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

    public static Rect? AdelCard() => null;

    public static Rect? KaladCard() => null;

    public static Rect? LevelUp() => null;

    public static Rect? CloseCharacter() => null;

    public static Rect? ChangeParty() => null;

    public static Rect? ChestPrice() => null;

    public static Rect? ManaGauges() => null;

    public static Rect? SkillBlocks(int count) => null;
}
