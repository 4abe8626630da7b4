/*
 * Plays short scripted scenarios in the story scene and checks text, fades, standing pictures,
 * camera and the ways out at the end. Most tests build lines with Line, Pair or Last, store them
 * under the number Story and open them through Play or ShowScenario. CompleteLine and ReadLine
 * then step through the lines, while Seconds and Until let time pass. Stage, StoryManager and the
 * camera are global, so an assertion sees the state of the moment at which it runs.
 */
using static Towerwake.Driver.StoryFiles;

namespace Towerwake.Tests;

public sealed class ScenarioTests
{
    const int Story = 7;

    static StoryObjController Stage => StoryObjController.Instance;

    /// <summary>
    /// A scenario that should end by its own action needs this as its last line; it is built anew
    /// at each use.
    /// </summary>
    static DialogData Last => Line(line => line.dialogEndAction = DialogEndAction.EndDialog);

    static bool AtEndPanel => StoryEndCanvas.Instance.objEndCanvas.IsActive;

    [Theory]
    [InlineData(Langauge.EN, "Line")]
    [InlineData(Langauge.KR, "줄")]
    public void It_plays_by_taps_in_the_players_language(Langauge language, string word)
    {
        var setup = new GameSetup { Language = language }.WithScenario(Story, Line(), Line(), Line(line => line.dialogType = DialogType.CN), Last);
        using var game = GameDriver.Loaded(save => save.viewStories = [], setup).ShowScenario(Story);
        Assert.Equal([$"{word} 0", $"{word} 1", $"{word} 2", $"{word} 3"], game.ReadStory());
        Assert.False(UserStageData.Instance.IsViewStory(Story));
    }

    [Fact]
    public void The_end_panel_leads_to_the_next_entry_for_nothing_or_back_to_the_lobby()
    {
        const int Opening = 10;
        using var game = GameDriver.InLobby(Saves.Advanced, new GameSetup().WithScenario(Opening, Last)).EnterStage(Opening, SceneType.Story);
        // This is read after entering the stage, so the comparison covers only the step from the
        // end panel into the battle.
        int stamina = game.State.stamina;
        game.SkipStory().Tap("Next").Until(() => game.Scene == SceneNames.Battle);
        var place = SceneDataManager.Instance;
        Assert.Equal((1, Opening, stamina), (place.chapterIndex, place.puzzleStage, game.Frames(2).State.stamina));

        // The last entry of chapter 1 has nothing after it, so its end panel offers no Next
        // button.
        game.ShowScenario(Opening, entry: ChapterDataManager.Instance.GetLengthChapter(1) - 1).SkipStory();
        Assert.Null(GameDriver.FindButton("Next"));
        game.Tap("Lobby").Until(() => game.Scene == SceneNames.Lobby);
    }

    [Fact]
    public void Auto_ends_every_line_but_the_last()
    {
        using var game = Play(Line(), Line(), Last);
        game.Tap("auto").Seconds(5);
        // Five seconds are enough for auto to pass both earlier lines, yet the last one waits for
        // a tap before the end panel opens.
        Assert.Equal(("Line 2", false), (GameDriver.OpenBox!.useText, AtEndPanel));
        game.ReadLine().Until(() => AtEndPanel);
    }

    [Fact]
    public void Speed_five_hurries_a_fade_and_is_reset_by_the_next_scenario_or_the_next_run()
    {
        using var game = Play(Line(line => line.envEndAction = EnvironmentAction.WhiteFadeOut), Last);
        // A fade that takes one second at normal speed is over after 0.2 seconds at speed five.
        game.Tap("fast").ReadLine().Seconds(0.2);
        Assert.Equal(Color.White, Stage.imgFade.Color);
        game.ShowScenario(Story);
        // The speed is static and would outlive both the scene and the run if nothing reset it,
        // hence one check for each.
        Assert.Equal(1, StoryManager.DIALOG_SPEED);
        game.CompleteLine().Tap("fast").Restart();
        Assert.Equal(1, StoryManager.DIALOG_SPEED);
    }

