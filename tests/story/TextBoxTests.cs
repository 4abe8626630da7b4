namespace Towerwake.Tests;

public sealed class TextBoxTests : IDisposable
{
    static readonly string Forty = string.Concat(Enumerable.Repeat("word ", 8));

    readonly GameDriver game = GameDriver.Loaded();
    int ended;

    public void Dispose() => game.Dispose();

    [Fact]
    public void FortyCharactersTypeInASecondAndCanBeEndedAQuarterLater()
    {
        var box = Show(Forty);
        game.Until(() => box.writeFlag).Seconds(0.5);
        Assert.InRange(box.txtMain.Revealed, 20, 22);
        Assert.InRange(FramesUntil(() => !box.writeFlag), 29, 31);
        Assert.Equal(15, FramesUntil(() => box.dialogEnd));
    }

    [Fact]
    public void OnlyATapAfterTheHoldEndsALine()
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
    public void AnEmptyLineGoesOn()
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
    public void TheBoxGrowsWithItsText(TutorialTextType type, string text, int steps)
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
