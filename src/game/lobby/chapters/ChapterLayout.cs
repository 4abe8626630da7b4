/// <summary>The chapter screen: its four views over the current chapter's scenery.</summary>
static class ChapterLayout
{
    /// <summary>The most entries that a chapter may have.</summary>
    public const int StageButtons = 24;

    const float CardPitch = 980;

    /// <summary>
    /// The position in this list is the chapter number, and its length sets how many sprite groups,
    /// cards and page dots are built. The screen indexes all of them by chapter, so another chapter
    /// needs a name here as well as its own card and stage pictures.
    /// </summary>
    static readonly string[] Bosses = ["voraka", "briar-mother", "mirda", "shavarma"];

    /// <summary>
    /// Builds the views first and the script after them, since the script takes the finished
    /// controls. Clicks are wired last because their handlers are methods of that script.
    /// </summary>
    public static ChapterUIScript Build()
    {
        var canvas = Canvas.Overlay("Chapters", LobbyLayout.ChapterOrder);
        // Stays hidden until ChapterUIScript.OnUI turns it on; the script receives this object as
        // its obj.
        var screen = canvas.Solid(Palette.Night, Fill()).Named("Screen").Blocking().Hidden();
        // Has no picture yet; SetChapterUI gives it the battle background of the current chapter.
        var background = screen.Image((Sprite?)null, Top(-50).Size(1342, 1240)).Tinted(new Color(0.5f, 0.46f, 0.6f));
        screen.Image("fx/fade", TopBand(380, 812)).Tinted(Palette.Night);

        // The one view of the four that is not hidden here. From the first OnChapterUI on,
        // ShowView decides which of them is visible.
        var cardView = screen.Box("Cards", Fill()).PoppingIn();
        var pages = cardView.SnapList(Fill(0, 190, 0, 210), CardPitch);
        var dots = cardView.Row(BottomBand(90, 56), gap: 12);
        var (previous, next) = (cardView.SymbolButton("back", Tone.Blue, Left(28, 60)), cardView.SymbolButton("next", Tone.Blue, Right(28, 60)));
        cardView.Label(Style.Title, Top(40).Size(480, 80), TextType.Chapter_Select);

        var listView = screen.Box("Stages", Fill()).Hidden().PoppingIn();
        // Filled once below with StageButtons entries that every chapter reuses. OnStageUI hides
        // those beyond the chapter's own count, and a longer chapter would run past the end of
        // btnScenes.
        var list = listView.Panel(Surface.Night, Fill(24, 300, 24, 216)).ScrollList(Fill(20, 84, 20, 24), columns: 1, gap: 16);
        var chapterName = listView.Ribbon(Top(232).Size(900, 150));
        var stories = listView.CaptionedSymbol(Tone.Purple, BottomRight(40, 48).Size(420, 140), "book", TextType.View_Story);

        var detailView = screen.Box("Detail", Fill()).Hidden().PoppingIn();
        // The party button comes back with the detail because its click handler belongs to the
        // chapter script, which does not exist yet.
        var (detail, changeParty) = StageDetailLayout.Build(detailView);

        var partyView = screen.Box("Party", Fill()).Hidden();
        FormationLayout.BeforeStage(partyView, screen.Object);

        var script = canvas.Add(new ChapterUIScript
        {
            obj = screen.Object,
            imgChapterBackground = background,
            chapterSprGroups = [.. Bosses.Select(Sprites)],
            objChapter = cardView,
            scrollSnap = pages,
            chapterUIs = [.. Bosses.Select(_ => ChapterCardLayout.Build(pages.Content))],
            imgChapterCounter = [.. Bosses.Select(_ => dots.Image("lobby/dot#off", Center()))],
            sprOnOffChapterCount = Content.Frames("lobby/dot"),
            objPrevChapter = previous.Named("Previous chapter").Object,
            objNextChapter = next.Named("Next chapter").Object,
            objStage = listView,
            txtChapterIndex = listView.Label(ChapterCardLayout.Heading, Top(164).Size(520, 64)),
            txtChapterNames = chapterName,
            txtStarCount = ChapterCardLayout.StarCounter(listView, TopRight(40, 38)),
            stageList = list,
            btnScenes = [.. Enumerable.Range(0, StageButtons).Select(_ => StageButtonLayout.Build(list.Content, Center()))],
            objStageDetail = detailView,
            uiStageDetail = detail,
            objChange = partyView,
        });
        (previous.OnClick, next.OnClick) = (script.OnClickPrevChapterBtn, script.OnClickNextChapterBtn);
        (stories.OnClick, changeParty.OnClick) = (script.OnClickStoryView, script.OnClickChangeBtn);
        // Each back button goes up one step: from the cards out of the screen, from the stage list
        // to the cards, from the detail to the stage list. The party view gets none here.
        BackButton(cardView, script.OnClickBackToLobby);
        BackButton(listView, script.OnClickOutDungeon);
        BackButton(detailView, detail.OnClickBackBtn);
        return script;
    }

    static void BackButton(SceneObject view, Action onClick) =>
        view.CaptionedSymbol(Tone.Blue, BottomLeft(40, 48).Size(280, 140), "back", TextType.Back_Btn).OnClick = onClick;

    /// <summary>
    /// Select passes the position as the second argument, so the boss at position 2 is paired with
    /// card-2 and stage-2. The order of the sprites must match the parameters of
    /// ChapterSpriteGroup.
    /// </summary>
    static ChapterSpriteGroup Sprites(string boss, int chapter) => new(
        Content.Sprite($"chapters/card-{chapter}#open"),
        Content.Sprite($"chapters/card-{chapter}#locked"),
        Content.Sprite($"figures/{boss}#portrait"),
        Content.Sprite($"figures/{boss}#portrait-locked"),
        Content.Sprite($"chapters/stage-{chapter}"));
}
