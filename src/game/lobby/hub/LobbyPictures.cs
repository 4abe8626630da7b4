/// <summary>Has the lobby's large pictures drawn on another thread before they are first shown.</summary>
static class LobbyPictures
{
    static readonly string[] Tower = ["lobby/sky", "lobby/roof", "lobby/base", "lobby/storey"];
    /// <summary>The floors' chore objects, whose frames follow each other too fast to wait for the pictures that are merely looked up.</summary>
    static readonly string[] Chores = ["chores/grass", "chores/stone", "chores/scarecrow"];
    static readonly string[] Hub = ["lobby/pattern#blue", "lobby/pattern#purple", "covers/battle"];

    /// <summary>What the lobby opens on.</summary>
    public static void AnticipateTower()
    {
        PictureCache.Anticipate(Tower.Select(Content.Sprite));
        PictureCache.Anticipate(Chores.SelectMany(Content.Frames));
    }

    /// <summary>What lies a tap or two away from the hub.</summary>
    public static void AnticipateScreens(int currentChapter)
    {
        PictureCache.Anticipate(Hub.Select(Content.Sprite));
        foreach (int chapter in Enumerable.Range(0, ChapterDataManager.Instance.GetChapterCount()).OrderBy(index => Math.Abs(index - currentChapter)))
        {
            PictureCache.Anticipate(ChapterUIScript.Instance.GetSpriteThumnailBG(chapter, isLock: !new ChapterGate(chapter).IsOpen));
            PictureCache.Anticipate(ResourceManager.Instance.GetBattleBackground(chapter, isBoss: false));
        }

        foreach (var member in UserCharacterDataManager.Instance.userCharacterDatas)
        {
            var type = PlayerCharacterDataManager.Instance.ConvertPlayableCharacterToCharacterType(member.character);
            PictureCache.Anticipate(StandingResourceManager.Instance.GetStandingBase(type));
            PictureCache.Anticipate(Content.Sprite($"roster/backdrop#{member.character.Element}"));
        }
    }
}