    [Fact]
    public void A_skip_in_the_middle_of_a_fade_shows_the_last_line_uncovered()
    {
        using var game = Play(Line(line => line.envStartAction = EnvironmentAction.BlackFadeIn), Line(), Last);
        game.Tap("Skip").CompleteLine();
        // The skipped fade starts from full black. Unless the skip clears the cover, the last line
        // would be shown behind it.
        Assert.Equal(("Line 2", 0), (GameDriver.OpenBox!.useText, Stage.imgFade.Alpha));
        game.Tap("Skip").Until(() => AtEndPanel, seconds: 1);
    }

    [Theory]
    [InlineData(EnvironmentAction.BlackFadeIn, 0, 0)]
    [InlineData(EnvironmentAction.BlackFadeOut, 0, 1)]
    [InlineData(EnvironmentAction.WhiteFadeIn, 1, 0)]
    [InlineData(EnvironmentAction.WhiteFadeOut, 1, 1)]
    public void A_fade_takes_a_second_before_the_text(EnvironmentAction action, float brightness, float endAlpha)
    {
        using var game = Play(Line(line => line.envStartAction = action));
        game.Seconds(0.5);
        // Fading in runs from alpha 1 to 0 and fading out from 0 to 1, so both stand at 0.5
        // halfway, and no box may be open yet.
        Assert.Null(GameDriver.OpenBox);
        Assert.Equal(0.5, Stage.imgFade.Alpha, 0.05);
        game.CompleteLine();
        Assert.Equal(new Color(brightness, brightness, brightness, endAlpha), Stage.imgFade.Color);
    }

    [Theory]
    [InlineData(CharacterAction.ApearNormal, -3, 3, 3)]
    [InlineData(CharacterAction.ApearDouble, -3, 3, 5)]
    [InlineData(CharacterAction.ChangeLeftRight, -3, 3, 4)]
    [InlineData(CharacterAction.LeftOut, -653, 0, 3)]
    [InlineData(CharacterAction.RightOut, 0, 653, 653)]
    [InlineData(CharacterAction.OffForce, -3, 3, 3)]
    public void A_pair_moves_to_its_places_and_stays_for_the_next_line(CharacterAction action, float left, float right, float farthestRight)
    {
        using var game = Play(Pair(action), Pair(CharacterAction.None, CharacterAction.OffForce), Pair(CharacterAction.None));
        var (first, second) = (Stage.standings[0], Stage.standings[1]);
        float farthest = 0;
        // The maximum is taken in the left operand of &&, so it is updated at every poll, also
        // before the box opens. That catches an overshoot such as ApearDouble's, which reaches 5
        // and settles at 3. Reading on to the second line then shows that the places are kept.
        game.Until(() => (farthest = Math.Max(farthest, second.Object.Position.X)) > 0 && GameDriver.OpenBox != null).ReadLine().CompleteLine();
        Assert.Equal(farthestRight, farthest, 0.5);
        Assert.Equal((left, right, true), (first.Object.Position.X, second.Object.Position.X, second.sprr.Enabled));
        Assert.Equal(action is not (CharacterAction.ApearNormal or CharacterAction.OffForce), second.sprr.Order > first.sprr.Order);

        // The second line ends with OffForce, which hides both pictures, and the third line's None
        // must not bring them back.
        game.ReadLine().CompleteLine();
        Assert.False(first.sprr.Enabled || second.sprr.Enabled);
    }

