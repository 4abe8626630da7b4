/*
 * Checks the lookups that turn game data into what the player reads and sees: captions, item names
 * and icons, times and stage names, companion figures and star frames. Each case runs in its own
 * loaded game and asks the managers directly. Their answers depend on user state such as the
 * language or an unlocked companion, so a test that changes this state compares lookups made
 * before and after the change, and the order of its steps matters.
 */
using System.Text.RegularExpressions;

namespace Towerwake.Tests;

public sealed class LookupTests : IDisposable
{
    readonly GameDriver game = GameDriver.Loaded();

    static LanguageController Texts => LanguageController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_common_text_is_in_its_row_in_both_languages_with_the_placeholders_that_its_user_fills()
    {
        // Compares whole sequences, so the rows must stand in the order of the enum; a value
        // inserted without a row at the same position fails here.
        Assert.Equal(Enum.GetNames<TextType>(), JsonLoader.LoadJson("Common/CommonText").Select(row => row.TextAt(0)));
        foreach (var type in Enum.GetValues<TextType>())
        {
            // Placeholders are joined in order of appearance, so {0} must come before {1} in both
            // languages.
            string expected = type switch { TextType.Quest_Open => "{0}{1}", TextType.Star_23_Clear or TextType.PurchaseStamina => "{0}", _ => "" };
            string korean = Texts.GetCommonText(type, Langauge.KR), english = Texts.GetCommonText(type, Langauge.EN);
            // Korean needs at least one Hangul syllable, while English must not be empty and may
            // not contain any.
            Assert.Matches(@"\p{IsHangulSyllables}", korean);
            Assert.Matches(@"^\P{IsHangulSyllables}+$", english);
            Assert.All([korean, english], text => Assert.Equal(expected, string.Concat(Regex.Matches(text, "{.}"))));
        }
    }

    [Theory]
    [InlineData(UserItemType.Dia, 1, "Diamonds", "Dia_Item")]
    [InlineData(UserItemType.Stamina, 1, "Stamina", "Stamina_Item")]
    [InlineData(UserItemType.DungeonResource, 12, "Sun Feather", "DR_12")]
    [InlineData(UserItemType.DungeonUpgrade, 12, "Sky Crystal", "DUP_12")]
    [InlineData(UserItemType.UnitUpgrade, 10, "Shield Polish", "UP_Celine")]
    [InlineData(UserItemType.UnitToken, 10, "Celine's Soul Stone", "SM_Celine")]
    [InlineData(UserItemType.UnitEvolution, 5, "Star Crest", "EVO_5")]
    public void Every_item_has_a_name_and_an_icon_of_its_own(UserItemType type, int count, string lastName, string lastIcon)
    {
        // Indexes start at 0 but numbered icons at 1: the twelfth dungeon resource has index 11
        // and the icon DR_12.
        var items = Enumerable.Range(0, count)
            .Select(i => (Name: Texts.GetItemName(type, i), Icon: ResourceManager.Instance.GetItemSprite(type, i)!.Name));
        Assert.Distinct(items.Select(item => item.Name));
        Assert.Equal((lastName, lastIcon), items.Last());
    }

    [Fact]
    public void A_change_of_language_reaches_captions_at_once_and_bound_labels_on_request()
    {
        var canvas = Canvas.Overlay("Screen", CanvasOrder.Scene);
        var caption = canvas.Label(Style.Body, Place.Fill(), TextType.Close_1);
        var bound = canvas.Label(Style.Body, Place.Fill());
        // The entry without a label must be passed over without stopping the others from being
        // filled.
        var screen = canvas.Add(new LanguageUI { langUi = [new(TextType.Lobby, null!), new(TextType.Next, bound)] });
        screen.SetLangaugeUI();
        game.Frames();

        UserSettingManager.Instance.ChangeLangauge(Langauge.KR);
        game.Frames();
        // The caption was given its text type and follows the language by itself. The bound label
        // keeps "Next" until SetLangaugeUI runs again.
        Assert.Equal(("닫기", "Next", "셀린"), (caption.Text, bound.Text, Texts.GetCharacterName(CharacterName.Celine)));
        screen.SetLangaugeUI();
        Assert.Equal("다음", bound.Text);
        Assert.Equal(("???", "Error Load"), (Texts.GetCharacterName(CharacterName.None), Texts.GetTutorialLog(-1)));
    }

