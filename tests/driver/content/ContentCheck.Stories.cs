/*
 * Shows the lines of stories, scenarios and tutorials in the running game's dialog boxes, once per
 * language, and notes whatever is missing, unknown or too long. Stories sets the language and
 * reloads its texts before anything is shown, because the boxes and the title button belong to
 * that one running game. StageStory and Scenario both end in Lines, which opens a box for each
 * line and measures it; scenarios are first converted to the overlay's line type, and Staging
 * checks their codes without showing them. Findings go through Require, so one bad line does not
 * stop the rest.
 */
using System.Text.RegularExpressions;

namespace Towerwake.Driver;

public sealed partial class ContentCheck
{
    /// <summary>Shows every line of every story and tutorial in its real box, and every title in the replay list.</summary>
    void Stories()
    {
        var (settings, before) = (UserSettingManager.Instance, UserSettingManager.Instance.langauge);
        var listed = Scenes.Assemble(() => StoryReviewLayout.Build(Canvas.Overlay("Replays", CanvasOrder.Scene))).storyBtns[0];
        // False sorts before true, so the language in use at the start comes last and the loop
        // leaves the game in it for the areas that run afterwards.
        foreach (var language in Enum.GetValues<Langauge>().OrderBy(language => language == before))
        {
            settings.ChangeLangauge(language);
            LanguageController.Instance.LoadTextData();
            // Each story has its own Loads, so one that refuses to load is noted and the next is
            // still checked.
            foreach (int story in StoryNumbers(""))
                Loads($"story {story}", () => StageStory($"story {story} {language}", story, listed));
            foreach (int story in StoryNumbers("_Dialog"))
                Scenario(story, language);
            foreach (var (type, script) in TutorialManager.Instance.tutos)
            {
                script.LoadTutorialLog(script.logs);
                Lines($"tutorial {type} {language}", script.logs);
            }
        }

        TutorialDialogManager.Instance.OffAllDialog();
    }

    /// <summary>
    /// The anchors keep the kinds of file apart: Story_12 matches only the empty suffix,
    /// Story_12_Dialog only "_Dialog", and Story_12_Text_KR neither.
    /// </summary>
    static IEnumerable<int> StoryNumbers(string suffix) => Content.Names("Json/Story", ".json")
        .Select(name => Regex.Match(name, $@"^Story_(\d+){suffix}$"))
        .Where(match => match.Success)
        .Select(match => StoryParser.GetInt(match.Groups[1].Value));

    void StageStory(string where, int story, StoryReviewBtn listed)
    {
        Lines(where, JsonLoader.Instance.LoadStory(story));
        // The story's number is itself the zero-based row in the title table, so story 3 needs at
        // least four rows. Without a row the button is not set.
        if (!Require(IsRow(story, JsonLoader.LoadJson("Common/StoryTitle")), where, "has no title"))
            return;

        listed.SetStoryBtn(story);
        Require(!listed.txtStoryTitle.Overflows, where, "its title overflows the replay list");
    }

    void Scenario(int story, Langauge language)
    {
        // The dialog file is shared by all languages and only the text file differs, so a staging
        // problem is listed once per language.
        var lines = StoryJson.Read<DialogList>($"Json/Story/Story_{story}_Dialog")?.dialogs;
        var texts = StoryJson.Read<TextList>($"Json/Story/Story_{story}_Text_{language}")?.strs;
        string where = $"scenario {story} {language}";
        if (!Require(lines != null && texts != null, where, "a file is missing or damaged"))
            return;

        Staging(where, lines!);
        Lines(where, [.. lines!.Select(line => AsOverlayLine(line, texts!))]);
    }

