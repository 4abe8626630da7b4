/// <summary>
/// Builds the chest popup's object tree in code and hands its pieces to UI_ChestReward, which runs
/// them. The order matters: the popup needs the finished widgets, while the shake clip, the buttons
/// and the tap area need the popup's methods, so they are wired after it exists. From then on the
/// clip drives the opening: at LidOpens it swaps the closed chest for the open one and calls the
/// popup through ChestCaller.
/// </summary>
static class ChestRewardLayout
{
    /// <summary>
    /// Time in the shake clip at which the images and glows swap and the popup is told to deal. The
    /// last key before it is at 0.76, so a smaller value would put the keys out of order.
    /// </summary>
    const float LidOpens = 0.85f;
    const float ChestSide = 720;
    static readonly Vector3 Middle = new(0, 40, 0);
    /// <summary>
    /// Where the open chest slides to and where the rewards start from. The opened glow and the
    /// star burst are placed 40 and 60 above it, to surround the chest once it is down.
    /// </summary>
    static readonly Vector3 Lowered = new(0, -520, 0);

    public static UI_ChestReward Build(IInScene canvas)
    {
        var holder = canvas.Box("Chest reward", Fill());
        var root = holder.Dimmer("Chest").Tinted(Palette.Night);
        root.Image("fx/particle#glow", Center().Size(2600, 3400)).Tinted(Palette.Purple.WithAlpha(0.4f));
        root.Twinkles(Center().Size(1100, 1600), perSecond: 10);
        root.Label(Style.Banner, TopBand(170, 150, sides: 40), new Phrase("보물 발견!", "Treasure!")).PoppingIn();

        var chest = root.Box("Chest", Fill());
        var waiting = chest.Radiance(Center(Middle.X, Middle.Y).Size(1300), strength: 0.7f);
        // Has no sprite yet, like the open chest below; the popup's SetChest fills in both by tier
        // whenever a chest is shown.
        var closed = chest.Icon(null, Center().Size(ChestSide)).Named("Closed").PoppingIn();
        var opened = chest.Radiance(Center(Lowered.X, Lowered.Y + 40).Size(1500)).PoppingIn(0.25f).Hidden();
        var open = chest.Icon(null, Center().Size(ChestSide)).Named("Open").Hidden();
        var burst = root.StarBurst(Center(Lowered.X, Lowered.Y + 60), reach: 800);

        var anchors = root.Grid(Center(0, 260).Size(1162, 940), columns: 4, gap: 12);
        // Holds the advertisement button, its hint and the badges, so the popup hides the whole
        // offer by switching off this one object.
        var ads = root.Box("Offer", Center(0, -580).Size(720, 160));
        var justOpen = root.Button(Tone.Blue, Center(0, -760).Size(520, 130), new Phrase("그냥 열기", "Just open")).PoppingIn();
        var close = root.Box("Close", Fill());

        var popup = holder.Add(new UI_ChestReward
        {
            obj = root.Object,
            animChest = chest.Add(new Animator(new Clip("Closed"))),
            closeChestPos = Middle,
            openChestPos = Middle,
            openChestDownPos = Lowered,
            itemStartPos = Lowered,
            imgCloseChest = closed,
            imgOpenChest = open,
            canOffObj = close,
            items = [.. Enumerable.Range(0, UI_ChestReward.Cells).Select(_ => NamedCell(root))],
            objItemPos = [.. Enumerable.Range(0, UI_ChestReward.Cells).Select(_ => anchors.Box("Anchor", Cell(276, 300)))],
            popPart = burst,
            objAdsBtn = ads,
            objJustOpenBtn = justOpen.Object,
            multipleCount = [.. UI_ChestReward.Multiples.Select(multiple => Badge(ads, multiple))],
        });

        var caller = chest.Add(new ChestCaller { reciever = popup });
        popup.animChest.With(Shake(closed, open).Show(waiting, 0, LidOpens).Show(opened, LidOpens).Event(LidOpens, caller.OpenChest));
        AdButton(ads, popup.OnClickAdsBtn);
        justOpen.Clicking().OnClick += popup.OnClickJustOpen;
        close.TapAnywhere(popup.OnClickOffBtn).Clicking();
        close.Button(Tone.Yellow, Bottom(70).Size(520, 140), new Phrase("받기", "Collect"), popup.OnClickOffBtn).Clicking().PoppingIn();
        return popup;
    }

    /// <summary>
    /// The closed chest wobbles harder and harder, squashes to 1.24 by 0.84 and then stretches to
    /// 0.94 by 1.2. Both images have a flash of 0.9 at LidOpens, which covers the swap; the open
    /// one then settles to normal within 0.3.
    /// </summary>
    static Clip Shake(Image closed, Image open) => new Clip(UI_ChestReward.ShakeChest)
        .Turn(closed, (0, 0), (0.1f, 4), (0.2f, -4), (0.3f, 6), (0.39f, -7), (0.47f, 9), (0.54f, -10), (0.6f, 10), (0.68f, 0))
        .ScaleX(closed, (0, 1), (0.6f, 1.08f), (0.76f, 1.24f), (LidOpens, 0.94f))
        .ScaleY(closed, (0, 1), (0.6f, 1.08f), (0.76f, 0.84f), (LidOpens, 1.2f))
        .Track(blend => closed.Effects.FlashBlend = blend, 0, (0.6f, 0), (LidOpens, 0.9f))
        .Track(blend => open.Effects.FlashBlend = blend, 0, (LidOpens, 0.9f), (LidOpens + 0.3f, 0))
        .Scale(open, (LidOpens, 1.2f), (LidOpens + 0.3f, 1))
        .Show(closed, 0, LidOpens)
        .Show(open, LidOpens);

    static UI_ItemBase NamedCell(IInScene parent)
    {
        var box = parent.Box("Reward", Cell(276, 300));
        var cell = box.ItemCell(Top(0).Size(200));
        return box.Add(new UI_ItemBase
        {
            imgIcon = cell.Icon,
            txtItemCount = cell.Amount,
            txtItemName = box.Label(Style.Outlined with { Size = 34, Align = Align.Top }, BottomBand(0, 88)),
            imgMultiple = cell.Frame.Icon(null, TopRight(-34, -26).Size(96)),
        }).Hidden();
    }

    /// <summary>
    /// The offset is measured from the offer box, which sits at -580, so 840 puts the badge at 260,
    /// level with the middle of the reward grid.
    /// </summary>
    static SceneObject Badge(IInScene parent, int multiple) =>
        parent.Icon($"icons/multiple#x{multiple}", Center(290, 840).Size(280)).Turned(-10).Pulsing(0.08f).Object;

    static void AdButton(IInScene parent, Action onClick)
    {
        var hint = new Phrase("광고를 보면 보상이 몇 배로 늘어납니다!", "Watch an ad to multiply everything inside!");
        parent.Label(Style.Light, Center(0, 160).Size(1100, 70), hint);
        var button = parent.Button(Tone.Yellow, Fill(), onClick).Clicking().Pulsing(0.02f);
        button.Icon("icons/symbol#advert", Left(48, 8).Size(92));
        button.Label(Style.Button, Fill(150, 10, 40, 26), new Phrase("광고 보고 열기", "Watch and open"));
    }
}
