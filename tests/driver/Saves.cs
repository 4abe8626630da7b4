namespace Towerwake.Driver;

/// <summary>Prepared saves, and the words to edit one in: <c>save => save.Cleared(7).Holding("T1_20")</c>.</summary>
public static class Saves
{
    const int FirstStamina = 50;
    const int StoryCount = 55;

    /// <summary>A new player with no holdings, every tutorial cleared and every story seen.</summary>
    public static UserSaveData PastTheTutorials() => new()
    {
        tutorials = Enum.GetValues<TutorialType>(),
        viewStories = [.. Enumerable.Range(0, StoryCount)],
        stamina = FirstStamina,
        dungeonTaxDatas = [.. Enumerable.Range(0, UserTaxManager.SlotCount).Select(_ => new UserDungeonTaxData())],
    };

    /// <summary>A player in the third chapter with seven characters, who has seen every story and holds some of everything.</summary>
    public static void Advanced(UserSaveData save)
    {
        (save.userLevel, save.exp, save.stamina) = (11, 3700, 60);
        (save.coin, save.dia, save.key) = (48_250, 640, 7);
        save.Cleared(26).WithStoriesSeen();
        foreach (var stage in save.clearStages.Where(stage => stage.stageIndex % 4 == 3))
            stage.star = 1 + stage.stageIndex / 4 % 2;
        foreach (var (character, level) in new[] { 27, 24, 22, 18, 16, 9, 4 }.Index())
            save.Owning((PlayableCharacter)character, level);
        foreach (var (letter, kinds, amount) in new[] { ('R', 12, 14), ('U', 12, 9), ('L', 10, 30), ('E', 5, 8) })
            save.Holding([.. Enumerable.Range(0, kinds).Select(kind => $"{letter}{kind}_{amount + kind}")]);

        save.Holding("T7_60", "T8_12");
    }

    /// <summary>Clears the first stages.</summary>
    public static UserSaveData Cleared(this UserSaveData save, int stages, int stars = UserStageData.MaxStars)
    {
        save.clearStages = [.. Enumerable.Range(0, stages).Select(stage => new ClearStageData { stageIndex = stage, star = stars })];
        return save;
    }

    /// <summary>Leaves some tutorials still to come. One of the opening leaves those after it too, since they start only in turn.</summary>
    public static UserSaveData Before(this UserSaveData save, params TutorialType[] tutorials)
    {
        var later = TutorialChecker.Prologue.SkipWhile(tutorial => !tutorials.Contains(tutorial));
        save.tutorials = [.. save.tutorials.Except(tutorials).Except(later)];
        return save;
    }

    public static UserSaveData WithStoriesSeen(this UserSaveData save)
    {
        save.viewStories = [.. Enumerable.Range(0, StoryCount)];
        return save;
    }

    public static UserSaveData Owning(this UserSaveData save, PlayableCharacter character, int level = 0)
    {
        save.useCharacterDatas =
            [.. save.useCharacterDatas, new UserCharacterData { character = character, hasCharacter = true, currentLevel = level }];
        return save;
    }

    /// <summary>Sets a floor job running since a moment of the game clock.</summary>
    public static UserSaveData Working(this UserSaveData save, int quest, DateTime since)
    {
        save.dungeonTaxDatas[quest] = new UserDungeonTaxData { isActive = true, startTime = TimeManager.ToText(since) };
        return save;
    }

    /// <summary>Adds materials and tokens by their item codes. Currencies have their own fields.</summary>
    public static UserSaveData Holding(this UserSaveData save, params string[] codes)
    {
        save.userItems = [.. save.userItems, .. codes.Select(JsonLoader.ParsItem)];
        return save;
    }

    /// <summary>Writes a player record into a store, as the game would.</summary>
    public static void Put(SettingsStore store, UserSaveData save)
    {
        new StoredRecord(store, UserDataManager.PlayerKey).SaveByte(Serializer.ObjectToByteArraySerialize(save));
        store.SetInt(UserDataManager.RenewalKey, 1);
    }
}