    /// <summary>The scenario scene's boxes are built like the overlay's, so one set measures for both.</summary>
    static TutorialLog AsOverlayLine(DialogData line, List<string> texts) => new()
    {
        textType = line.dialogType switch
        {
            DialogType.CN => TutorialTextType.SD,
            DialogType.N => TutorialTextType.Standing,
            _ => TutorialTextType.Narration,
        },
        name = line.speakerName,
        sdType = line.speakerIconCharacter,
        characterType = line.standingCharacters,
        characterEmotion = line.standingEmotion,
        dialog = texts.ElementAtOrDefault(line.textIndex) ?? "",
    };

    void Lines(string file, TutorialLog[] lines)
    {
        Require(lines.Length > 0, file, "has no lines");
        foreach (var (number, line) in lines.Index())
        {
            string where = $"{file}, line {number}";
            // Empty picture and emotion lists pass. A line that fails is not shown at all, so the
            // checks below can count on known values.
            bool known = Enum.IsDefined(line.textType) && Enum.IsDefined(line.name) && line.characterEmotion.All(Enum.IsDefined)
                && line.characterType.All(StandingResourceManager.Cast.Contains);
            if (!Require(known, where, "has an unknown box, speaker, picture or emotion"))
                continue;

            // A scenario line whose textIndex lies outside the text list arrives here as "", so a
            // bad index is reported as missing text.
            Require(line.dialog is not ("" or "Error Load"), where, "has no text");
            Require(line.textType != TutorialTextType.SD || HasSmallFace(line.sdType), where, $"{line.sdType} has no small face");
            Require(Phrase.Language == Langauge.KR || !line.dialog.Contains('…'), where, "needs three full stops for its ellipsis");
            TutorialBase.OnDialog(line, null);
            // The box is measured only after a frame has run with the new line in it.
            Runtime.Step();
            Require(!GameDriver.OpenBox!.txtMain.Overflows, where, $"overflows its box: {line.dialog}");
            Require(GameDriver.OpenBox.txtMain.PlainText.All(Typefaces.CanDraw), where, $"has a letter that the typeface lacks: {line.dialog}");
        }
    }

    void Staging(string file, List<DialogData> lines)
    {
        foreach (var (number, line) in lines.Index())
        {
            string where = $"{file}, line {number}";
            Enum[] codes =
            [
                line.dialogStartLayerEffect, line.envStartAction, line.envEndAction, line.backgroundType, line.cgType,
                line.cameraPoint, line.dialogType, line.characterStartAction,
            ];
            var ending = number == lines.Count - 1 ? DialogEndAction.EndDialog : DialogEndAction.NextDialog;
            int pictures = line.standingCharacters.Length;
            // Each code is boxed as an Enum, so it is tested against its own type. DialogType.None
            // is defined, hence the separate test.
            Require(codes.All(code => Enum.IsDefined(code.GetType(), code)) && line.dialogType != DialogType.None, where, "has an unknown code");
            Require(pictures <= 2 && line.standingEmotion.Length == pictures, where, "needs one emotion for each of at most two pictures");
            // Actions numbered above ApearNormal need two pictures, so the order of that enum's
            // members matters here.
            Require(line.characterStartAction <= CharacterAction.ApearNormal || pictures == 2, where, "has an action for two pictures");
            Require(line.dialogEndAction == ending, where, "has the wrong end action");

            bool covered = number > 0 && lines[number - 1].envEndAction is EnvironmentAction.BlackFadeOut or EnvironmentAction.WhiteFadeOut;
            bool uncovers = line.envStartAction is EnvironmentAction.BlackFadeIn or EnvironmentAction.WhiteFadeIn;
            Require(!covered || uncovers || pictures == 0, where, "shows pictures under a cover that was never lifted");
        }
    }

    /// <summary>
    /// A type that gets the same thumbnail as Adel_Normal counts as having none of its own;
    /// Adel_Normal is let through first, since it would always equal itself.
    /// </summary>
    static bool HasSmallFace(CharacterType type) => type == CharacterType.Adel_Normal
        || ResourceManager.Instance.GetSDThumnailByCharacterType(type)
            != ResourceManager.Instance.GetSDThumnailByCharacterType(CharacterType.Adel_Normal);
}