    [Fact]
    public void Formats_pad_times_colour_a_shortage_and_count_stages_within_their_chapter()
    {
        var formats = StringBuildManager.Instance;
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds. Hours do not wrap after a day, so
        // 360000 seconds give 100.
        Assert.Equal(["00:00:59", "01:02:05", "23:59:59", "100:00:00"], new[] { 59, 3725, 86399, 360000 }.Select(formats.GetConvertHMSBySecond));
        // Red marks a holding below the need; an exact match of 5 to 5 is already white.
        Assert.Equal(("<color=#FF0000FF>3</color>/5", "<color=#FFFFFFFF>5</color>/5"), (formats.StockText(3, 5), formats.StockText(5, 5)));

        // Chapter and entry count from 0 here and from 1 in the text, so chapter 1, entry 2 reads
        // "2 - 3".
        int stage = ChapterDataManager.Instance.GetSceneIndex(chapter: 1, entry: 2);
        Assert.Equal(("Stage 3", "2 - 3"), (formats.ConvertStage(stage), formats.ConvertChapterNStage(stage)));
        Assert.Equal("Clear stage 2-3", formats.ConverOpenQuest(stage));
    }

    [Fact]
    public void Stand_ins_take_the_place_of_companions_who_are_not_yet_back()
    {
        var figures = SDSpriteManager.Instance;
        // Sprite names have the form figure#pose; cutting at the mark leaves the figure alone.
        string Figure(PlayableCharacter who, bool temp, bool tutorial = false) =>
            figures.GetIdle(figures.GetSpriteGroupIndexByCharacter(who, temp, tutorial)).Name.Split('#')[0];

        foreach (var character in Enum.GetValues<PlayableCharacter>().Except([PlayableCharacter.None, PlayableCharacter.Dummy]))
        {
            Assert.Equal($"{character}", Figure(character, temp: false), ignoreCase: true);
            Assert.Equal($"{character}#thumb", ResourceManager.Instance.GetCharacterThumnail(character, canTemp: false).Name, ignoreCase: true);
        }

        Assert.Equal(("straw-dummy", "kalad"), (Figure(PlayableCharacter.Kalad, true), Figure(PlayableCharacter.Kalad, true, tutorial: true)));
        Assert.Equal(("sheet-ghost", "straw-dummy"), (Figure(PlayableCharacter.Lupinus, true), Figure(PlayableCharacter.Dummy, false)));
        UserCharacterDataManager.Instance.UnlockCharacter(PlayableCharacter.Kalad);
        Assert.Equal("kalad", Figure(PlayableCharacter.Kalad, temp: true));
    }

    [Fact]
    public void Missing_poses_fall_back_and_star_frames_go_in_pairs()
    {
        var figures = SDSpriteManager.Instance;
        // The figure has no picture for the second walk request and shows its idle pose instead.
        Assert.Equal(("adel#walk-1", "adel#idle"), (figures.GetWalks(0, 1).Name, figures.GetWalks(0, 2).Name));
        // An index one past the last group yields the unknown figure rather than an exception.
        Assert.Equal(("unknown#fallen", "unknown#idle"), (figures.GetDie(13).Name, figures.GetIdle(figures.spriteGroups.Length).Name));
        // The frame number is (n + 1) / 2 in whole numbers: 0 stars give 0, 1 and 2 give 1, 5 and
        // 6 give 3.
        Assert.Equal("0112233", string.Concat(Enumerable.Range(0, 7).Select(n => ResourceManager.Instance.GetCharacterStarFrame(n).Name[^1])));
    }
}
