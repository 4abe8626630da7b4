/// <summary>Decides what a shop chest holds.</summary>
public static class ChestContents
{
    const PlayableCharacter TutorialToken = PlayableCharacter.Pia;

    /// <summary>Into how many stacks, each of a kind of its own, a chest splits every record that comes in kinds.</summary>
    public static int Stacks(int slot) => slot switch { 1 => 2, 2 => 4, _ => 1 };

    /// <summary>How many kinds of an item a chest draws from; 0 for an item that keeps the table's index.</summary>
    public static int Kinds(UserItemType type) => type switch
    {
        UserItemType.DungeonResource => ShopDataManager.MAX_D_RESOURCE,
        UserItemType.DungeonUpgrade => ShopDataManager.MAX_D_UPGRADE,
        UserItemType.UnitUpgrade or UserItemType.UnitToken => PlayerCharacterDataManager.CHARACTER_COUNT,
        _ => 0,
    };

    public static int DrawKind(UserItemType type) => Rand.Range(0, Kinds(type));

    public static List<UserItemData> Draw(ShopItem chest, int slot) =>
    [
        .. chest.items.SelectMany(item => Kinds(item.type) == 0
            ? [item.Copy()]
            : Split(item.value, Stacks(slot)).Select(amount => new UserItemData(item.type, DrawKind(item.type), amount))),
    ];

    public static List<UserItemData> ForTutorial(ShopItem chest) =>
        [.. chest.items.Select(item => new UserItemData(item.type, TutorialKind(item), item.value))];

    static int TutorialKind(UserItemData item) => item.type == UserItemType.UnitToken ? (int)TutorialToken : Kinds(item.type) > 0 ? 0 : item.index;

    /// <summary>Every stack holds at least one; each in turn takes a random share of the rest, and the last all that is left.</summary>
    static int[] Split(int amount, int stacks)
    {
        int[] shares = new int[stacks];
        int rest = Math.Max(0, amount - stacks);
        for (int i = 0; i < stacks; i++)
        {
            int extra = i == stacks - 1 ? rest : Rand.Range(0, rest + 1);
            shares[i] = 1 + extra;
            rest -= extra;
        }

        return shares;
    }
}
