/// <summary>The battle scene: the field above, the board and the skill bar below, and the controller that runs them.</summary>
static class BattleLayout
{
    /// <summary>
    /// The target's ring is drawn at the low order and its sight at the high one, which leaves the
    /// orders between them for the figures.
    /// </summary>
    const int UnderFigures = 1, OverFigures = 61, BannerOrder = 300;

    static readonly Vector2 BannerOnScreen = new(Screen.Width / 2f, 1890);

    /// <summary>
    /// The order follows what each step needs: the field returns the background that the effects
    /// and the battle manager take, and the wave banner must exist before the manager is given its
    /// number. The manager comes last, when the board, field, skill bar and HUD have been built.
    /// </summary>
    public static void Build()
    {
        BoardBridgeLayout.Build(BoardLayout.Build(new BattleBoardLink()));
        var background = BattleFieldLayout.Build();
        BattleEffectsLayout.Build(background);
        SkillBarLayout.Build();
        FingerLayout.Build();
        BattleHudLayout.Build();
        ScreenAnchorsLayout.Followers();

        var root = new SceneObject("Battle");
        var banners = root.Child("Banners");
        banners.ScreenPosition = BannerOnScreen;
        var waveNumber = WaveBanner(banners);

        root.Add(new PuzzleBattleCalcManager());
        // Dropping the first digit frame shifts the rest down by one, so index 0 holds frame 1.
        // The wave number's parent is the banner as a whole, so moving that carries the plate, the
        // word and the digit together.
        root.Add(new PuzzleBattleManager
        {
            battleBackground = background,
            objTargetFrame = TargetFrame(root),
            transWaveClearEffect = waveNumber.Object.Parent!,
            sprrWaveNumber = waveNumber,
            sprWaveNumber = Content.Frames("battle/digit")[1..],
            popUpGameStart = StartBanner(banners),
            blankImg = Canvas.Overlay("Battle cover", CanvasOrder.Tutorial - 1).Backdrop("covers/battle").Blocking(),
        });
    }

    /// <summary>
    /// The frame starts hidden as a whole; showing this one object brings up both the ring and the
    /// sight.
    /// </summary>
    static SceneObject TargetFrame(SceneObject root)
    {
        var frame = root.Child("Target").Hidden();
        frame.SpriteView("battle/target#ring", UnderFigures, y: -0.35f).PoppingIn();
        frame.Child("Sight", y: 0.85f).PoppingIn().SpriteView("battle/target#sight", OverFigures).Spinning(-40).Pulsing(0.07f);
        return frame;
    }

    /// <summary>
    /// Returns the digit's view and not the banner, which the caller reaches as the digit's parent.
    /// The word is set 80 left of the centre to leave room for the digit, which is drawn one order
    /// above the plate.
    /// </summary>
    static SpriteView WaveBanner(SceneObject holder)
    {
        var banner = holder.Child("Wave banner", x: PuzzleBattleManager.BannerOffstage);
        Banner(banner, Center(-80).Size(520, 180), new Phrase("웨이브", "WAVE"));
        return banner.SpriteView(null, BannerOrder + 1, x: 2.25f).Scaled(0.5f);
    }

    /// <summary>
    /// Scaled to nothing at first, so it stays out of sight until it is scaled up.
    /// </summary>
    static PopUpScript StartBanner(SceneObject holder)
    {
        var banner = holder.Child("Start banner").Scaled(0);
        Banner(banner, Center().Size(780, 180), new Phrase("전투 시작!", "To Battle!"));
        return banner.Add(new PopUpScript { startScale = Vector2.UnitX, bboingValue = 1.15f, time = 0.15f, isAutoOff = true, offDelay = 0.6f });
    }

    /// <summary>
    /// The place moves only the words; the plate stays centred.
    /// </summary>
    static void Banner(SceneObject banner, Place place, Phrase words)
    {
        var canvas = Canvas.InWorld(banner, "Banner", BannerOrder);
        canvas.Image("battle/banner", Center());
        canvas.Label(Style.Banner.Sized(140), place, words).Italic = true;
    }
}
