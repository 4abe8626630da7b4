/// <summary>A chapter's card: its name, its boss, and either the way in or what it takes to open it.</summary>
static class ChapterCardLayout
{
    public static readonly Style Heading = Style.Outlined.Sized(48) with { Color = Palette.Yellow };

    public static ChapterDataUI Build(SceneObject pages)
    {
        var page = pages.Box("Card", Center().Size(900, 1720));
        var art = page.Image((Sprite?)null, Top(220).Size(900, 1100));
        var boss = art.Image((Sprite?)null, Top(400).Size(560)).Bobbing(8, period: 3.2f);
        var stars = StarCounter(art, Bottom(28));

        // Spans 1384 to 1560 from the top, inside the conditions panel's 1230 to 1630, so the card
        // should show just one of objEnterStage and objLock.
        var enter = page.Button(Tone.Yellow, Top(1384).Size(600, 176)).Named("Enter chapter");
        var conditions = page.Panel(Surface.Night, Top(1230).Size(800, 400));
        // Rows are 104 high, so tops of 124 and 244 leave a gap of 16, and the second ends at 348
        // of the panel's 400.
        var (stageLine, stageCheck) = Condition(conditions, top: 124, "icons/symbol#swords");
        var (starLine, starCheck) = Condition(conditions, top: 244, "icons/star#lit");

        var card = page.Add(new ChapterDataUI
        {
            imgThumnailBG = art,
            imgBoss = boss,
            txtChapterIndex = page.Label(Heading, TopBand(56, 64)),
            txtChapterNames = page.Ribbon(Top(132).Size(880, 150)),
            txtChapterStar = stars,
            objCurrentStar = stars.Object.Parent!,
            objEnterStage = enter.Object,
            txtEnterStage = enter.Label(Style.Title.Sized(72), Widgets.ButtonFace),
            objLock = conditions.Object,
            txtUnlockLabel = conditions.Label(Heading, TopBand(40, 64)),
            txtUnlockClearStage = stageLine,
            imgCheckClearStage = stageCheck,
            txtUnlockStar = starLine,
            imgCheckUnlockStar = starCheck,
        });
        // Set last because the handler belongs to the card, which itself needs the button's object
        // first.
        enter.OnClick = card.OnClickEnterStage;
        return card;
    }

    /// <summary>
    /// Returns the label, which must stay a direct child of the pill: Build takes its parent as
    /// objCurrentStar to get hold of the whole counter.
    /// </summary>
    public static Label StarCounter(IInScene parent, Place place)
    {
        var pill = parent.Panel(Surface.Pill, place.Size(280, 84));
        pill.Icon("icons/star#lit", Left(-20, 4).Size(104));
        return pill.Label(Style.Outlined.Sized(44), Fill(80, 0, 24, 0));
    }

    /// <summary>
    /// Hands out the tick without its box, so hiding the tick leaves an empty box. The text's
    /// insets clear both neighbours: the icon ends at 20 + 72 = 92, within 112, and the box at 24 +
    /// 60 = 84, within 100.
    /// </summary>
    static (Label Text, Image Check) Condition(Image panel, float top, string icon)
    {
        var line = panel.Panel(Surface.Well, TopBand(top, 104, sides: 48));
        line.Icon(icon, Left(20).Size(72));
        var box = line.Solid(Palette.Twilight, Right(24).Size(60), cornerRadius: 14);
        return (line.Label(Style.Light.Left, Fill(112, 0, 100, 0)), box.Icon("icons/symbol#check", Center(6, 6).Size(84)).Tinted(Palette.Green));
    }
}
