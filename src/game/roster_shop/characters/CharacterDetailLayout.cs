/// <summary>
/// Builds the character detail screen in code and wires its buttons. Build lays out the backdrop,
/// picture, sheet and celebration, hands the widgets to a new CharacterDataDetailCanvas, and
/// connects the click handlers once that object exists. The smaller methods make repeated pieces
/// and return just the parts that the screen must update later. Most sprites and texts start empty,
/// because the canvas fills them when a character is shown. The pool of flying icons is built last,
/// beside the screen.
/// </summary>
static class CharacterDetailLayout
{
    /// <summary>Enough for two level-ups in quick succession.</summary>
    const int Flyers = 24;

    /// <summary>
    /// The blocks have to fit in this height: the stats end 318 from the top, which is 472 from the
    /// bottom, and the heading above the costs reaches 388 + 64 = 452, leaving 20 between them.
    /// </summary>
    const float SheetHeight = 790;
    /// <summary>
    /// Shared by Upgrade and Unlock, which are not seen together because their parents are shown in
    /// turn. It reaches 40 + 150 = 190, just under the wells that start at 208.
    /// </summary>
    static readonly Place MainButton = Bottom(40).Size(640, 150);

    /// <summary>The detail screen and its flying icons, on a canvas of their own over the rest of the scene.</summary>
    public static CharacterDataDetailCanvas Build()
    {
        var canvas = Canvas.Overlay("Character detail", CanvasOrder.ScenePopups + 50);
        // Starts hidden; OnUI and OffUI switch this object, and everything in the screen hangs
        // from it.
        var root = canvas.Backdrop("roster/backdrop#Gray").Blocking().Hidden();
        var halo = root.Image("roster/halo#Gray", Center(0, 370)).Spinning(-4);
        root.Twinkles(Center(0, 340).Size(1100, 1100), perSecond: 7);
        var burst = Fanfare(root, out var fanfare);
        // The scales multiply: 0.5 on the stand times 1.2 on the picture gives 0.6, and 0.65 at
        // the top of a pulse. The pulse sets only the picture's scale, so the stand keeps its own.
        var picture = root.Box("Stand", Center(0, -218)).Scaled(0.5f).PoppingIn().Icon(null, Center()).Scaled(CharacterDataDetailCanvas.RestingScale);
        // A child that fills the picture, so the flash follows it through the pulses.
        var flash = picture.Icon(null, Fill());
        flash.Effects.FlashBlend = 1;

        var purse = root.Panel(Surface.Pill, TopRight(40, 56).Size(330, 88));
        purse.Icon("Currency/Coin_Item", Left(-20).Size(104));

        var sheet = root.Panel(Surface.Night, BottomBand(32, SheetHeight, sides: 40));
        var name = sheet.Ribbon(Top(-62).Size(720, 150));
        var badge = sheet.Image("frames/bubble#Gray", TopLeft(150, -76).Size(150));
        var level = sheet.Row(TopLeft(52, 96).Size(270, 80), gap: 8, Align.Left);
        Text(level, Style.Outlined.Sized(44), "Lv.").Tinted(Palette.Lilac);
        var stats = sheet.Row(TopBand(190, 128), gap: 14);

        var have = sheet.Box("Owned", Fill());
        // Inside the owned block, so hiding that block hides the costs as well; SetData also
        // switches it alone, at the maximum level.
        var cost = have.Box("Cost", Fill());
        // The two wells are 526 wide with centres 540 apart, leaving 14 between them. This one has
        // no icon yet, since the item depends on the level.
        var item = Cost(cost, Bottom(208, -270), null);
        var coin = Cost(cost, Bottom(208, 270), "Currency/Coin_Item");
        var upgrade = have.Button(Tone.Yellow, MainButton).Named("Upgrade");

        var locked = sheet.Box("Locked", Fill());
        var tokens = locked.Panel(Surface.Well, Bottom(208).Size(640, 168));
        var unlock = locked.Button(Tone.Yellow, MainButton).Named("Unlock");

        // The initialisers also create widgets, and they run in the order written. That puts the
        // level after "Lv." and before its maximum, and the stats in the order HP, ATK, DEF, so
        // moving these lines changes the screen.
        var detail = canvas.Add(new CharacterDataDetailCanvas
        {
            objDetailData = root.Object,
            btnBack = root.SymbolButton("back", Tone.Blue, TopLeft(40, 40)),
            imgStandingCharacter = picture,
            txtName = name,
            txtLevel = Text(level, Style.Outlined.Sized(64)).Tinted(Palette.Yellow),
            txtMaxLevel = Text(level, Style.Outlined.Sized(44)).Tinted(Palette.Lilac),
            imgLevelBar = sheet.Bar(Tone.Yellow, Top(112, -10).Size(460, 48)),
            currentStat = new(Stat(stats, "heart", TextType.HP, Palette.Red), Stat(stats, "swords", TextType.ATK, Palette.Yellow),
                Stat(stats, "shield", TextType.DEF, Palette.Blue)),
            eleSprs = [.. Enum.GetValues<Elemental>().Select(Dress)],
            mainBG = root,
            imgElementalIcon = badge.Icon(null, Fill(30)),
            imgElementalIconBackground = badge,
            imgCharacterBackground = halo,
            imgStar = sheet.Icon(null, TopRight(48, 102).Size(286, 66)),
            unlockColor = new Color(0.24f, 0.2f, 0.36f),
            objHave = have,
            objMaxLevel = Summit(have),
            objCost = cost,
            objUpgradeBtn = upgrade.Object,
            txtUpgrade = upgrade.Face(),
            txtLevelUpNeed = Heading(cost),
            coinUI = purse.Add(new UI_Coin { txtCoin = purse.Label(Style.Outlined.Right, Fill(92, 0, 32, 0)) }),
            imgNeedCoin = coin.Icon,
            txtCurrentCoin = coin.Held,
            txtNeedCoin = coin.Needed,
            imgNeedItem = item.Icon,
            txtCurrentItem = item.Held,
            txtNeedItem = item.Needed,
            objLock = locked,
            imgNeedToken = tokens.Icon(null, Left(28).Size(136)),
            txtNeedToken = tokens.Label(Style.Outlined.Sized(60), Fill(170, 0, 130, 0)),
            imgMark = tokens.Icon("icons/symbol#check", Right(32).Size(96)).Tinted(Palette.Green).Pulsing(0.1f),
            txtUnLockCharacter = unlock.Face(),
            txtLockedCharacter = Heading(locked),
            objBtnUnlock = unlock.Object,
            imgLevelUp = flash,
            partLevelUp = burst,
            txtFanfare = fanfare,
        });
        // The burst was built before the picture and the sheet, and has to be raised to appear
        // over them.
        burst.Object.BringToFront();
        detail.btnBack.OnClick = detail.OnClickOffCharacterDetail;
        upgrade.OnClick = detail.OnClickUpgradeBtn;
        unlock.OnClick = detail.OnClickLockCharacter;

        // A sibling of the screen's root and not its child, so closing the screen does not switch
        // off icons in flight.
        var pool = canvas.Box("Flyers", Fill());
        pool.Add(new UIItemGetScripts { uiItemMovers = [.. Enumerable.Range(0, Flyers).Select(_ => Flyer(pool))] });
        return detail;
    }

