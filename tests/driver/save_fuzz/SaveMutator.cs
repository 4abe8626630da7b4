/*
 * Damages a save at two levels, with its choices drawn from the one Random it is given. Mutate and
 * MisspellMoment edit decoded records, so they must run before serialization; MisspellMember
 * overwrites serialized bytes in place, so it comes after. Mutate picks a field and hands it to a
 * helper for that kind of field, and the helpers rest on Edit for arrays and on Number and Pick
 * for values. Each draw moves the shared Random on, so adding, removing or reordering one changes
 * what a given seed produces from there. Edits are noted in Changes in the order they are made,
 * and a caller may add headings of its own between them.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Towerwake.Driver;

/// <summary>
/// Changes fields of the two decoded save records at random, to values that a game could have saved and to values that
/// none could, and damages a moment's text or a member's name as a bad disk would. Each change is described in a few
/// words, so that a failure can be read back.
/// </summary>
public sealed class SaveMutator(Random random, DateTime now)
{
    /// <summary>
    /// Ordinary stage numbers run from 0 to 59; 60 itself is among the outside values, as the first
    /// number past the end.
    /// </summary>
    const int StageCount = 60;
    const int StoryCount = 55;
    /// <summary>
    /// The number of ordinary indexes for dungeon resources and upgrades: 0 to 11 are in range, 12
    /// is the first beyond.
    /// </summary>
    const int ItemKinds = 12;
    /// <summary>
    /// The ordinary length of two arrays, the daily offers and the bought flags. They are resized
    /// independently, so within one save their lengths can differ.
    /// </summary>
    const int DailySlots = 6;

    /// <summary>How far from the saved moment an ordinary moment may lie.</summary>
    const int OrdinaryDays = 40;

    /// <summary>What a character of a moment may become: no digit, so that the text is a moment no more whichever it replaces.</summary>
    const string NotInMoments = "Olx-:/. T";

    /// <summary>The changes made so far.</summary>
    public List<string> Changes { get; } = [];

    /// <summary>
    /// Flips a new coin at each read, so two reads in one expression can disagree, and each read
    /// moves the random sequence on.
    /// </summary>
    bool InRange => random.Next(2) == 0;

    /// <summary>Makes a few changes to either record.</summary>
    public void Mutate(UserSaveData save, UserSettingData settings, int changes)
    {
        // Each round draws its field afresh, so one field may be changed twice. The notes then
        // hold both values in order, and the later one is what gets saved.
        for (int i = 0; i < changes; i++)
        {
            if (random.Next(12) == 0)
                MutateSettings(settings);
            else
                MutatePlayer(save);
        }
    }

    void MutateSettings(UserSettingData settings)
    {
        switch (random.Next(3))
        {
            case 0:
                settings.onBGM = !settings.onBGM;
                Note("music", settings.onBGM);
                break;
            case 1:
                settings.onSFX = !settings.onSFX;
                Note("sound", settings.onSFX);
                break;
            default:
                // The cast stores whatever number it is given, since a C# enum accepts any value
                // of its underlying type. That is how 7 or -1 reaches the record.
                settings.lang = (Langauge)(InRange ? random.Next(2) : Pick(2, -1, 7, int.MaxValue));
                Note("language", (int)settings.lang);
                break;
        }
    }

    void MutatePlayer(UserSaveData save)
    {
        // Of 26 equal draws, a case with two numbers comes up twice as often as the others. The
        // default takes 25 and makes two edits, so it leaves two notes for one change.
        switch (random.Next(26))
        {
            case 0:
                // The upper bound is exclusive, so TopLevel still counts as in range and TopLevel
                // + 1 is the first level past it.
                save.userLevel = Number(0, UserLevelManager.TopLevel + 1, -1, UserLevelManager.TopLevel + 1, 5000);
                Note("level", save.userLevel);
                break;
            case 1:
                save.coin = Counter();
                Note("coins", save.coin);
                break;
            case 2:
                (save.dia, save.key) = (Counter(), Counter());
                Note("diamonds and keys", $"{save.dia} {save.key}");
                break;
            case 3:
                (save.exp, save.watchADCount) = (Counter(), Counter());
                Note("experience and ads", $"{save.exp} {save.watchADCount}");
                break;
            case 4:
                save.userItems = Items(save.userItems, inOffer: false);
                break;
            case 5:
                save.useCharacterPos = Party(save.useCharacterPos);
                break;
            case 6:
                save.useCharacterDatas = Characters(save.useCharacterDatas);
                break;
            case 7:
                save.clearStages = Stages(save.clearStages);
                break;
            case 8:
                // A changed timer gets either another stage or another start and keeps the other
                // half, so one bad value can stand beside a sound one.
                save.immStageDatas = Edit(save.immStageDatas, "timers", () => new ImmStageData(Stage(), Moment()), timer =>
                    (timer.stageIndex, timer.startTime) = random.Next(2) == 0 ? (Stage(), timer.startTime) : (timer.stageIndex, Moment()));
                break;
            case 9:
                // A story is a plain number, which an action could not alter inside the array, so
                // the change action is empty and the replace function supplies the new number. The
                // tutorials below do the same.
                save.viewStories = Edit(save.viewStories, "stories", Story, _ => { }, story => Story());
                break;
            case 10:
                save.dungeonTaxDatas = Jobs(save.dungeonTaxDatas);
                break;
            case 11:
                save.staminaLastUseTime = Moment();
                Note("stamina time", save.staminaLastUseTime);
                break;
            case 12:
                (save.stamina, save.lastUseStamina) = (Number(0, 300, -1, -20, int.MaxValue), Number(0, 300, -1, int.MinValue, int.MaxValue));
                Note("stamina", $"{save.stamina} {save.lastUseStamina}");
                break;
            case 13:
                save.lastPlayTime = Moment();
                Note("last play", save.lastPlayTime);
                break;
            case 14:
                save.currentPlayTime = Moment();
                Note("play time", save.currentPlayTime);
                break;
            case 15:
                // Next excludes its upper bound, so int.MaxValue can only come from the outside
                // values.
                save.dailySeed = Number(0, int.MaxValue, -1, int.MaxValue, int.MinValue);
                Note("seed", save.dailySeed);
                break;
            case 16:
                // The length is settled first and may be 0, or as long as 40; each flag is then a
                // coin flip of its own. The note reads like 010010.
                save.buyDaily = [.. Enumerable.Range(0, InRange ? DailySlots : Pick(0, 1, 5, 7, 40)).Select(_ => random.Next(2) == 0)];
                Note("bought", string.Join("", save.buyDaily.Select(bought => bought ? 1 : 0)));
                break;
            case 17:
                save.tutorials = Edit(save.tutorials, "tutorials", Tutorial, _ => { }, _ => Tutorial());
                break;
            case 18 or 19:
                save.dailyItems = Offers(save.dailyItems);
                break;
            case 20:
                save.hasADBlock = !save.hasADBlock;
                Note("ad block", save.hasADBlock);
                break;
            case 21:
                save.lobbyGiftTimer = Moment();
                Note("gift time", save.lobbyGiftTimer);
                break;
            case 22:
                save.getAdReward = !save.getAdReward;
                Note("gift ad", save.getAdReward);
                break;
            case 23 or 24:
                MisspellMoment(save);
                break;
            default:
                save.userItems = Items(save.userItems, inOffer: false);
                save.clearStages = Stages(save.clearStages);
                break;
        }
    }

    /// <summary>Changes one character of a moment that every record holds, the same in each, so that it is a moment no more.</summary>
    public void MisspellMoment(params UserSaveData[] saves)
    {
        // Each record gets its own table, but the keys are the same words for the same place,
        // which is what lets one choice apply to all records.
        var moments = saves.Select(Moments).ToList();
        // A key qualifies only if every record has it with some text: a job slot or timer that one
        // record lacks drops out, and so does an empty moment, which has no character to change.
        string[] held = [.. moments[0].Keys.Where(what => moments.All(each => each.TryGetValue(what, out var moment) && moment.Text != ""))];
        if (held.Length == 0)
        {
            Note("no moment", "to misspell in each");
            return;
        }

        string chosen = held[random.Next(held.Length)];
        // The position is bounded by the shortest of the chosen texts, so that it exists in each
        // of them.
        int at = random.Next(moments.Min(each => each[chosen].Text.Length));
        char original = moments[0][chosen].Text[at];
        // Leaves out the character that already stands there in the first record, since putting it
        // back would change nothing.
        char misspelt = Pick([.. NotInMoments.Where(letter => letter != original)]);
        foreach (var (text, set) in moments.Select(each => each[chosen]))
            set(string.Concat(text.AsSpan(0, at), [misspelt], text.AsSpan(at + 1)));

        // The table still holds the text read before the change, so the note shows the old moment
        // together with the new character and its position.
        Note(chosen, $"'{moments[0][chosen].Text}' with '{misspelt}' at {at}");
    }

    /// <summary>
    /// Changes one letter of a member's name where the bytes describe the member's class, the same in each version. Every
    /// name is written once there for each class that has it, as a string after its length.
    /// </summary>
    public void MisspellMember(params byte[][] versions)
    {
        // Sorted so that a draw picks the same name whatever order the set yields its entries in.
        // Only the first version is decoded, so this must happen before its bytes are changed.
        string[] names = [.. MemberNames(NrbfDecoder.DecodeClassRecord(new MemoryStream(versions[0]))).Order(StringComparer.Ordinal)];
        // The first version may have names that another lacks, for instance when an array is empty
        // there and its class is not described. Only names found in all versions can be damaged
        // alike.
        string[] shared = [.. names.Where(name => versions.All(version => Places(version, name).Count > 0))];
        string name = shared[random.Next(shared.Length)];
        var places = versions.Select(version => Places(version, name)).ToList();
        // The occurrence is chosen by rank, not by offset, because the same description can start
        // at different offsets in each version. The smallest count keeps the rank valid in all of
        // them.
        int at = random.Next(name.Length), which = random.Next(places.Min(each => each.Count));
        // Tries all 26 letters at the position and drops any result that is already a member name.
        // That also rules out the unchanged name, and a name that would collide with another
        // member.
        string misspelt = Pick([.. Enumerable.Range('a', 26).Select(letter => string.Concat(name.AsSpan(0, at), [(char)letter], name.AsSpan(at + 1)))
            .Where(other => !names.Contains(other))]);
        // The 1 skips the length byte. With coin found at offset 100 and position 2, byte 103 is
        // overwritten and the name may become coxn; the length stays 4, so the bytes after it keep
        // their meaning.
        foreach (var (version, each) in versions.Zip(places))
            version[each[which] + 1 + at] = (byte)misspelt[at];

        Note("member", $"{name}: {misspelt}");
    }

    /// <summary>The moments of a record by what they are, each with the way to put another text in its place.</summary>
    static Dictionary<string, (string Text, Action<string> Set)> Moments(UserSaveData save)
    {
        // The texts are copies taken now, while the setters write to the live record. After a
        // setter runs, the text beside it is the old one.
        Dictionary<string, (string Text, Action<string> Set)> moments = new()
        {
            ["stamina time"] = (save.staminaLastUseTime, text => save.staminaLastUseTime = text),
            ["last play"] = (save.lastPlayTime, text => save.lastPlayTime = text),
            ["play time"] = (save.currentPlayTime, text => save.currentPlayTime = text),
            ["gift time"] = (save.lobbyGiftTimer, text => save.lobbyGiftTimer = text),
        };
        // The key carries the slot, so the same slot is matched between records even when its
        // start differs. The setter holds on to the job object itself.
        foreach (var (slot, job) in save.dungeonTaxDatas.Index())
            moments[$"start of job {slot}"] = (job.startTime, text => job.startTime = text);
        foreach (var (place, timer) in save.immStageDatas.Index())
            moments[$"start of timer {place}"] = (timer.startTime, text => timer.startTime = text);

        return moments;
    }

    /// <summary>The names of the members of a record and of every record within it.</summary>
    static HashSet<string> MemberNames(ClassRecord root)
    {
        HashSet<string> names = [];
        Visit(root);
        return names;

        // Walks down through arrays and class records and stops at anything else, such as numbers
        // and strings. An enum is stored as a record too, so its value__ is among the names.
        void Visit(SerializationRecord? record)
        {
            if (record is SZArrayRecord<SerializationRecord> array)
            {
                foreach (var element in array.GetArray())
                    Visit(element);
            }
            else if (record is ClassRecord entry)
            {
                names.UnionWith(entry.MemberNames);
                foreach (string member in entry.MemberNames)
                    Visit(entry.GetRawValue(member) as SerializationRecord);
            }
        }
    }

    /// <summary>Where a name stands in the bytes, as a string after its length.</summary>
    static List<int> Places(byte[] bytes, string name)
    {
        // The length is written as one byte, which matches the format for names of up to 127 ASCII
        // characters. Searching with it keeps a name from matching inside a longer one, as coin
        // would in coins.
        byte[] written = [(byte)name.Length, .. Encoding.UTF8.GetBytes(name)];
        List<int> places = [];
        // Each match is relative to the slice, so its offset is added back. With matches at 10 and
        // 25, the first search finds 10, the next starts at 11 and finds 14, which gives 25.
        for (int from = 0; bytes.AsSpan(from).IndexOf(written) is var found and >= 0; from += found + 1)
            places.Add(from + found);

        return places;
    }

    /// <summary>
    /// Serves both the player's own items and those of a shop offer; the flag only changes the
    /// wording of the note.
    /// </summary>
    UserItemData[] Items(UserItemData[] items, bool inOffer) => Edit(items, inOffer ? "offer items" : "items", Item, Change, item =>
    {
        // Half the time the item is replaced whole; otherwise one part of it is altered and the
        // rest kept.
        if (random.Next(2) == 0)
            return Item();

        Change(item);
        return item;
    });

    void Change(UserItemData item)
    {
        switch (random.Next(4))
        {
            case 0 or 1:
                item.index = ItemIndex(item.type);
                break;
            case 2:
                item.value = Number(0, 100_000, -1, int.MinValue);
                break;
            default:
                item.type = ItemType();
                // Drawn after the type is set, because the range of indexes depends on the type.
                item.index = ItemIndex(item.type);
                break;
        }
    }

    UserItemData Item()
    {
        var type = ItemType();
        return new UserItemData(type, ItemIndex(type), Number(1, 1000, 0, -5, int.MaxValue));
    }

    UserItemType ItemType() =>
        InRange ? (UserItemType)random.Next((int)UserItemType.DungeonResource, (int)UserItemType.UnitToken + 1) : (UserItemType)Pick(0, 6, 7, 8, 9, 10, -1);

    /// <summary>
    /// Picks an index by how many the type has. For UnitEvolution, 0 to 4 are in range; outside lie
    /// 5, 6 to 64, -1, -2 to -999, and the game's RandomElement.
    /// </summary>
    int ItemIndex(UserItemType type)
    {
        int kinds = type switch
        {
            UserItemType.DungeonResource or UserItemType.DungeonUpgrade => ItemKinds,
            UserItemType.UnitUpgrade or UserItemType.UnitToken => PlayerCharacterDataManager.CHARACTER_COUNT,
            UserItemType.UnitEvolution => 5,
            _ => 1,
        };
        return InRange ? random.Next(kinds) : Pick(kinds, kinds + random.Next(1, 60), -1, -random.Next(2, 1000), UserItemData.RandomElement);
    }

    PlayableCharacter[] Party(PlayableCharacter[] party)
    {
        PlayableCharacter[] changed = [.. party];
        switch (random.Next(3))
        {
            // An empty party has no place to overwrite, so this draw then falls through to the
            // default and adds a character.
            case 0 when changed.Length > 0:
                changed[random.Next(changed.Length)] = Character();
                break;
            case 1:
                // Shuffling the full list before taking from it gives a party without duplicates,
                // unlike the other two cases, which can repeat a character.
                changed = [.. Shuffled(Enumerable.Range(0, PlayerCharacterDataManager.CHARACTER_COUNT).Select(character => (PlayableCharacter)character))
                    .Take(InRange ? UserCharacterDataManager.PartySize : Pick(0, 3, 6))];
                break;
            default:
                changed = [.. changed, Character()];
                break;
        }

        Note("party", string.Join(" ", changed.Select(character => (int)character)));
        return changed;
    }

    /// <summary>
    /// A new entry is owned three times in four. A changed entry has just one of its three fields
    /// altered, so a level can remain on a character no longer owned.
    /// </summary>
    UserCharacterData[] Characters(UserCharacterData[] entries) => Edit(entries, "characters",
        () => new UserCharacterData { character = Character(), hasCharacter = random.Next(4) != 0, currentLevel = CharacterLevel() },
        entry =>
        {
            switch (random.Next(3))
            {
                case 0:
                    entry.currentLevel = CharacterLevel();
                    break;
                case 1:
                    entry.character = Character();
                    break;
                default:
                    entry.hasCharacter = !entry.hasCharacter;
                    break;
            }
        });

    ClearStageData[] Stages(ClearStageData[] stages) => Edit(stages, "cleared stages",
        () => new ClearStageData { stageIndex = Stage(), star = Stars() },
        stage => (stage.stageIndex, stage.star) = random.Next(2) == 0 ? (Stage(), stage.star) : (stage.stageIndex, Stars()));

    UserDungeonTaxData[] Jobs(UserDungeonTaxData[] jobs)
    {
        // One time in five the number of slots changes instead of a job. The first jobs are kept
        // in order, and slots beyond the old length get default entries.
        if (random.Next(5) == 0)
        {
            int count = InRange ? UserTaxManager.SlotCount : Pick(0, 5, 29, 31, 60);
            Note("job slots", count);
            return [.. Enumerable.Range(0, count).Select(slot => slot < jobs.Length ? jobs[slot] : new UserDungeonTaxData())];
        }

        UserDungeonTaxData[] changed = [.. jobs];
        if (changed.Length == 0)
            return changed;

        // The array is a copy but its jobs are not, so this changes the job object that the old
        // array holds as well.
        var job = changed[random.Next(changed.Length)];
        switch (random.Next(3))
        {
            case 0:
                job.level = Number(0, DungeonTaxManager.MAX_LEVEL, -1, DungeonTaxManager.MAX_LEVEL, 1000);
                break;
            case 1:
                (job.isActive, job.startTime) = (true, Moment());
                break;
            // Activity and start are drawn apart, so a job can be active without a start, or idle
            // with one.
            default:
                (job.isActive, job.startTime) = (random.Next(2) == 0, random.Next(2) == 0 ? "" : Moment());
                break;
        }

        Note("job", $"{job.level} {job.isActive} '{job.startTime}'");
        return changed;
    }

    ShopItem[] Offers(ShopItem[] offers)
    {
        if (random.Next(6) == 0)
        {
            int count = InRange ? DailySlots : Pick(0, 1, 5, 7);
            Note("offers", count);
            return [.. Enumerable.Range(0, count).Select(slot => slot < offers.Length ? offers[slot] : Offer())];
        }

        ShopItem[] changed = [.. offers];
        if (changed.Length == 0)
            return changed;

        // The last slot decides whether the saved offer is kept at all, so it is changed as often as all the others.
        int place = random.Next(2) == 0 ? changed.Length - 1 : random.Next(changed.Length);
        var offer = changed[place];
        // An offer without items cannot have its first one replaced, so that draw goes to the
        // default, where Edit adds an item to the empty list.
        switch (random.Next(4))
        {
            case 0:
                // The range comes from the number of price types, so it matches the defined ones
                // as long as they are numbered from 0 without gaps.
                offer.priceType = (PriceType)(InRange ? random.Next(Enum.GetValues<PriceType>().Length) : Pick(-1, 9, 100));
                Note("price type", (int)offer.priceType);
                break;
            case 1:
                offer.price = Number(0, 5000, -1, int.MinValue, int.MaxValue);
                Note("price", offer.price);
                break;
            case 2 when offer.items.Count > 0:
                offer.items[0] = Item();
                Note($"offer {place}", Describe(offer.items));
                break;
            default:
                offer.items = [.. Items([.. offer.items], inOffer: true)];
                break;
        }

        return changed;
    }

    ShopItem Offer() => new() { priceType = (PriceType)random.Next(Enum.GetValues<PriceType>().Length), price = random.Next(1, 500), items = [Item()] };

    /// <summary>Adds, removes, duplicates or changes an element of an array.</summary>
    T[] Edit<T>(T[] elements, string what, Func<T> create, Action<T> change, Func<T, T>? replace = null)
    {
        List<T> list = [.. elements];
        // Adding, removing and doubling have one chance in five each, and changing has two. The
        // draw is made even for an empty array, where only adding is possible.
        int choice = random.Next(5);
        if (list.Count == 0)
            choice = 0;

        switch (choice)
        {
            case 0:
                list.Insert(random.Next(list.Count + 1), create());
                Note(what, $"added {Describe(list)}");
                break;
            case 1:
                int gone = random.Next(list.Count);
                Note(what, $"removed {Describe([list[gone]])}");
                list.RemoveAt(gone);
                break;
            case 2:
                // For a class type this adds the same object again, not a copy, so a later change
                // in place shows in both entries.
                list.Add(list[random.Next(list.Count)]);
                Note(what, "one doubled");
                break;
            default:
                int at = random.Next(list.Count);
                // The replace function takes precedence over the action, and it is the only way to
                // change an element that is a plain value.
                if (replace != null)
                    list[at] = replace(list[at]);
                else
                    change(list[at]);
                Note(what, $"changed {Describe(list)}");
                break;
        }

        return [.. list];
    }

    /// <summary>
    /// Writes the last three elements only, so a change further up shows as its kind but not its
    /// value. An item reads type:index:value, and a character 4 at level 10 that is not owned reads
    /// 4@10?. Enums are written as numbers, which also suits values without a name.
    /// </summary>
    static string Describe<T>(List<T> list) => string.Join(",", list.TakeLast(3).Select(element => element switch
    {
        UserItemData item => $"{(int)item.type}:{item.index}:{item.value}",
        ClearStageData stage => $"{stage.stageIndex}*{stage.star}",
        UserCharacterData entry => $"{(int)entry.character}@{entry.currentLevel}{(entry.hasCharacter ? "" : "?")}",
        ImmStageData timer => $"{timer.stageIndex}'{timer.startTime}'",
        Enum value => $"{Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture)}",
        _ => $"{element}",
    }));

    /// <summary>
    /// The value 10 below the maximum still fits, but a gain of 11 or more on top of it passes the
    /// end of the int range.
    /// </summary>
    int Counter() => Number(0, 1_000_000, -1, int.MinValue, int.MaxValue, int.MaxValue - 10);

    int Stage() => Number(0, StageCount, -1, StageCount, 1000);

    int Stars() => Number(0, UserStageData.MaxStars + 1, -1, UserStageData.MaxStars + 1, 99);

    int Story() => Number(0, StoryCount, -1, StoryCount, 100_000);

    int CharacterLevel() => Number(0, PlayerCharacterDataManager.MAX_PLAYER_LEVEL + 1, -1, PlayerCharacterDataManager.MAX_PLAYER_LEVEL + 1, int.MaxValue);

    PlayableCharacter Character() => (PlayableCharacter)Number(0, PlayerCharacterDataManager.CHARACTER_COUNT, -1, 10, 14);

    /// <summary>
    /// Indexes into the defined values rather than casting a number, so gaps in their numbering do
    /// no harm.
    /// </summary>
    TutorialType Tutorial() =>
        InRange ? Enum.GetValues<TutorialType>()[random.Next(Enum.GetValues<TutorialType>().Length)] : (TutorialType)Pick(-1, 999, 10_000);

    /// <summary>A moment near the save's, far from it, at the ends of the calendar, empty, or no moment at all.</summary>
    string Moment() => random.Next(8) switch
    {
        < 4 => TimeManager.ToText(now.AddSeconds(random.Next(-OrdinaryDays * 86_400, OrdinaryDays * 86_400))),
        4 => TimeManager.ToText(new DateTime(random.Next(1, 10_000), random.Next(1, 13), random.Next(1, 29), random.Next(24), random.Next(60), random.Next(60))),
        5 => Pick("", "9000-12-31 23:59:59", "0001-01-01 00:00:00", "9999-12-31 23:59:59"),
        _ => Pick("오후 3:00", "2026-13-40 25:61:61", "yesterday", "2026-01-01T00:00:00Z", " "),
    };

    /// <summary>A whole number from the range, or else one of the values outside it.</summary>
    int Number(int from, int to, params int[] outside) => InRange || outside.Length == 0 ? random.Next(from, to) : outside[random.Next(outside.Length)];

    /// <summary>
    /// All choices are evaluated before one is taken, so a choice that itself draws a random number
    /// uses up that draw even when it is not picked. At least one choice is needed.
    /// </summary>
    T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>
    /// Nothing is drawn until the result is enumerated, and enumerating it again would give another
    /// order.
    /// </summary>
    IEnumerable<T> Shuffled<T>(IEnumerable<T> elements) => elements.OrderBy(_ => random.Next());

    void Note(string what, object value) => Changes.Add($"{what} {value}");
}
