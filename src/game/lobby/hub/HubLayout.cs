/// <summary>The hub's canvas: four sliding panels between the top bar and the tab bar.</summary>
static class HubLayout
{
    const float TabBarHeight = 220;
    /// <summary>
    /// One quarter for each of the four values of CurrentUI. A fifth tab would start at the right
    /// edge of the screen, so this divisor has to grow with the enum.
    /// </summary>
    const float TabWidth = Screen.Width / 4f;
    const float PillTop = 38;
    const float PillHeight = 84;

    /// <summary>Where collected coins fly to.</summary>
    public static Place CoinIcon => TopLeft(548, 30).Size(100);

    /// <summary>
    /// Creates the parts first, then the MergeLobbyCanvas that holds them, and connects the clicks
    /// last because the handlers are methods of that hub. The backdrop is added after the tower and
    /// before the other three panels, since it has to hide the tower behind them.
    /// </summary>
    public static MergeLobbyCanvas Build()
    {
        var canvas = Canvas.Overlay("Hub", CanvasOrder.Scene);
        var towerPanel = canvas.Box("Tower", Fill());
        var scroll = TowerLayout.Build(towerPanel);
        var (play, collectAll) = (PlayButton(towerPanel), CollectAllButton(towerPanel));
        var gift = Gift(towerPanel);

        var backdrop = canvas.Backdrop("lobby/pattern#blue").Blocking();
        // The hub opens on the tower, so the backdrop starts disabled; FadeBackdrop enables it
        // when another tab is opened.
        backdrop.Enabled = false;
        var (characters, shop, chests) = (TabPanel(canvas, "Characters"), TabPanel(canvas, "Shop"), TabPanel(canvas, "Chests"));
        CharacterLayout.Build(characters);
        ShopLayout.Build(shop);
        ChestShopLayout.Build(chests);

        var topBar = canvas.Box("Top bar", Fill());
        var shadow = topBar.Image("fx/fade", TopBand(0, 190)).Tinted(Palette.Night.WithAlpha(0.7f)).Turned(180);
        var level = Level(topBar);
        var buyStamina = StaminaLayout.LobbyCopy(topBar);
        var coins = Counter(topBar, "Currency/Coin_Item", left: 576, width: 264);
        var diamonds = Counter(topBar, "Currency/Dia_Item", left: 880, width: 204);
        var settings = topBar.SymbolButton("settings", Tone.Purple, TopRight(24, 22));

        var tabBar = canvas.Image("lobby/tab-bar#plate", BottomBand(0, TabBarHeight - 16)).Blocking();
        // GetValues returns the values in ascending order, so each button's index equals its
        // CurrentUI number, which is what TabOf relies on. The captions below must keep the same
        // order: Zip pairs by position and stops at the shorter list, so a tab without a caption
        // would go unnoticed.
        HubTab[] tabs = [.. Enum.GetValues<CurrentUI>().Select(tab => Tab(tabBar, tab))];
        TextType[] captions = [TextType.Lobby_Main, TextType.Lobby_Character, TextType.Lobby_Shop, TextType.Lobby_Chest];
        canvas.Add(new LanguageUI { langUi = [.. captions.Zip(tabs, (caption, tab) => new LocalizationCommonText(caption, tab.Caption))] });

        // The tower's panel serves as objQuest, the lobby tab's panel. The padlocks go on the tabs
        // from Shop to the end, here Shop and Chest, so a tab that is open from the start must
        // come before Shop in the enum.
        var hub = canvas.Add(new MergeLobbyCanvas
        {
            uiCoin = coins.Add(new UI_Coin { txtCoin = coins }),
            uiDia = diamonds.Add(new UI_Dia { txtCoin = diamonds }),
            txtUserLevel = level,
            shwTops = [shadow],
            btnPlay = play,
            btnGetAll = collectAll,
            lobbyGift = gift,
            tax = JobRowsLayout.Build(canvas),
            dungeonScrollLobby = scroll,
            objQuest = towerPanel,
            objCharcater = characters,
            objShop = shop,
            objChest = chests,
            imgBlurBack = [backdrop],
            patternBGBlue = Content.Sprite("lobby/pattern#blue"),
            patternBGPurple = Content.Sprite("lobby/pattern#purple"),
            tabs = tabs,
            objTabLocks = [.. tabs[(int)CurrentUI.Shop..].Select(tab => tab.Icon.Icon("icons/symbol#lock", BottomRight(-28, -4).Size(72)).Object)],
            imgCanLevelUp = tabs[(int)CurrentUI.Character].Icon.Icon("icons/level#up", TopRight(-52, -4).Size(76)).Bobbing(7, period: 1).Hidden(),
            txtNetworkConnect = canvas.Label(Style.Outlined, TopBand(176, 56), new Phrase("연결 중…", "Connecting...")).Hidden(),
            imgSceneStart = Canvas.Overlay("Lobby cover", CanvasOrder.Common - 1).Backdrop("covers/normal").Blocking(),
        });

        (play.OnClick, collectAll.OnClick) = (hub.OnClickPlayBtn, hub.OnClickGetAll);
        (buyStamina.OnClick, settings.OnClick) = (hub.OnClickStamina, hub.OnClickSettingBtn);
        // These are matched to the tabs by position, in the order of CurrentUI. Swapping two of
        // them would make a tab open another tab's panel.
        Action[] opens = [hub.OnClickLobby, hub.OnClickCharacterDataUI, hub.OnClickShopUI, hub.OnClickChestUI];
        foreach (var (tab, open) in tabs.Zip(opens))
            tab.Button.OnClick = open;

        // No tab has been pressed yet, so the highlights are set once by hand. currentUI still has
        // its default, Lobby.
        hub.SetSelectBtn();
        return hub;
    }

