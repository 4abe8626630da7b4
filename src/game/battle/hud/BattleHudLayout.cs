/// <summary>The strip along the top of the battle, the party's HP bar, and the panels that open over them.</summary>
public static class BattleHudLayout
{
    const int Order = 240;

    /// <summary>Under the stamina widget, which the result screens bring in.</summary>
    const int ResultOrder = CanvasOrder.Scene + 10;

    /// <summary>
    /// Read only inside click handlers. The canvas component is added at the very end of Build,
    /// after the buttons have been made.
    /// </summary>
    static UI_BattleCanvas Hud => UI_BattleCanvas.Instance;

    public static UI_BattleCanvas Build()
    {
        var canvas = Canvas.OnCamera("HUD", Order);
        var top = canvas.Box("Top bar", TopBand(24, 132, sides: 24));
        var journey = top.Panel(Surface.Pill, Left(0).Size(744, 132));
        var stageName = journey.Label(Style.Title.Sized(54), Left(28, 26).Size(230, 64));
        var waveName = journey.Label(Style.Outlined.Sized(36) with { Color = Palette.Lilac }, Left(28, -28).Size(230, 44));
        // The texts beside it start at 28 and are 230 wide, so they end at 258, just short of this
        // line at 264. Wider texts need the line and the wave track moved too.
        journey.Solid(Palette.Twilight, Left(264).Size(4, 84), cornerRadius: 2);
        var waves = journey.Box("Waves", Center(124, -22));
        // Twice the reach, because the track is centred: it runs one reach to the left and one to
        // the right of the point on which the posts, the goal and the walking figure are also
        // placed.
        var track = waves.Solid(Palette.Lilac.WithAlpha(0.35f), Center().Size(2 * UI_BattleCanvas.WaveBarReach, 18));

        // Behind returns the bar that it was given, not the trail, so health is the coloured part
        // whose Fill shows the HP. The trail follows it by itself.
        var health = BarTrail.Behind(canvas.Bar(Tone.Green, BottomBand(1044, 52, sides: 24)));
        canvas.Icon("icons/action#Heal", BottomLeft(10, 1034).Size(76));

        var results = Canvas.Overlay("Results", ResultOrder);
        var popups = Canvas.Overlay("Battle popups", CanvasOrder.ScenePopups);
        var rematch = NoMovesLeft(results);
        var clear = ClearStageLayout.Build(results);
        var fail = FailStageLayout.Build(results);
        StageClearConditionLayout.Build(popups);
        top.SymbolButton("pause", Tone.Purple, Right(0), () => Hud.OnClickSetting());

        // Initialisers run from top to bottom, and many of them create widgets, so their order is
        // also the order of creation: the HP digits come after the bar, and the walking figure
        // after the track, posts and goal. Keep that order when adding fields.
        return canvas.Add(new UI_BattleCanvas
        {
            objTopBar = top,
            txtStage = stageName,
            txtWave = waveName,
            txtMoveCount = MoveCounter(top),
            imgPlayerAllHP = health,
            txtPlayerAllHP = canvas.Label(Style.Outlined.Sized(40), BottomBand(1044, 52)),
            imgWaveFrame = track,
            imgWaveFill = track.Image("battle/marks#bar", Fill()).Tinted(Palette.Yellow),
            imgWavePart = [waves.Image("battle/hud#post", Center(0, 16.5f))],
            imgWaveStart = waves.Image("battle/hud#post", Center()),
            imgWaveEnd = waves.Image("battle/hud#goal", Center()),
            imgWavePlayer = waves.Icon("icons/tab#character", Center().Size(88)).Bobbing(3),
            objClearWave = WaveCleared(canvas),
            objRematch = rematch,
            objClearStage = clear.Object,
            objFailStage = fail.Object,
            clearStage = clear,
            failStage = fail,
            testObj = PauseLayout.Build(popups),
        });
    }

    /// <summary>
    /// Returns just the number, which stays "0" until the battle sets it. The whole pill, and not
    /// only the info symbol, opens the stage info.
    /// </summary>
    static Label MoveCounter(SceneObject top)
    {
        // Set in by 136 because the pause button holds the right end of the bar.
        var counter = top.Panel(Surface.Pill, Right(136).Size(298, 132)).Clickable(() => Hud.OnClickStageInfo()).Named("Stage info");
        counter.Icon("icons/star#lit", Left(28, 2).Size(88));
        counter.Icon("icons/symbol#info", Left(78, -28).Size(46));
        counter.Label(Style.Outlined.Sized(34) with { Color = Palette.Lilac }, Right(28, -30).Size(140, 44), new Phrase("이동", "Moves"));
        return counter.Label(Style.Title, Right(28, 22).Size(140, 70), "0");
    }

    static SceneObject WaveCleared(SceneObject canvas)
    {
        var panel = canvas.Box("Wave cleared", Top(250).Size(1000, 180)).Hidden();
        var words = panel.Label(Style.Banner, Fill(), new Phrase("웨이브 클리어!", "Wave Clear!"));
        words.Italic = true;
        // The pairs are seconds and values: the words grow from 0.3 to full size in 0.25 s, hold
        // until 0.95 s and are gone at 1.2 s. That fades the words only; the panel object stays
        // active.
        panel.Add(new Animator(new Clip("Cheer").Scale(words, (0, 0.3f), (0.25f, 1, Ease.OutBack)).Fade(words, (0.95f, 1), (1.2f, 0))));
        return panel;
    }

    static SceneObject NoMovesLeft(SceneObject canvas)
    {
        // The tap area covers the screen and is the parent of the panel, so showing or hiding the
        // returned object switches both together.
        var root = canvas.TapAnywhere(() => Hud.OnClickRematch()).Named("No moves left").Hidden();
        root.Sinks = false;
        // The dim band rises 886 from the bottom, which keeps it below the party's HP bar at 1044.
        // The variable holds the inner night panel, not the band.
        var panel = root.Solid(Palette.Dim, BottomBand(0, 886)).Panel(Surface.Night, Center().Size(980, 470)).PoppingIn();
        panel.Icon("icons/symbol#refresh", Top(60).Size(140)).Spinning(-90);
        panel.Label(Style.Title, TopBand(216, 90, sides: 56), TextType.NoMoreBlock);
        panel.Label(Style.Light with { Color = Palette.Yellow }, TopBand(326, 70, sides: 56), TextType.TouchRematch).Pulsing();
        return root.Object;
    }
}
