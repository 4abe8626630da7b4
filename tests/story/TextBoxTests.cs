namespace Towerwake.Tests;

public sealed class TextBoxTests : IDisposable
{
    static readonly string Forty = string.Concat(Enumerable.Repeat("word ", 8));

    readonly GameDriver game = GameDriver.Loaded(setup: new GameSetup { ShowsHouseAds = true });
    int ended;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Forty_characters_type_in_a_second_and_can_be_ended_a_quarter_later()
    {
        var box = Show(Forty);
        game.Until(() => box.writeFlag).Seconds(0.5);
        Assert.InRange(box.txtMain.Revealed, 20, 22);
        Assert.InRange(FramesUntil(() => !box.writeFlag), 29, 31);
        Assert.Equal(15, FramesUntil(() => box.dialogEnd));
    }

    [Fact]
    public void Only_a_tap_after_the_hold_ends_a_line()
    {
        var box = Show(Forty);
        game.Until(() => box.writeFlag).TapAt(default);
        Assert.Equal(40, box.txtMain.Revealed);

        game.Frames(5).TapAt(default).Seconds(1);
        TutorialDialogManager.Instance.SkipDialog();
        game.Frames(3);
        Assert.Equal(0, ended);

        game.TapAt(default).Frames().TapAt(default).Seconds(1);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void Closing_an_advertisement_leaves_the_line_under_it()
    {
        game.Show(() => { });
        AdMgr.Instance.PlayAd(AdType.IS);
        Show("Welcome back");
        game.Seconds(2).TapAt(default).Frames(2).Tap("close").Seconds(1);
        Assert.Equal(0, ended);

        game.ReadLine();
        Assert.Equal(1, ended);
    }

    [Fact]
    public void An_empty_line_goes_on()
    {
        Show("");
        game.ReadLine();
        Assert.Equal(1, ended);
    }

    [Theory]
    [InlineData(TutorialTextType.Narration, "a", 0)]
    [InlineData(TutorialTextType.System, "a&b", 1)]
    [InlineData(TutorialTextType.Narration, "a&b&c&d", 2)]
    [InlineData(TutorialTextType.Standing, "a", 0)]
    [InlineData(TutorialTextType.SD, "a&b", 1)]
    public void The_box_grows_with_its_text(TutorialTextType type, string text, int steps)
    {
        var box = Show(text, type);
        game.Frames();
        float expected = box is NarrationScript plain ? plain.heightStart + steps * plain.heightOffset : ((NameBoxBase)box).height[steps];
        Assert.Equal(expected, box.transBackground.Size.Y);
    }

    TextBase Show(string text, TutorialTextType type = TutorialTextType.Standing)
    {
        TutorialBase.OnDialog(new TutorialLog { dialog = text, textType = type }, () => ended++);
        return GameDriver.OpenBox!;
    }

    long FramesUntil(Func<bool> condition)
    {
        long start = Clock.Frame;
        game.Until(condition);
        return Clock.Frame - start;
    }
}
