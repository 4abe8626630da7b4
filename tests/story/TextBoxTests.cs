namespace Towerwake.Tests;

public sealed class TextBoxTests : IDisposable
{
    const int ShotWidth = Screen.Width / 2, ShotHeight = Screen.Height / 2;
    const float ShotScale = (float)ShotWidth / Screen.Width;

    /// <summary>How far a pixel must be from the box without its text to be part of a letter.</summary>
    const float InkContrast = 0.25f;

    /// <summary>How far, in pixels of a shot, a letter's ink may start from its place in the line.</summary>
    const float LetterSlack = 4;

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

    // Lines broken by hand, and lines that the box wraps.
    [Theory]
    [InlineData("용사들은 돌아가 포스터를 찍었다.&그렇게 백 년이 흐르는 동안 이끼가,&그다음엔 불청객이 들어왔다.")]
    [InlineData("The heroes went home and had posters printed. A century passed. The moss moved in, then the squatters.")]
    public void A_centred_line_types_in_place(string text)
    {
        var box = Show(text, TutorialTextType.Narration);
        game.Until(() => box.writeFlag);
        var label = box.txtMain;
        label.Enabled = false;
        var blank = Renderer.Capture(ShotWidth, ShotHeight);
        label.Enabled = true;

        var typed = new List<(ShotText Shot, float Told)>();
        foreach (int shown in new[] { label.Length / 3, label.Length * 2 / 3, label.Length })
        {
            game.Until(() => label.Revealed >= shown);
            typed.Add((new ShotText(Renderer.Capture(ShotWidth, ShotHeight), blank, label), ShownLeft(label)));
        }

        var whole = typed[^1].Shot;
        var lines = whole.Lines();
        Assert.True(lines.Count >= 3, $"{lines.Count} lines");
        foreach (var (shot, told) in typed)
        {
            int[] starts = [.. lines.Select(shot.FirstLetter)];
            Assert.Equal(lines.Select((line, i) => starts[i] < 0 ? -1 : whole.FirstLetter(line)), starts);

            // A word that moved to the next line half way would leave ink where the whole text has none.
            Assert.Null(shot.InkOutside(whole));

            // The screen check looks for what covers the letters where the label says they are.
            Assert.InRange(shot.FirstLetter((0, ShotHeight - 1)) - told, -LetterSlack, LetterSlack);
        }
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

    /// <summary>Where the label says its first shown letter starts, in pixels of a shot.</summary>
    static float ShownLeft(Label label)
    {
        var (area, rect) = (label.Object.ScreenRect, label.Object.Rect);
        return (area.Min.X + (label.ShownRect.Min.X - rect.Min.X) * area.Size.X / rect.Size.X) * ShotScale;
    }

    /// <summary>A label's letters in a shot: the pixels that its text makes lighter than the same shot without it.</summary>
    sealed class ShotText(Picture shot, Picture blank, Label label)
    {
        readonly int left = (int)(label.Object.ScreenRect.Min.X * ShotScale), right = (int)(label.Object.ScreenRect.Max.X * ShotScale);
        readonly int bottom = (int)(label.Object.ScreenRect.Min.Y * ShotScale), top = (int)(label.Object.ScreenRect.Max.Y * ShotScale);

        /// <summary>The rows of each line of letters, from the top, told apart by the empty rows between them.</summary>
        public List<(int Lowest, int Highest)> Lines()
        {
            List<(int, int)> lines = [];
            for (int y = top - 1; y >= bottom; y--)
            {
                if (!RowInked(y))
                    continue;

                int highest = y;
                while (y > bottom && RowInked(y - 1))
                    y--;

                lines.Add((y, highest));
            }

            return lines;
        }

        /// <summary>The leftmost inked column within some rows, or -1 where nothing is typed yet.</summary>
        public int FirstLetter((int Lowest, int Highest) rows)
        {
            for (int x = left; x < right; x++)
            {
                for (int y = Math.Max(bottom, rows.Lowest); y <= Math.Min(top - 1, rows.Highest); y++)
                {
                    if (Inked(x, y))
                        return x;
                }
            }

            return -1;
        }

        public (int X, int Y)? InkOutside(ShotText other)
        {
            for (int x = left; x < right; x++)
            {
                for (int y = bottom; y < top; y++)
                {
                    if (Inked(x, y) && !other.Inked(x, y))
                        return (x, y);
                }
            }

            return null;
        }

        bool Inked(int x, int y)
        {
            var lighter = shot[x, y] - blank[x, y];
            return (lighter.R + lighter.G + lighter.B) / 3 > InkContrast;
        }

        bool RowInked(int y)
        {
            for (int x = left; x < right; x++)
            {
                if (Inked(x, y))
                    return true;
            }

            return false;
        }
    }
}
