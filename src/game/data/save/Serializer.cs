/// <summary>Turns the two save records into MS-NRBF bytes and back. Every field is mapped by hand, in its declared order.</summary>
public static partial class Serializer
{
    /// <summary>
    /// In the stored form an enum is an object with this one int member, the name .NET gives an
    /// enum's own instance field.
    /// </summary>
    const string EnumValue = "value__";
    /// <summary>
    /// The full name of the generic list type, its element type qualified with the library. Only
    /// the daily offers' items are stored as a list; the other collections are arrays.
    /// </summary>
    const string ItemList = $"System.Collections.Generic.List`1[[{nameof(UserItemData)}, {NrbfWriter.Library}]]";

    /// <summary>
    /// The bools go in as they are, while the enum has to be wrapped by Enumerator.
    /// </summary>
    public static byte[] ObjectToByteArraySerialize(UserSettingData settings) => NrbfWriter.Write(new NrbfObject(nameof(UserSettingData),
        ("onBGM", settings.onBGM), ("onSFX", settings.onSFX), ("lang", Enumerator(settings.lang))));

    /// <summary>
    /// A field that is not listed here is not stored. The quoted names go into the bytes, so
    /// renaming a field in UserSaveData must leave its string alone, or records already stored no
    /// longer match.
    /// </summary>
    public static byte[] ObjectToByteArraySerialize(UserSaveData save) => NrbfWriter.Write(new NrbfObject(nameof(UserSaveData),
        ("userLevel", save.userLevel),
        ("coin", save.coin),
        ("dia", save.dia),
        ("key", save.key),
        ("exp", save.exp),
        ("watchADCount", save.watchADCount),
        ("userItems", Items(save.userItems)),
        ("useCharacterPos", Enumerators(save.useCharacterPos)),
        ("useCharacterDatas", Objects(save.useCharacterDatas, entry =>
            [("character", Enumerator(entry.character)), ("hasCharacter", entry.hasCharacter), ("currentLevel", entry.currentLevel)])),
        ("clearStages", Objects(save.clearStages, entry => [("stageIndex", entry.stageIndex), ("star", entry.star)])),
        ("immStageDatas", Objects(save.immStageDatas, timer => [("stageIndex", timer.stageIndex), ("startTime", timer.startTime)])),
        ("viewStories", save.viewStories),
        ("dungeonTaxDatas", Objects(save.dungeonTaxDatas, job => [("level", job.level), ("isActive", job.isActive), ("startTime", job.startTime)])),
        ("staminaLastUseTime", save.staminaLastUseTime),
        ("stamina", save.stamina),
        ("lastUseStamina", save.lastUseStamina),
        ("lastPlayTime", save.lastPlayTime),
        ("currentPlayTime", save.currentPlayTime),
        ("dailySeed", save.dailySeed),
        ("buyDaily", save.buyDaily),
        ("tutorials", Enumerators(save.tutorials)),
        ("dailyItems", Objects(save.dailyItems, offer =>
            [("priceType", Enumerator(offer.priceType)), ("price", offer.price), ("items", List(offer.items))])),
        ("hasADBlock", save.hasADBlock),
        ("lobbyGiftTimer", save.lobbyGiftTimer),
        ("getAdReward", save.getAdReward)));

    /// <summary>
    /// The class name of T names both the array's element type and each object in it, so renaming
    /// such a class changes the stored bytes. An empty sequence gives an empty array.
    /// </summary>
    static NrbfArray Objects<T>(IEnumerable<T> elements, Func<T, (string, object)[]> members) =>
        new(typeof(T).Name, [.. elements.Select(element => new NrbfObject(typeof(T).Name, members(element)))]);

    /// <summary>
    /// The cast unboxes straight to int, which works only for an enum whose underlying type is int;
    /// one over byte would throw InvalidCastException.
    /// </summary>
    static NrbfObject Enumerator<T>(T value) where T : Enum => new(typeof(T).Name, (EnumValue, (int)(object)value));

    static NrbfArray Enumerators<T>(T[] values) where T : Enum => new(typeof(T).Name, Array.ConvertAll(values, Enumerator));

    /// <summary>
    /// Shared by the player's own items and those of the daily offers, so that both are stored with
    /// the same members.
    /// </summary>
    static NrbfArray Items(IEnumerable<UserItemData> items) =>
        Objects(items, item => [("type", Enumerator(item.type)), ("index", item.index), ("value", item.value)]);

    /// <summary>
    /// Spells out the private fields of a .NET list. The array holds exactly the list's elements
    /// without spare capacity, so three items give three elements and a _size of 3.
    /// </summary>
    static NrbfObject List(List<UserItemData> items) => new(ItemList, ("_items", Items(items)), ("_size", items.Count), ("_version", 0));
}
