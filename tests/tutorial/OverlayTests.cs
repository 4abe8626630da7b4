/*
 * Runs a small two-line tutorial on the game's overlay to check what it shows, which taps it lets
 * through, how a skip ends it, and how portraits and fades replace each other. The constructor
 * puts a button on the screen, makes a spotlight copy of it, and registers Sample in place of the
 * tutorials that were there. StartTutorial then drives Sample's steps: two lines, a press on the
 * copy, the closing. Tests tell the two buttons apart by script.Jobs and realTaps.
 */
using static Towerwake.Engine.Place;

namespace Towerwake.Tests;

public sealed class OverlayTests : IDisposable
{
    const TutorialType Type = TutorialType.Open_New_Quest;
    const string Lines = """
        {"lines": [
          {"box": "Standing", "name": "Adel", "left": "Adel_Normal", "right": "Bell_Kid", "rightEmotion": "Shy", "KR": "하나", "EN": "One"},
          {"box": "SD", "name": "Lisian", "face": "Lisian_Normal", "KR": "둘", "EN": "Two"}
        ]}
        """;

    /// <summary>
    /// The file name matches the name given to registry.Add, and the empty tutorials list lets the
    /// tests prove that a run saved Type.
    /// </summary>
    readonly GameDriver game = GameDriver.Loaded(save => save.tutorials = [], new GameSetup { Files = { ["Json/Tutorial/Sample"] = Lines } });
    readonly Sample script;
    Button real = null!;
    int realTaps;

    public OverlayTests()
    {
        game.Show(() => real = Canvas.OnCamera("Screen", 0).Button(Tone.Blue, BottomLeft(100, 100).Size(300, 140), () => realTaps++));
        script = new Sample(Overlay.spotlight.Mask("Sample", () => real.Object.ScreenRect).Copy());
        Overlay.tutos.Clear();
        var registry = new TutorialRegistry(Overlay, Overlay.storyScript.Object.Parent!);
        registry.Add(Type, "Sample", script);
        // A second script under the same type must not be the one that starts: its null copy would
        // throw after the first line.
        registry.Add(Type, "Sample", new Sample(null!));
    }

    static TutorialManager Overlay => TutorialManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_script_runs_through_its_lines_and_its_copy_button_and_is_saved()
    {
        Overlay.StartTutorial(Type);
        Assert.True(game.CompleteLine().Shows("One"));
        game.ReadLine().CompleteLine();
        Assert.False(GameDriver.OpenBox!.Object.ScreenRect.Overlaps(real.Object.ScreenRect));

        game.ReadLine().Until(() => GameDriver.OfferedButton != null);
        real.Object.AnchoredPosition += new Vector2(500, 700);
        // The button's old centre: 100 + 300 / 2 and 100 + 140 / 2. The copy has moved away with
        // the real button, so this tap must not count as a job.
        game.Frames().TapAt(new Vector2(250, 170));
        Assert.Equal(0, script.Jobs);

        game.TapAt(real.Object.ScreenRect.Center).TapAt(real.Object.ScreenRect.Center).Frames(2);
        Assert.Equal(1, script.Jobs);
        Assert.Contains(Type, game.Saved.tutorials);

        // The second tap above may have landed on the real button as the script closed, so the
        // count starts again.
        realTaps = 0;
        game.Tap(real);
        Assert.Equal(1, realTaps);
    }

    [Fact]
    public void The_real_control_takes_no_taps_while_a_script_runs()
    {
        Overlay.StartTutorial(Type);
        // The taps read the lines as well, and stop once the job is done, before one could reach
        // the freed button. The limit of 300 keeps a stuck script from looping for ever; Jobs is
        // then still 0 and the test fails.
        for (int frame = 0; frame < 300 && script.Jobs == 0; frame++)
            game.TapAt(real.Object.ScreenRect.Center);

        Assert.Equal((1, 0), (script.Jobs, realTaps));
    }

    [Fact]
    public void A_skip_clears_the_overlay_and_runs_the_closing()
    {
        Overlay.StartTutorial(Type);
        game.Until(() => GameDriver.OpenBox is { writeFlag: true }).Tap("Skip");
        Assert.Null(GameDriver.OpenBox);
        Assert.False(Overlay.standingCharacters[0].imgMain.Enabled);
        Assert.True(GameDriver.IsReachable(real));
        Assert.Contains(Type, game.Saved.tutorials);
    }

    [Fact]
    public void Starting_an_unregistered_tutorial_only_stops_the_running_one()
    {
        Overlay.StartTutorial(Type);
        Overlay.StartTutorial(TutorialType.Key_Get);
        Assert.DoesNotContain(Overlay.tutos, entry => entry.script.Object.IsActive);
    }

    [Fact]
    public void Portraits_stand_as_a_pair_alone_or_not_at_all()
    {
        var (left, right) = (Overlay.standingCharacters[0], Overlay.standingCharacters[1]);
        Overlay.SetStanding([CharacterType.Pia], [true], [Emotion.Smile]);
        // The None must clear the Smile left by the call before.
        Overlay.SetStanding([CharacterType.Pia, CharacterType.Pipa], [true, false], [Emotion.None, Emotion.Shy]);
        Assert.Equal((-300, Overlay.front, false), (left.Object.LocalPosition.X, left.Object.Parent, left.imgEmotion.Enabled));
        Assert.Equal((300, Overlay.back, true), (right.Object.LocalPosition.X, right.Object.Parent, right.imgEmotion.Enabled));
        Assert.Equal(right.imgMain.Color, right.imgEmotion.Color);

        Overlay.SetStanding([CharacterType.Laham], [true], []);
        Assert.Equal((0, false, CurrentStanding.One), (left.Object.LocalPosition.X, right.imgMain.Enabled, Overlay.currentStanding));

        Overlay.SetStanding([CharacterType.Laham], [], []);
        Assert.Equal((false, CharacterType.None), (left.imgMain.Enabled, Overlay.leftCharacter));
    }

    [Fact]
    public void A_fade_that_was_overtaken_still_calls_back_but_leaves_the_screen_covered()
    {
        int calls = 0;
        Overlay.FadeOut(Color.White, 0.3f, () => calls++);
        Overlay.FadeIn(Color.Black, 0.5f, () => calls++);
        // By 0.6 seconds both fades are over. A FadeOut ends by switching the image off, as the
        // last one here does; the overtaken one must not.
        game.Seconds(0.6);
        Assert.Equal((2, true, Color.Black), (calls, Overlay.imgFade.Enabled, Overlay.imgFade.Color));

        Overlay.FadeOut(Color.Black, 0.5f);
        game.Seconds(0.6);
        Assert.False(Overlay.imgFade.Enabled);
    }

    sealed class Sample(CopyButton copy) : TutorialBase
    {
        public int Jobs { get; private set; }

        public override void StartLog() => Begin(Steps());

        /// <summary>
        /// As an iterator it closes nothing until it is stepped through, so Steps waits on it; a
        /// bare call would have no effect.
        /// </summary>
        public override IEnumerator<Wait> EndAction()
        {
            Close();
            yield break;
        }

        IEnumerator<Wait> Steps()
        {
            ShowSkip();
            yield return Line(0);
            copy.Object.Parent!.SetActive(true);
            yield return Line(1);
            Boxes.OffAllDialog();
            yield return Press(pressed => Overlay.Offer(copy, pressed), () => Jobs++);
            HideSkip();
            yield return Wait.For(EndAction());
        }
    }
}