    [Fact]
    public void The_pictures_fill_the_view_through_zooms_and_shakes()
    {
        DialogData Shot(CameraPoint point, EnvironmentAction action = default) =>
            Line(line => (line.cameraPoint, line.cgType, line.envStartAction) = (point, CGType.Adel_Kalad_Kiss, action));

        using var game = Play(
            Shot(CameraPoint.ZoomInCharater), Shot(CameraPoint.ZoomInCharater, EnvironmentAction.ShakeBackgroundOnce), Shot(CameraPoint.CenterBase));
        HashSet<Vector3> places = [];
        game.Frames();
        // These are the half heights of the view expected after each shot: zoomed in, still zoomed
        // in after the shake, and back at the base.
        foreach (float size in new[] { 9, 9, 11.04f })
        {
            places.Clear();
            game.Until(() =>
            {
                // The checks sit inside the polled condition so that they run during the movement
                // and not just at its end.
                places.Add(Stage.backgroundScript.Object.Position);
                Assert.All<StoryPicture>([Stage.backgroundScript, Stage.cgScript], FillsTheView);
                return GameDriver.OpenBox != null;
            });
            Assert.Equal(size, Camera.Main.HalfHeight, 0.001);
            // More than five distinct positions prove that the background really moved while it
            // was checked.
            Assert.True(places.Count > 5);
            game.ReadLine();
        }
    }

    [Fact]
    public void Odd_lines_go_on_and_running_out_of_lines_ends_the_story()
    {
        using var game = Play(
            Line(line => line.dialogType = DialogType.None),
            Line(line => (line.envStartAction, line.envEndAction, line.characterStartAction) =
                ((EnvironmentAction)9, (EnvironmentAction)9, (CharacterAction)9)));
        Assert.Equal(["Line 1"], game.ReadStory());
    }

    [Theory]
    [InlineData(DialogEndAction.CallPuzzleStart)]
    [InlineData(DialogEndAction.CallPuzzleWin)]
    public void A_story_started_on_a_running_scene_can_hand_back_to_a_battle(DialogEndAction ending)
    {
        const int Hosted = 80;
        using var game = GameDriver.Loaded(setup: new GameSetup().WithScenario(Story, Line(), Last)
            .WithScenario(Hosted, Line(line => (line.dialogEndAction, line.dialogStartLayerEffect) =
                (ending, DialogLayerEffect.BlackCharacterLayer))));
        game.ShowScenario(Story).CompleteLine();
        Assert.False(Stage.sprrBlackCharacterLayer.Enabled);

        // Both objects are held in locals, so the checks after the ending look at the same ones
        // that played the hosted story.
        var (director, stage) = (StoryManager.Instance, Stage);
        director.StartStory(Hosted);
        game.Frames(3).ReadLine();
        Assert.True(stage.sprrBlackCharacterLayer.Enabled && UserStageData.Instance.IsViewStory(Hosted));
        Assert.False(director.IsStoryOn() || director.obj.IsActive);
    }

    [Theory]
    [InlineData("Dialog", null)]
    [InlineData("Dialog", """{"storyIndex": 7}""")]
    [InlineData("Text_EN", "{ broken")]
    public void Unreadable_files_lead_to_the_end_panel(string file, string? content)
    {
        var setup = new GameSetup().WithScenario(Story, Last);
        // This replaces one of the files that WithScenario wrote and leaves the other readable.
        // The cases are an absent file, JSON without dialogs and broken JSON.
        setup.Files[$"Json/Story/Story_{Story}_{file}"] = content;
        using var game = GameDriver.Loaded(setup: setup).ShowScenario(Story);
        game.Tap("Lobby").Until(() => game.Scene == SceneNames.Lobby);
    }

    static GameDriver Play(params DialogData[] lines) => GameDriver.Loaded(setup: new GameSetup().WithScenario(Story, lines)).ShowScenario(Story);

    static DialogData Pair(CharacterAction start, CharacterAction end = CharacterAction.None) => Line(line =>
        (line.standingCharacters, line.standingIndex, line.characterStartAction, line.characterEndAction) =
            ([CharacterType.Pia, CharacterType.Pipa], 1, start, end));

    static void FillsTheView(StoryPicture picture)
    {
        // The view's rectangle comes from turning two opposite screen corners into world points.
        // The picture's bounds are moved by its world matrix and grown by 0.01 to absorb rounding.
        var view = Rect.Between(Camera.Main.ScreenToWorld(Vector2.Zero).XY(), Camera.Main.ScreenToWorld(Screen.Size).XY());
        Assert.True(picture.View.Bounds.Transformed(picture.View.Object.WorldMatrix).Grown(0.01f).Contains(view));
    }
}
