/*
 * Goes through the stage stories, scenarios and tutorials, shows their lines in a real dialog box
 * and gathers what is wrong with them. Numbers finds the story files by name, Check tests what a
 * line displays, and CheckStaging tests the codes that only scenarios have. Scenario lines are
 * first turned into overlay lines so that Check can take them too. Complaints go through Require
 * into problems, and the test fails at the end with the whole list.
 */
using System.Text.RegularExpressions;

namespace Towerwake.Tests;

/// <summary>Shows every shipped line in its real box, and lists all that is wrong with them at once.</summary>
public sealed partial class StoryContentTests
{
    /// <summary>
    /// The test framework makes a new instance for each case, so the complaints of one language do
    /// not leak into the other.
    /// </summary>
    readonly List<string> problems = [];

    [Theory]
    [InlineData(Langauge.KR)]
    [InlineData(Langauge.EN)]
    public void EveryLineFitsItsBoxAndNamesWhatExists(Langauge language)
    {
        using var game = GameDriver.Loaded(setup: new GameSetup { Language = language });
        foreach (int story in Numbers(StageStoryFile()))
            Check(game, $"Story_{story}", JsonLoader.Instance.LoadStory(story));

        foreach (int story in Numbers(ScenarioFile()))
        {
            var lines = StoryJson.Read<DialogList>($"Json/Story/Story_{story}_Dialog")?.dialogs;
            var texts = StoryJson.Read<TextList>($"Json/Story/Story_{story}_Text_{language}")?.strs;
            // This stops the test at once, since without lines and texts there is nothing to
            // check; the last logged message gives the reason.
            Assert.True(lines != null && texts != null, game.Messages.LastOrDefault());
            CheckStaging($"Scenario {story}", lines);
            Check(game, $"Scenario {story}", [.. lines.Select(line => AsOverlayLine(line, texts))]);
        }

        foreach (var (type, script) in TutorialManager.Instance.tutos)
        {
            script.LoadTutorialLog(script.logs);
            Check(game, $"Tutorial {type}", script.logs);
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// The anchors keep the two kinds of file apart: Story_7 matches here, while Story_7_Dialog
    /// matches only the pattern below.
    /// </summary>
    [GeneratedRegex(@"^Story_(\d+)$")]
    private static partial Regex StageStoryFile();

    [GeneratedRegex(@"^Story_(\d+)_Dialog$")]
    private static partial Regex ScenarioFile();

    static IEnumerable<int> Numbers(Regex file) =>
        Content.Names("Json/Story", ".json").Select(name => file.Match(name)).Where(match => match.Success).Select(match => StoryParser.GetInt(match.Groups[1].Value));

    /// <summary>The scenario scene's boxes are built like the overlay's, so one set measures for both.</summary>
    static TutorialLog AsOverlayLine(DialogData line, List<string> texts) => new()
    {
        textType = line.dialogType switch { DialogType.CN => TutorialTextType.SD, DialogType.N => TutorialTextType.Standing, _ => TutorialTextType.Narration },
        name = line.speakerName,
        sdType = line.speakerIconCharacter,
        characterType = line.standingCharacters,
        characterEmotion = line.standingEmotion,
        dialog = texts.ElementAtOrDefault(line.textIndex) ?? "",
    };

    void Check(GameDriver game, string file, TutorialLog[] lines)
    {
        Require(lines.Length > 0, file, "has no lines");
        foreach (var (number, line) in lines.Index())
        {
            string where = $"{file}, line {number}";
            // This comes first because a line with undefined values cannot be shown; such a line
            // gets one complaint and is skipped.
            bool known = Enum.IsDefined(line.textType) && Enum.IsDefined(line.name) && line.characterEmotion.All(Enum.IsDefined)
                && line.characterType.All(StandingResourceManager.Cast.Contains);
            if (!Require(known, where, "has an unknown box, speaker, picture or emotion"))
                continue;

            Require(line.dialog is not ("" or "Error Load"), where, "has no text");
            Require(line.textType != TutorialTextType.SD || HasSmallFace(line.sdType), where, $"{line.sdType} has no small face");
            TutorialBase.OnDialog(line, null);
            // The box needs frames to take in the text before its overflow can be measured.
            game.Frames(2);
            Require(!GameDriver.OpenBox!.txtMain.Overflows, where, $"overflows its box: {line.dialog}");
            Require(GameDriver.OpenBox.txtMain.PlainText.All(Typefaces.CanDraw), where, $"has a letter that the typeface lacks: {line.dialog}");
        }
    }

    void CheckStaging(string file, List<DialogData> lines)
    {
        foreach (var (number, line) in lines.Index())
        {
            string where = $"{file}, line {number}";
            Enum[] codes = [line.dialogStartLayerEffect, line.envStartAction, line.envEndAction, line.backgroundType, line.cgType, line.cameraPoint, line.dialogType, line.characterStartAction];
            Require(codes.All(code => Enum.IsDefined(code.GetType(), code)) && line.dialogType != DialogType.None, where, "has an unknown code");
            Require(line.standingCharacters.Length <= 2 && line.standingEmotion.Length == line.standingCharacters.Length, where, "needs one emotion for each of at most two pictures");
            // This relies on the order of the enum: actions up to ApearNormal work with any number
            // of pictures, later ones need exactly two.
            Require(line.characterStartAction <= CharacterAction.ApearNormal || line.standingCharacters.Length == 2, where, "has an action for two pictures");
            Require(line.dialogEndAction == (number == lines.Count - 1 ? DialogEndAction.EndDialog : DialogEndAction.NextDialog), where, "has the wrong end action");

            bool covered = number > 0 && lines[number - 1].envEndAction is EnvironmentAction.BlackFadeOut or EnvironmentAction.WhiteFadeOut;
            bool uncovers = line.envStartAction is EnvironmentAction.BlackFadeIn or EnvironmentAction.WhiteFadeIn;
            Require(!covered || uncovers || line.standingCharacters.Length == 0, where, "shows pictures under a cover that was never lifted");
        }
    }

    /// <summary>
    /// A type that gets the same thumbnail as Adel_Normal counts as having none of its own.
    /// Adel_Normal would fail that comparison with itself, so it is accepted beforehand.
    /// </summary>
    static bool HasSmallFace(CharacterType type) => type == CharacterType.Adel_Normal
        || ResourceManager.Instance.GetSDThumnailByCharacterType(type) != ResourceManager.Instance.GetSDThumnailByCharacterType(CharacterType.Adel_Normal);

    /// <summary>
    /// Records a complaint without stopping and returns the condition, so that a caller can skip
    /// checks that depend on it.
    /// </summary>
    bool Require(bool holds, string where, string complaint)
    {
        if (!holds)
            problems.Add($"{where}: {complaint}");

        return holds;
    }
}
