/// <summary>The stage detail: the stage's name and stars, its rewards and the party, above the sweep and start buttons.</summary>
static class StageDetailLayout
{
    /// <summary>The longest list of rewards that a stage may have.</summary>
    public const int RewardCells = 8;

    /// <summary>
    /// Sets how many icons are built; UI_StageDetail asks for the character in use at each position
    /// from 0 to 4.
    /// </summary>
    const int PartySize = 5;
    const float Sides = 44;

    /// <summary>Also answers the party button, whose click belongs to the chapter screen.</summary>
    public static (UI_StageDetail Detail, Button ChangeParty) Build(SceneObject view)
    {
        // The bottom inset of 260 leaves room for the sweep and start buttons, which reach up to
        // 40 + 188 = 228.
        var panel = view.Panel(Surface.Night, Fill(24, 300, 24, 260));
        var chapterName = view.Ribbon(Top(232).Size(900, 150));

        var banner = panel.Box("Banner", TopBand(104, 256, sides: Sides)).Clipping(28);
        // Larger than the banner, which clips it. The picture comes later from SetDetailCanvas,
        // according to the stage's chapter.
        var scenery = banner.Image((Sprite?)null, Right(-20).Size(1512, 280));
        var stars = banner.Image("lobby/stars#0", Right(64));
        scenery.Color = new Color(0.8f, 0.8f, 0.85f);

        var extras = panel.Row(TopBand(382, 124), gap: 16);
        var info = Extra(extras, Tone.Blue, "info", new Phrase("별 조건", "Star goals"));
        // The order matters: position 0 is the opening and 1 the ending, as UI_StageDetail expects
        // in objStory and OnClickStory.
        Button[] stories =
            [Extra(extras, Tone.Purple, "book", new Phrase("앞 이야기", "Opening")), Extra(extras, Tone.Purple, "book", new Phrase("뒷이야기", "Ending"))];

        // Stands 24 above the party section, which ends at 44 + 492 = 536. A change to either
        // height must be carried over to the other.
        var rewards = Section(panel, BottomBand(560, 560, sides: Sides), TextType.Reward);
        var main = rewards.Box("Main", Fill(24, 100, 760, 24));
        main.Radiance(Center(0, 30).Size(400), strength: 0.6f);
        var mainItem = main.RewardCell(Center(0, 30).Size(240));
        // The main reward is shown as a kind of item, without an amount.
        mainItem.txtItemCount.Hidden();
        main.Label(Style.Outlined.Sized(40), Center(0, -136).Size(300, 56), TextType.Main_Reward);
        // The eight cells make two rows of four: 4 × 168 + 3 × 16 = 720 wide and 2 × 168 + 16 =
        // 352 high.
        var cells = rewards.Grid(Fill(360, 88, 24, 48), columns: 4, gap: 16, Align.Left);

        var party = Section(panel, BottomBand(Sides, 492, sides: Sides), TextType.Enter_Team);
        var members = party.Row(TopBand(108, 200), gap: 20);
        var changeParty = party.CaptionedSymbol(Tone.Blue, Bottom(28).Size(480, 128), "party", new Phrase("파티 편성", "Change party"));

        // Begins at 344 to clear the view's back button, which ChapterLayout puts at 40 with a
        // width of 280; that leaves a gap of 24.
        var (sweep, sweepCaption, sweepCost) = CostButton(view, Tone.Purple, BottomLeft(344, 40).Size(360, 188));
        var (start, startCaption, startCost) = CostButton(view, Tone.Yellow, BottomRight(40, 40).Size(474, 188));
        // Fixed here because the detail script has no field for this caption, whereas it does fill
        // the sweep button's.
        startCaption.Saying(new Phrase("시작", "Start"));
        // Sits inside the sweep button, so it disappears along with it when the stage cannot be
        // swept.
        var timer = sweep.Box("Timer", Top(-48).Size(340, 44)).Hidden();

        // Creates RewardCells cells and PartySize icons up front. The script switches the cells on
        // and off but adds none, so a stage with more than eight rewards would run past the end of
        // uiItems.
        var detail = view.Add(new UI_StageDetail
        {
            txtChapterName = view.Label(ChapterCardLayout.Heading, Top(164).Size(520, 64)),
            txtChapterStringName = chapterName,
            imgStage = scenery,
            txtStageName = banner.Label(Style.Banner.Sized(92).Left, Left(44).Size(480, 130)),
            imgStars = stars,
            sprStar = Content.Frames("lobby/stars"),
            objStory = [.. stories.Select(story => story.Object)],
            mainItem = mainItem,
            objRandomItem = StageButtonLayout.RandomBadge(mainItem),
            uiItems = [.. Enumerable.Range(0, RewardCells).Select(_ => cells.RewardCell(Cell(168, 168)))],
            uiCharacterSimpleIcons = [.. Enumerable.Range(0, PartySize).Select(_ => ThumbnailLayout.SimpleIcon(members, Cell(190, 190)))],
            objImmRewardBtn = sweep.Named("Sweep").Object,
            txtImmClear = sweepCaption,
            txtImmStamina = sweepCost,
            uiImmRewardTimer = timer.Add(new UI_ImmRewardTimer
            {
                txtGetItem = timer.Label(Style.Outlined, Fill(), TextType.Quest_MissionComplete),
                txtTimer = timer.Label(Style.Outlined, Fill()),
            }),
            btnStart = start,
            txtStamina = startCost,
        });
        (start.OnClick, sweep.OnClick, info.OnClick) = (detail.OnClickStartScene, detail.OnClickGetImmItem, detail.OnClickStageClearInfo);
        // Each pass has its own index, so every handler keeps its own value: 0 for the opening and
        // 1 for the ending.
        foreach (var (index, story) in stories.Index())
            story.OnClick = () => detail.OnClickStory(index);

        return (detail, changeParty);
    }

    static Image Section(Image panel, Place place, TextType title)
    {
        var well = panel.Panel(Surface.Well, place);
        well.Label(ChapterCardLayout.Heading, TopBand(24, 64), title);
        return well;
    }

    static Button Extra(Grid row, Tone tone, string symbol, Phrase caption) => row.CaptionedSymbol(tone, Cell(358, 124), symbol, caption);

    /// <summary>
    /// Differs from the stage list's version in its larger caption and in a box that gives the cost
    /// slip a fixed area at the bottom.
    /// </summary>
    static (Button Button, Label Caption, Label Cost) CostButton(SceneObject view, Tone tone, Place place)
    {
        var button = view.Button(tone, place);
        var slip = button.Box("Cost", Bottom(0).Size(220, 100));
        return (button, button.Label(Style.Title, TopBand(18, 72, sides: 24)), slip.AmountSlip(StaminaLayout.Icon).Value);
    }
}