    /// <summary>
    /// Called once per Elemental in ascending order of value, which lets SetElementalImgs use the
    /// element as an index. That holds while the values run 0, 1, 2 without gaps.
    /// </summary>
    static ElementalSpriteGroup Dress(Elemental element) =>
        new(Content.Sprite($"roster/backdrop#{element}"), Content.Sprite($"roster/halo#{element}"), Content.Sprite($"frames/bubble#{element}"));

    /// <summary>The burst, and the big word that springs up with it and fades.</summary>
    static Particles Fanfare(IInScene root, out Label word)
    {
        var burst = root.StarBurst(Center(0, 380), reach: 720);
        // Hangs from the burst, so switching the burst off hides the word too. Its offset of -400
        // against the burst's 380 puts it 20 from the root's centre.
        var banner = burst.Box("Banner", Center(0, -400).Size(1200, 170));
        banner.Image("fx/particle#glow", Center().Size(1500, 420)).Tinted(Palette.Night.WithAlpha(0.9f));
        word = banner.Label(Style.Banner.Sized(128), Fill());
        // The word springs from 0.2 to full size by 0.3, drifts throughout, and fades between 1.2
        // and 1.6. That outlasts the flash, whose length is FlashTime.
        banner.Add(new Animator(new Clip("Spring")
            .Scale(banner, (0, 0.2f), (0.3f, 1, Ease.OutBack))
            .MoveY(banner, (0, -40), (1.6f, 40, Ease.Out))
            .Fade(banner, (1.2f, 1), (1.6f, 0))));
        return burst;
    }

    /// <summary>
    /// The cell has no width of its own and the label fits its text, so the labels of a row close
    /// up whether the number has one digit or three.
    /// </summary>
    static Label Text(Grid row, Style style, string text = "")
    {
        var label = row.Label(style, Cell(0, 80), text);
        label.FitsWidth = true;
        return label;
    }

    static Label Heading(IInScene block) => block.Label(Style.Light.Sized(40), BottomBand(388, 64, sides: 60));

    /// <summary>
    /// Returns only the number's label; symbol and caption never change. Three cards of 346 with
    /// two gaps of 14 take 1066.
    /// </summary>
    static Label Stat(Grid row, string symbol, TextType caption, Color color)
    {
        var card = row.Panel(Surface.Card, Cell(346, 128));
        card.Icon($"icons/symbol#{symbol}", Left(24).Size(84)).Tinted(color);
        card.Label(Style.LightNote.Sized(34).Left, Fill(128, 12, 16, 72), caption);
        return card.Label(Style.Outlined.Sized(52).Left, Fill(128, 54, 16, 10));
    }

    /// <summary>
    /// The held and needed amounts are separate labels because the first changes colour and the
    /// second, smaller one does not.
    /// </summary>
    static (Image Icon, Label Held, Label Needed) Cost(IInScene block, Place place, string? icon)
    {
        var well = block.Panel(Surface.Well, place.Size(526, 168));
        var amounts = well.Row(Fill(140, 0, 12, 0), gap: 4);
        return (well.Icon(icon, Left(20).Size(120)), Text(amounts, Style.Outlined.Sized(48)), Text(amounts, Style.Outlined.Sized(44)));
    }

    /// <summary>
    /// Takes the place of the costs at the maximum level; SetData shows one or the other for an
    /// owned character.
    /// </summary>
    static SceneObject Summit(IInScene block)
    {
        var summit = block.Box("Summit", BottomBand(40, 410));
        summit.Radiance(Center(0, 60).Size(380), strength: 0.7f);
        summit.Icon("icons/level#max", Center(0, 60).Size(200)).Bobbing(6);
        summit.Label(Style.Banner.Sized(72), BottomBand(24, 100), new Phrase("최고 레벨", "Max Level"));
        return summit;
    }

    /// <summary>
    /// Hidden and without a sprite until it is sent on a flight.
    /// </summary>
    static UIItemMover Flyer(SceneObject pool)
    {
        var icon = pool.Icon(null, Center().Size(110)).Hidden();
        return icon.Add(new UIItemMover { imgMain = icon });
    }
}
