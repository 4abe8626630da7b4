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

    /// <summary>
    /// Any bytes that decode into a player record read, member by member. One that is missing or of another type, or a moment
    /// that is no moment, reads as <paramref name="newGame"/> has it; an element of an array that does not read is left out, or
    /// a floor job or a party place takes a new game's. Each is a line in <paramref name="unread"/>. A code that the game does
    /// not know reads as it stands, for the checks of the load to put right.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are not a player record.</exception>
    public static UserSaveData DeserializePlayer(byte[] bytes, UserSaveData? newGame = null, List<string>? unread = null) =>
        ReadPlayer(bytes, newGame ?? new UserSaveData(), before: null, unread ?? []).Save;

    /// <summary>
    /// Reads a version over the reading of the version before it: a member that does not read here, in whole or in part, is
    /// taken from <paramref name="before"/> where that one read it whole. Otherwise one that does not read at all is
    /// <paramref name="before"/>'s as far as it read, or else <paramref name="newGame"/>'s.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are not a player record.</exception>
    public static PlayerReading ReadPlayer(byte[] bytes, UserSaveData newGame, PlayerReading? before, List<string> unread)
    {
        var fresh = before?.Save ?? newGame;
        HashSet<string> notWhole = [];
        var save = Deserialize(bytes, root =>
        {
            var save = new Members(root, "", unread) { NotWhole = notWhole, Before = before?.NotWhole };
            return new UserSaveData
            {
                userLevel = save.Int("userLevel", fresh.userLevel),
                coin = save.Int("coin", fresh.coin),
                dia = save.Int("dia", fresh.dia),
                key = save.Int("key", fresh.key),
                exp = save.Int("exp", fresh.exp),
                watchADCount = save.Int("watchADCount", fresh.watchADCount),
                userItems = save.Objects("userItems", fresh.userItems, ReadItem),
                useCharacterPos = save.Objects("useCharacterPos", fresh.useCharacterPos, ReadEnum<PlayableCharacter>, () => PlayableCharacter.None),
                useCharacterDatas = save.Objects("useCharacterDatas", fresh.useCharacterDatas, ReadCharacter),
                clearStages = save.Objects("clearStages", fresh.clearStages, ReadClear),
                immStageDatas = save.Objects("immStageDatas", fresh.immStageDatas, timer => new ImmStageData(timer.Need<int>("stageIndex"), timer.Moment("startTime"))),
                viewStories = save.Array("viewStories", fresh.viewStories),
                dungeonTaxDatas = save.Objects("dungeonTaxDatas", fresh.dungeonTaxDatas, ReadJob, () => new UserDungeonTaxData()),
                staminaLastUseTime = save.Moment("staminaLastUseTime", fresh.staminaLastUseTime),
                stamina = save.Int("stamina", fresh.stamina),
                lastUseStamina = save.Int("lastUseStamina", fresh.lastUseStamina),

                // Written, and never read back: whatever it holds does no harm.
                lastPlayTime = save.Text("lastPlayTime", fresh.lastPlayTime),
                currentPlayTime = save.Moment("currentPlayTime", fresh.currentPlayTime),
                dailySeed = save.Int("dailySeed", fresh.dailySeed),
                buyDaily = save.Array("buyDaily", fresh.buyDaily),
                tutorials = save.Objects("tutorials", fresh.tutorials, ReadEnum<TutorialType>),
                dailyItems = save.Objects("dailyItems", fresh.dailyItems, ReadOffer),
                hasADBlock = save.Bool("hasADBlock", fresh.hasADBlock),
                lobbyGiftTimer = save.Moment("lobbyGiftTimer", fresh.lobbyGiftTimer),
                getAdReward = save.Bool("getAdReward", fresh.getAdReward),
            };
        });
        return new PlayerReading(save, unread, notWhole);
    }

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

    static UserItemData ReadItem(Members item) => new(item.Need<UserItemType>("type"), item.Need<int>("index"), item.Need<int>("value"));

    static UserCharacterData ReadCharacter(Members entry) => new()
    {
        character = entry.Need<PlayableCharacter>("character"),
        hasCharacter = entry.Bool("hasCharacter", false),
        currentLevel = entry.Int("currentLevel", 0),
    };

    static ClearStageData ReadClear(Members entry) => new() { stageIndex = entry.Need<int>("stageIndex"), star = entry.Int("star", 0) };

    static UserDungeonTaxData ReadJob(Members job) =>
        new() { level = job.Int("level", 0), isActive = job.Bool("isActive", false), startTime = job.Moment("startTime") };

    static ShopItem ReadOffer(Members offer)
    {
        var list = offer.Need<ClassRecord>("items");
        var items = new Members(list, "", []);
        return new ShopItem
        {
            priceType = offer.Need<PriceType>("priceType"),
            price = offer.Need<int>("price"),
            items = [.. items.Need<SerializationRecord[]>("_items").Take(items.Need<int>("_size")).Select(item => ReadItem(new Members((ClassRecord)item, "", [])))],
        };
    }

    static T ReadEnum<T>(Members record) where T : struct, Enum => (T)Enum.ToObject(typeof(T), record.Need<int>(EnumValue));

    static T Known<T>(T value) where T : struct, Enum => Enum.IsDefined(value) ? value : throw new InvalidDataException($"{value} is no {typeof(T).Name}.");

    static T GetEnum<T>(this ClassRecord record, string member) where T : struct, Enum => (T)(object)record.GetClassRecord(member)!.GetInt32(EnumValue);

    /// <summary>The members of one record, each read on its own, and the lines that say which did not read.</summary>
    sealed class Members(ClassRecord record, string where, List<string> unread)
    {
        /// <summary>The player record's members that did not read in whole, shared by the record and the entries of its arrays.</summary>
        public HashSet<string>? NotWhole { get; init; }

        /// <summary>For an entry of an array: the record's member that holds it.</summary>
        public string? Holder { get; init; }

        /// <summary>The members that did not read in whole in the version before.</summary>
        public IReadOnlySet<string>? Before { get; init; }

        /// <summary>A member without which the record means nothing: one that does not read throws.</summary>
        public T Need<T>(string member)
        {
            object value = typeof(T) switch
            {
                var type when type == typeof(int) => record.GetInt32(member),
                var type when type == typeof(bool) => record.GetBoolean(member),
                var type when type.IsEnum => Enum.ToObject(type, record.GetClassRecord(member)!.GetInt32(EnumValue)),
                var type when type == typeof(ClassRecord) => record.GetClassRecord(member)!,
                var type when type == typeof(SerializationRecord[]) => Elements<SerializationRecord>(member)!,
                _ => throw new NotSupportedException(typeof(T).Name),
            };
            return (T)value;
        }

        public int Int(string member, int fallback) => Read(member, Need<int>, fallback, $"{fallback}");

        public bool Bool(string member, bool fallback) => Read(member, Need<bool>, fallback, fallback ? "yes" : "no");

        /// <summary>A null text reads as an empty one.</summary>
        public string Text(string member, string fallback) => Read(member, name => record.GetString(name) ?? "", fallback, fallback == "" ? "none" : fallback);

        /// <summary>A moment that does not read is none, or the version before's wherever that one read it.</summary>
        public string Moment(string member, string before = "")
        {
            string fallback = BeforeRead(member) ? before : "";
            string text = Text(member, fallback);
            if (text == "" || TimeManager.IsMoment(text))
                return text;

            NotRead(member, $"{where}{member} \"{text}\", which is no moment: {Taken(member, "none")}");
            return fallback;
        }

        /// <summary>A null array reads as an empty one.</summary>
        public T[] Array<T>(string member, T[] fallback) => Read(member, name => Elements<T>(name) ?? [], fallback, "a new game's");

        /// <summary>
        /// The elements that read. Without <paramref name="instead"/>, one that does not is left out; with it, it takes
        /// its place, so that the rest keep theirs.
        /// </summary>
        public T[] Objects<T>(string member, T[] fallback, Func<Members, T> read, Func<T>? instead = null)
        {
            var elements = Array<SerializationRecord?>(member, null!);
            if (elements == null)
                return fallback;

            int lines = unread.Count;
            List<T> kept = [];
            foreach (var (index, element) in elements.Index())
            {
                try
                {
                    kept.Add(read(new Members((ClassRecord)element!, $"{where}{member} {index} ", unread) { NotWhole = NotWhole, Holder = Holder ?? member }));
                }
                catch (Exception error) when (error is not OutOfMemoryException)
                {
                    NotRead(member, $"{where}{member} {index}, which does not read: {(instead == null ? "left out" : "a new game's")}");
                    if (instead != null)
                        kept.Add(instead());
                }
            }

            if (unread.Count == lines || !BeforeRead(member))
                return [.. kept];

            unread.RemoveRange(lines, unread.Count - lines);
            NotRead(member, $"{where}{member}, which does not read in whole: the version before's");
            return fallback;
        }

        T[]? Elements<T>(string member) => record.GetArrayRecord(member) switch
        {
            null => null,
            SZArrayRecord<T> { Length: <= LongestArray } array => [.. array.GetArray(allowNulls: true).Cast<T>()],
            _ => throw new InvalidDataException($"{member} is not the array that it should be."),
        };

        T Read<T>(string member, Func<string, T> get, T fallback, string shown)
        {
            try
            {
                return get(member);
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                NotRead(member, $"{where}{member}, which does not read: {Taken(member, shown)}");
                return fallback;
            }
        }

        void NotRead(string member, string line)
        {
            NotWhole?.Add(Holder ?? member);
            unread.Add(line);
        }

        /// <summary>What a member that did not read holds now: the version before's value wherever that one read it.</summary>
        string Taken(string member, string shown) => BeforeRead(member) ? "the version before's" : shown;

        bool BeforeRead(string member) => Before != null && !Before.Contains(member);
    }
}

/// <summary>A player record as it read, the lines that say what did not, and the record's members that did not read in whole.</summary>
public sealed record PlayerReading(UserSaveData Save, List<string> Unread, IReadOnlySet<string> NotWhole);
