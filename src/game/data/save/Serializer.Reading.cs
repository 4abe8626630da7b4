using System.Formats.Nrbf;

public static partial class Serializer
{
    /// <summary>Far above any real array. A few damaged bytes could otherwise ask for gigabytes.</summary>
    const int LongestArray = 100_000;

    /// <exception cref="InvalidDataException">The bytes are not a settings record.</exception>
    public static UserSettingData DeserializeSettings(byte[] bytes) => Deserialize(bytes, settings => new UserSettingData
    {
        onBGM = settings.GetBoolean("onBGM"),
        onSFX = settings.GetBoolean("onSFX"),
        lang = Known(settings.GetEnum<Langauge>("lang")),
    });

    /// <summary>A code that the game does not know reads as it stands, for the checks of the load to put right.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a player record.</exception>
    public static UserSaveData DeserializePlayer(byte[] bytes) => Deserialize(bytes, save => new UserSaveData
    {
        userLevel = save.GetInt32("userLevel"),
        coin = save.GetInt32("coin"),
        dia = save.GetInt32("dia"),
        key = save.GetInt32("key"),
        exp = save.GetInt32("exp"),
        watchADCount = save.GetInt32("watchADCount"),
        userItems = save.GetObjects("userItems", ReadItem),
        useCharacterPos = save.GetObjects("useCharacterPos", ReadEnum<PlayableCharacter>),
        useCharacterDatas = save.GetObjects("useCharacterDatas", ReadCharacter),
        clearStages = save.GetObjects("clearStages", ReadClear),
        immStageDatas = save.GetObjects("immStageDatas", timer => new ImmStageData(timer.GetInt32("stageIndex"), timer.GetMoment("startTime"))),
        viewStories = save.GetArray<int>("viewStories"),
        dungeonTaxDatas = save.GetObjects("dungeonTaxDatas", ReadJob),
        staminaLastUseTime = save.GetMoment("staminaLastUseTime"),
        stamina = save.GetInt32("stamina"),
        lastUseStamina = save.GetInt32("lastUseStamina"),
        lastPlayTime = save.GetMoment("lastPlayTime"),
        currentPlayTime = save.GetMoment("currentPlayTime"),
        dailySeed = save.GetInt32("dailySeed"),
        buyDaily = save.GetArray<bool>("buyDaily"),
        tutorials = save.GetObjects("tutorials", ReadEnum<TutorialType>),
        dailyItems = save.GetObjects("dailyItems", ReadOffer),
        hasADBlock = save.GetBoolean("hasADBlock"),
        lobbyGiftTimer = save.GetMoment("lobbyGiftTimer"),
        getAdReward = save.GetBoolean("getAdReward"),
    });

    static T Deserialize<T>(byte[] bytes, Func<ClassRecord, T> read)
    {
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            return root.TypeName.FullName == typeof(T).Name ? read(root) : throw new InvalidDataException($"It holds a {root.TypeName.FullName}.");
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // Garbled bytes make the decoder and its accessors throw nearly every kind of exception.
            throw new InvalidDataException(error.Message, error);
        }
    }

    static UserItemData ReadItem(ClassRecord item) => new(item.GetEnum<UserItemType>("type"), item.GetInt32("index"), item.GetInt32("value"));

    static UserCharacterData ReadCharacter(ClassRecord entry) => new()
    {
        character = entry.GetEnum<PlayableCharacter>("character"),
        hasCharacter = entry.GetBoolean("hasCharacter"),
        currentLevel = entry.GetInt32("currentLevel"),
    };

    static ClearStageData ReadClear(ClassRecord entry) => new() { stageIndex = entry.GetInt32("stageIndex"), star = entry.GetInt32("star") };

    static UserDungeonTaxData ReadJob(ClassRecord job) =>
        new() { level = job.GetInt32("level"), isActive = job.GetBoolean("isActive"), startTime = job.GetMoment("startTime") };

    static ShopItem ReadOffer(ClassRecord offer)
    {
        var list = offer.GetClassRecord("items")!;
        return new ShopItem
        {
            priceType = offer.GetEnum<PriceType>("priceType"),
            price = offer.GetInt32("price"),
            items = [.. list.GetObjects("_items", ReadItem).Take(list.GetInt32("_size"))],
        };
    }

    static T ReadEnum<T>(ClassRecord record) where T : struct, Enum => (T)(object)record.GetInt32(EnumValue);

    static T Known<T>(T value) where T : struct, Enum => Enum.IsDefined(value) ? value : throw new InvalidDataException($"{value} is no {typeof(T).Name}.");

    static T GetEnum<T>(this ClassRecord record, string member) where T : struct, Enum => ReadEnum<T>(record.GetClassRecord(member)!);

    static string GetMoment(this ClassRecord record, string member) => record.GetString(member) switch
    {
        null or "" => "",
        var text when TimeManager.IsMoment(text) => text,
        _ => throw new InvalidDataException($"{member} is not a moment."),
    };

    /// <summary>A missing array reads as an empty one.</summary>
    static T[] GetArray<T>(this ClassRecord record, string member) => record.GetArrayRecord(member) switch
    {
        null => [],
        SZArrayRecord<T> { Length: <= LongestArray } array => [.. array.GetArray(allowNulls: false).Cast<T>()],
        _ => throw new InvalidDataException($"{member} is not the array that it should be."),
    };

    static T[] GetObjects<T>(this ClassRecord record, string member, Func<ClassRecord, T> read) =>
        [.. record.GetArray<SerializationRecord>(member).Cast<ClassRecord>().Select(read)];
}
