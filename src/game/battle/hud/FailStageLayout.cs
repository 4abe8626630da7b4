/// <summary>The defeat screen. Its two pages share the buttons at the bottom.</summary>
static class FailStageLayout
{
    public static UI_FailStage Build(SceneObject canvas)
    {
        var screen = canvas.ResultScreen("Stage fail");
        // Holds only what belongs to the first page. The row of buttons hangs on the screen
        // instead, so hiding this page leaves them in place.
        var main = screen.Box("Main", Fill(0, 60, 0, 0));
        main.Image("fx/particle#glow", Top(340).Size(1300, 1100)).Tinted(Palette.Blue.WithAlpha(0.35f));
        var emblem = main.Image("battle/result#snuffed", Top(620));
        var word = main.Label(Style.Banner.Sized(190) with { Gradient = new(Color.White, Palette.Lilac) }, TopBand(370, 220), TextType.Stage_Fail);
        main.Label(Style.Light, TopBand(1260, 70, sides: 60), new Phrase("잠깐 숨을 고르고, 다시 올라가 봐요.", "Catch your breath. The tower can wait."));
        var hintButton = main.Button(Tone.Purple, Top(1390).Size(800, 140));
        hintButton.Icon("icons/symbol#question", Left(40, 8).Size(80));
        // The text starts at 120, exactly where the icon ends: 40 in from the left and 80 wide.
        hintButton.Label(Style.Button, Fill(120, 10, 48, 26), TextType.Clear_Hint);

        var ways = screen.Row(BottomBand(290, 160), gap: 40);
        ways.LobbyButton(Tone.Blue, Cell(520, 160));
        // Hints is called in here, after the row, so its page is created above the buttons, and
        // hidden. In the clip the word drops until 0.8 s and only then tilts by 4 degrees, while
        // the emblem grows to full size over the same 0.8 s.
        var fail = screen.Add(new UI_FailStage
        {
            objMain = main,
            objHint = Hints(screen),
            txtRestamina = ways.StaminaButton(Tone.Yellow, Cell(520, 160), TextType.Stage_Retry, () => UI_BattleCanvas.Instance.OnClickRestage()),
            anim = screen.Add(new Animator(new Clip("Idle"), new Clip("PopFail")
                .Fade(screen, (0, 0), (0.35f, 1))
                .MoveY(word, (0.1f, 400), (0.8f, 0, Ease.OutBounce))
                .Turn(word, (0.8f, 0), (1, -4, Ease.OutBack))
                .Scale(emblem, (0, 0.8f), (0.8f, 1, Ease.Out)))),
        });
        // Set after the component exists, since the handler is its own method.
        hintButton.OnClick = fail.OnClickHintBtn;
        return fail;
    }

    static SceneObject Hints(SceneObject screen)
    {
        var page = screen.Panel(Surface.Parchment, Top(440).Size(1100, 1200)).Named("Hints").PoppingIn().Hidden();
        page.Ribbon(Top(-62).Size(900, 150)).Saying(TextType.Clear_Hint);
        // Four rows of 160 with three gaps of 16 fill the 688 exactly. The column ends at 116 +
        // 688 = 804, and the chart starts at 1200 - 64 - 300 = 836, which leaves 32 between them.
        // A fifth hint would need 176 more, so the page or the rows would have to change.
        var rows = page.Column(TopBand(116, 688), gap: 16);
        foreach (var (picture, hint) in new[]
        {
            ("Currency/SM_Kalad", TextType.Clear_Hint_SoulStone),
            ("icons/star#lit", TextType.Clear_Hint_Star),
            ("icons/hand", TextType.Clear_Hint_Target),
            ("icons/action#Attack", TextType.Clear_Hint_Elemental),
        })
        {
            var row = rows.Panel(Surface.Inset, Cell(972, 160));
            row.Icon(picture, Left(24).Size(120));
            // Starts 28 after the picture, which ends at 24 + 120 = 144.
            row.Label(Style.Body.Sized(44).Left, Fill(172, 12, 24, 6), hint);
        }

        ResultWidgets.ElementChart(page, Bottom(64).Size(800, 300));
        return page.Object;
    }
}
