/// <summary>The replay list, a popup of the lobby.</summary>
static class StoryReviewLayout
{
    public static StoryReviewCanvas Build(SceneObject canvas)
    {
        var holder = canvas.Box("Story review", Fill());
        var popup = holder.Popup("Stories", 1080, 1500, Surface.Night);
        popup.Title().Saying(new Phrase("이야기 다시 보기", "Story So Far"));
        var well = popup.Panel.Panel(Surface.Well, Fill(48, 120, 48, 52));
        var list = well.ScrollList(Fill(8), columns: 1, gap: 16);

        var empty = well.Box("Empty", Fill());
        empty.Icon("icons/symbol#book", Center(0, 140).Size(220)).Tinted(Palette.Lilac).Bobbing();
        empty.Label(Style.Light, Center(0, -90).Size(800, 160), new Phrase("아직 다시 볼 이야기가 없습니다.", "No tales to retell here yet."));

        // The canvas component sits on the holder, while obj is the popup inside it, so hiding the
        // list leaves the component's own object alone. Buttons are made once, and OnStoryReview
        // refills and hides them for each chapter.
        var review = holder.Add(new StoryReviewCanvas
        {
            obj = popup.Root,
            storyBtns = [.. Enumerable.Range(0, StoryReviewCanvas.LongestRange).Select(_ => Story(list.Content))],
            list = list,
            objEmpty = empty,
        });
        popup.CloseButton(review.OnClickOffUI).Clicking();
        return review;
    }

    static StoryReviewBtn Story(SceneObject list)
    {
        var row = list.Panel(Surface.Card, Cell(912, 144)).Named("Story").Clickable();
        row.Icon("icons/symbol#book", Left(32, 4).Size(80)).Tinted(Palette.Lilac);
        row.Icon("icons/symbol#play", Right(36, 4).Size(64)).Tinted(Palette.Yellow);
        // The side insets keep the title clear of the icons: the book ends at 32 + 80 = 112,
        // before 140, and the play mark takes 36 + 64 = 100 of the 120 on the right.
        var story = row.Add(new StoryReviewBtn { txtStoryTitle = row.Label(Style.Light.Left, Fill(140, 14, 120, 22)) });
        row.OnClick = story.OnClickStory;
        row.Clicking();
        return story;
    }
}
