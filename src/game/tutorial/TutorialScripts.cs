/// <summary>Every tutorial of the game, with its type and its file of lines.</summary>
static class TutorialScripts
{
    /// <summary>
    /// Pairs each type with its file of lines and one script instance. Since the instance is built
    /// here and not for each play, a script that records progress in fields has to reset them when
    /// its steps begin, as Tutorial_ActiveQuest does.
    /// </summary>
    public static void Register(TutorialRegistry tutorials)
    {
        LessonScripts.Register(tutorials);

        tutorials.Add(TutorialType.StartGame, "Opening", new Tutorial_1());
        tutorials.Add(TutorialType.Story_Quest_Start, "LongSleep", new Tutorial_Quest_Start());
        tutorials.Add(TutorialType.StartTutorialEnd, "Resolve", new StartTutorialEnd());

        // Tuto_Quest_On is the last entry of TutorialChecker.Prologue. The next three are earned
        // by stages 0, 1 and 7, while Open_New_Quest is in none of that class's tables.
        tutorials.Add(TutorialType.Tuto_Quest_On, "FirstStage", new Tutorial_QuestPlay());
        tutorials.Add(TutorialType.Active_Quest, "FirstJob", new Tutorial_ActiveQuest());
        tutorials.Add(TutorialType.Get_Reward_Quest, "FirstWages", new Tutorial_GetRewardQuest());
        tutorials.Add(TutorialType.Tutorial_DungeonUpgrade, "Upgrade", new Tutorial_DungeonUpgrade());
        tutorials.Add(TutorialType.Open_New_Quest, "ThirdFloor", new Tutorial_OpenNewQuest());

        tutorials.Add(TutorialType.Tutorial_GetFirstSoulStone, "FirstCoffee", new Tutorial_GetFirstSoulStone());
        tutorials.Add(TutorialType.Character_LevelUP, "LevelUp", new Tutorial_CharacterLevelUp());
        tutorials.Add(TutorialType.Tutorial_GetFirstCaladyStone, "WarmStones", new Tutorial_GetFirstCaladyStoen());
        tutorials.Add(TutorialType.Tutorial_MeetCalady, "InsideTheMimic", new Tutorial_MeetCalady());
        tutorials.Add(TutorialType.Tutorial_CaladyEnd, "KaladComesHome", new Tutorial_CaladyEnd());
        tutorials.Add(TutorialType.Character_Unlock, "Recruit", new Tutorial_CharacterUnlock());

        // Tutorial_GetKey and Key_Get are separate types, and the names of their classes differ by
        // one underscore, so swapping them would still compile but play the wrong script.
        tutorials.Add(TutorialType.Tutorial_GetKey, "Keys", new Tutorial_GetKey());
        tutorials.Add(TutorialType.Tutorial_ShopNBox, "ChestsAndShop", new Tutorial_ShopNBox());
        tutorials.Add(TutorialType.Key_Get, "SpareKey", new Tutorial_Get_Key());
        tutorials.Add(TutorialType.Chest_Open, "StoreroomTour", new Tutorial_Open_Chest(tutorials.Spotlight));

    }
}