    /// <summary>
    /// Panels start hidden, and MoveUICor activates one when its tab is opened.
    /// </summary>
    static SceneObject TabPanel(SceneObject canvas, string name) => canvas.Box(name, Fill()).Hidden();

    /// <summary>
    /// Returns the large label, whose number RefreshUserLevel fills in; the small "Lv" above it
    /// stays fixed. The crest itself takes the click.
    /// </summary>
    static Label Level(SceneObject topBar)
    {
        var crest = topBar.Image("lobby/crest", TopLeft(18, 10)).Named("Level");
        crest.Clickable(crest.Add(new ButtonCaller()).OnClickLevel).Clicking();
        crest.Label(Style.Outlined.Sized(34) with { Color = Palette.Yellow }, TopBand(24, 40), "Lv");
        return crest.Label(Style.Title.Sized(56), TopBand(58, 62, sides: 16));
    }

    /// <summary>
    /// Returns the amount's label, to which Build attaches the component that fills it in. The icon
    /// starts 28 left of the pill and is 100 wide, so it ends at 72, exactly where the label's left
    /// inset begins.
    /// </summary>
    static Label Counter(SceneObject topBar, string icon, float left, float width)
    {
        var pill = topBar.Panel(Surface.Pill, TopLeft(left, PillTop).Size(width, PillHeight));
        pill.Icon(icon, Left(-28).Size(100));
        var amount = pill.Label(Style.Outlined.Sized(40).Right, Fill(72, 0, 26, 0));
        // Keeps a long amount on one line, as the pill has room for no second one.
        amount.Wraps = false;
        return amount;
    }

    /// <summary>
    /// The number of the tab sets its place: Shop is 2 and starts at half the screen's width. Its
    /// name in lower case selects the picture, so renaming a member of CurrentUI also needs a
    /// matching icon name.
    /// </summary>
    static HubTab Tab(Image tabBar, CurrentUI tab)
    {
        // The tap area has the full TabBarHeight of 220, while the plate drawn behind it is 204
        // high, so a touch slightly above the plate still counts.
        var button = tabBar.TapArea($"{tab} tab", BottomLeft(TabWidth * (int)tab, 0).Size(TabWidth, TabBarHeight));
        button.Sinks = false;
        var highlight = button.Image("lobby/tab-bar#chosen", Fill(6, 0, 6, 0));
        var icon = button.Icon($"icons/tab#{tab.ToString().ToLowerInvariant()}", Top(32).Size(128));
        return new HubTab(button, highlight, icon, button.Label(Style.Outlined.Sized(40), BottomBand(10, 52, sides: 24)));
    }

    static Button PlayButton(SceneObject panel)
    {
        // The pulse is on the surrounding box, so the button that fills it swells together with
        // its icon, caption and twinkles.
        var halo = panel.Box("Invitation", Bottom(TabBarHeight + 8).Size(560, 168)).Pulsing(0.025f);
        var play = halo.Button(Tone.Yellow, Fill()).Named("Play");
        play.Icon("icons/symbol#swords", Left(84, 8).Size(108));
        play.Label(Style.Title.Sized(76), Fill(200, 10, 70, 26), new Phrase("모험", "Play"));
        halo.Twinkles(Fill(20), perSecond: 3);
        return play;
    }

    static Button CollectAllButton(SceneObject panel)
    {
        var button = panel.Button(Tone.Blue, BottomLeft(68, TabBarHeight + 8).Size(240, 144));
        button.Icon("shop/coins#1", Top(-36).Size(124));
        button.Label(Style.Button.Sized(38), BottomBand(24, 48, sides: 16), new Phrase("모두 받기", "Collect all"));
        return button;
    }

    /// <summary>
    /// The two buttons cover the same area, so just one may be visible at a time; SetLobbyGiftBtn
    /// switches between them. The root stays hidden until ShowUnlocked finds the gift unlocked.
    /// </summary>
    static GitfButtonScript Gift(SceneObject panel)
    {
        var root = panel.Box("Gift", BottomRight(68, TabBarHeight + 8).Size(240, 144));
        var free = root.Button(Tone.Purple, Fill()).Named("Gift");
        var bonus = root.Button(Tone.Green, Fill()).Named("Gift bonus").Hidden();
        var icon = root.Icon("icons/gift", Top(-40).Size(120));
        bonus.Icon("icons/symbol#advert", TopLeft(6, -14).Size(68));
        bonus.Icon("icons/multiple#x3", TopRight(-8, -24).Size(84));

        // Shared by the timer and the "Free gift" caption, which would overlap if both were shown.
        // SetLobbyGiftBtn activates one and deactivates the other.
        var line = BottomBand(24, 48, sides: 16);
        var timer = root.Label(Style.Button.Sized(38), line).Hidden();
        var script = root.Hidden().Add(new GitfButtonScript
        {
            objTimer = timer.Object,
            txtTimer = timer,
            objReady = root.Label(Style.Button.Sized(38), line, new Phrase("선물", "Free gift")).Object,
            imgGift = icon,
            scaleScript = icon.Add(new AutoScaleUpDown { upScale = 1.12f, downScale = 0.96f, speed = 0.3f }),
            objBaseBtn = free.Object,
            objAdBtn = bonus.Object,
        });
        (free.OnClick, bonus.OnClick) = (script.OnClickGiftBtn, script.OnClickAdBtn);
        return script;
    }
}
