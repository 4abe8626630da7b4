/*
 * Builds random but valid save records for property tests with CsCheck. Small generators make the
 * parts, such as items, owned characters and floor jobs, and On draws from them and assembles a
 * UserSaveData. The parts keep rules that hold between fields: no item kind twice, no experience
 * below the level, no later prologue tutorial without the earlier ones. The play times, daily seed
 * and daily offer come from the running game's record, so the player belongs to the same day.
 */
using CsCheck;

namespace Towerwake.Tests;

/// <summary>Generates player records that a game could have saved.</summary>
static class AnyPlayer
{
    static readonly Gen<int> Amount = Gen.Int[0, int.MaxValue];
    /// <summary>
    /// Counting whole seconds from a fixed start gives moments spread over some 4,629 days, in the
    /// text form that TimeManager writes.
    /// </summary>
    static readonly Gen<string> Moment = Gen.Int[0, 400_000_000].Select(seconds => TimeManager.ToText(new DateTime(2020, 1, 1).AddSeconds(seconds)));
    static readonly Gen<string> MomentOrNone = Gen.OneOf(Moment, Gen.Const(""));

    /// <summary>Each kind of material that the tables have: twelve of each floor kind, and one of each character or colour.</summary>
    static readonly (UserItemType Type, int Index)[] Kinds =
    [
        .. new[] { UserItemType.DungeonResource, UserItemType.DungeonUpgrade }.SelectMany(type => Enumerable.Range(0, 12).Select(index => (type, index))),
        .. Enumerable.Range(0, PlayerCharacterDataManager.CHARACTER_COUNT).Select(index => (UserItemType.UnitUpgrade, index)),
        .. Enumerable.Range(0, (int)Elemental.Gray).Select(index => (UserItemType.UnitEvolution, index)),
    ];

    /// <summary>
    /// Up to 40 draws may hit a kind more than once; the first is kept, so a type and index stands
    /// in the array once. An amount may be zero.
    /// </summary>
    static readonly Gen<UserItemData[]> Items = Gen
        .Select(Gen.Int[0, Kinds.Length - 1], Amount, (kind, value) => new UserItemData(Kinds[kind].Type, Kinds[kind].Index, value))
        .Array[0, 40].Select(items => items.DistinctBy(item => (item.type, item.index)).ToArray());

    /// <summary>
    /// One level is drawn per character, and a negative one, 60 of the 160 values, means not owned.
    /// Adel and Lisian are owned regardless: -5 gives Adel at level 0 but drops another character.
    /// </summary>
    static readonly Gen<UserCharacterData[]> Owned = Gen.Int[-60, 99].Array[PlayerCharacterDataManager.CHARACTER_COUNT].Select(levels => levels
        .Select((level, index) => new UserCharacterData
        {
            character = (PlayableCharacter)index,
            hasCharacter = level >= 0 || (PlayableCharacter)index is PlayableCharacter.Adel or PlayableCharacter.Lisian,
            currentLevel = Math.Max(0, level),
        })
        .Where(entry => entry.hasCharacter).ToArray());

    /// <summary>
    /// A job runs exactly when it has a start, since a running job without one would be put right
    /// on loading.
    /// </summary>
    static readonly Gen<UserDungeonTaxData> Job = Gen.Select(Gen.Int[0, 4], MomentOrNone, (level, start) =>
        new UserDungeonTaxData { level = level, isActive = start != "", startTime = start });

    /// <summary>Players on the same day as a running game, with its daily offer.</summary>
    public static Gen<UserSaveData> On(UserSaveData today) =>
        from counters in Amount.Array[6]
        from level in Gen.Int[0, UserLevelManager.TopLevel]
        from stamina in Gen.Int[1, 500]
        from items in Items
        from party in Gen.Shuffle(PlayerCharacterDataManager.AllCharacters.ToArray(), UserCharacterDataManager.PartySize)
        from owned in Owned
        from stars in Gen.Int[0, 3].Array[0, 60]
        from timers in Gen.Select(Gen.Int[0, 59], Moment, (stage, start) => new ImmStageData(stage, start)).Array[0, 3]
        from stories in Gen.Int[0, 54].Array[0, 20]
        from jobs in Job.Array[UserTaxManager.SlotCount]
        from moments in MomentOrNone.Array[2]
        from flags in Gen.Bool.Array[2 + UserShopManager.DailySlots]
        from tutorials in Gen.Enum<TutorialType>().Array[0, 24]
        select new UserSaveData
        {
            // Experience is raised to what the drawn level needs, or a load would have to lift it.
            // Stars are numbered by position, so cleared stages run from 0 without a gap. For
            // tutorials, WithEarlierOnes adds the prologue up to the last one drawn; if none was
            // drawn from it, FindLastIndex gives -1 and Take(0) adds nothing.
            userLevel = level,
            coin = counters[0],
            dia = counters[1],
            key = counters[2],
            exp = Math.Max(counters[3], LevelDataManager.Instance.GetTotalNeedExp(level)),
            watchADCount = counters[4],
            userItems = items,
            useCharacterPos = party,
            useCharacterDatas = owned,
            clearStages = [.. stars.Select((star, stage) => new ClearStageData { stageIndex = stage, star = star })],
            immStageDatas = timers,
            viewStories = stories,
            dungeonTaxDatas = jobs,
            staminaLastUseTime = moments[0],
            stamina = stamina,
            lastUseStamina = counters[5],
            lastPlayTime = today.currentPlayTime,
            currentPlayTime = today.currentPlayTime,
            dailySeed = today.dailySeed,
            buyDaily = flags[2..],
            tutorials = WithEarlierOnes(tutorials),
            dailyItems = today.dailyItems,
            hasADBlock = flags[0],
            lobbyGiftTimer = moments[1],
            getAdReward = flags[1],
        };

    /// <summary>The opening's tutorials start in turn, so each cleared one comes with those before it.</summary>
    static TutorialType[] WithEarlierOnes(TutorialType[] cleared) =>
        [.. cleared.Union(TutorialChecker.Prologue.Take(1 + Array.FindLastIndex(TutorialChecker.Prologue, cleared.Contains)))];
}
