/// <summary>The state of every floor job, and who works on which floor.</summary>
public sealed class UserTaxManager : Singleton<UserTaxManager>
{
    public const int SlotCount = 30;
    /// <summary>
    /// With 30 slots, this makes six chapters of five floors.
    /// </summary>
    public const int FloorsInChapter = 5;

    /// <summary>
    /// Levels count from 0, so with 5 levels the last one is 4.
    /// </summary>
    const int TopLevel = DungeonTaxManager.MAX_LEVEL - 1;

    public List<UserDungeonTaxData> dungeonTaxDatas = [];

    /// <summary>By floor, over all chapters. It is not saved.</summary>
    readonly PlayableCharacter[] questCharacters = new PlayableCharacter[SlotCount];

    /// <summary>
    /// Has to run before SetLoadData, which replaces slots by position and needs them to exist.
    /// </summary>
    public void InitData()
    {
        dungeonTaxDatas = [.. Enumerable.Range(0, SlotCount).Select(_ => new UserDungeonTaxData())];
        Array.Fill(questCharacters, PlayableCharacter.None);
    }

    public void SetLoadData(UserDungeonTaxData[] slots)
    {
        // The position in the saved array is the quest number. An array shorter than SlotCount
        // leaves the remaining slots as they were, and a longer one would run past the list.
        foreach (var (quest, slot) in slots.Index())
        {
            // The level indexes the lists of the job table, so a saved 7 is brought down to 4.
            slot.level = Math.Min(slot.level, TopLevel);
            dungeonTaxDatas[quest] = slot;
        }
    }

    public UserDungeonTaxData[] GetDungeonTaxDatasToArray() => [.. dungeonTaxDatas];

    public int GetDungeonTaxLevel(int quest) => dungeonTaxDatas[quest].level;

    public bool GetDungeonTaxActive(int quest) => dungeonTaxDatas[quest].isActive;

    public string GetDungeonTaxStartTime(int quest) => dungeonTaxDatas[quest].startTime;

    /// <summary>The caller pays first.</summary>
    public void DungeonTaxLevelUp(int quest)
    {
        // At the last level the call ends without sound or change.
        if (dungeonTaxDatas[quest].level >= TopLevel)
            return;

        SoundBase.Instance.PlayFloorLevelUp();
        dungeonTaxDatas[quest].level++;
    }

    public void ActiveDungeon(int quest) =>
        (dungeonTaxDatas[quest].isActive, dungeonTaxDatas[quest].startTime) = (true, TimeManager.Instance.GetCurrentDateTimeString());

    /// <summary>
    /// Clears the start time along with the flag, so a stopped job keeps no old time.
    /// </summary>
    public void DeactiveDungeon(int quest) => (dungeonTaxDatas[quest].isActive, dungeonTaxDatas[quest].startTime) = (false, "");

    public PlayableCharacter GetQuestPlayCharacter(int chapter, int floor) => Floors(chapter)[floor];

    /// <summary>
    /// Asked with None, it tells whether a floor of the chapter has nobody at work.
    /// </summary>
    public bool SameCharacterInChapter(int chapter, PlayableCharacter character) => Floors(chapter).Contains(character);

    public void SetQuestCharacter(int chapter, int floor, PlayableCharacter character) => Floors(chapter)[floor] = character;

    public void SetDeactiveCharacter(int chapter, int floor) => SetQuestCharacter(chapter, floor, PlayableCharacter.None);

    /// <summary>
    /// A window onto the shared array, not a copy, so SetQuestCharacter writes through it. Chapter
    /// 2 covers slots 10 to 14. A floor outside 0 to 4 throws instead of reaching into the next
    /// chapter.
    /// </summary>
    Span<PlayableCharacter> Floors(int chapter) => questCharacters.AsSpan(chapter * FloorsInChapter, FloorsInChapter);
}
