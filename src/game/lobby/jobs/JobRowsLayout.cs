/// <summary>The list of all jobs. The floors show the jobs, so the list stays hidden and only serves the collect-all.</summary>
static class JobRowsLayout
{
    /// <summary>
    /// Numbers the jobs from 0 to ChapterCount * 5 - 1 and makes their rows in that order, so
    /// dungeonTaxes[i] is the row whose questIndex is i. GetAllReward and OnClickTutorialQuest pick
    /// rows by that position, so sorting or skipping rows here would make them act on the wrong
    /// job.
    /// </summary>
    public static DungeonTaxContainer Build(SceneObject canvas)
    {
        var holder = canvas.Box("Jobs", Fill());
        var list = holder.ScrollList(Fill(40, 230, 40, 220), columns: 1, gap: 16).Hidden();
        var jobs = Enumerable.Range(0, LobbyDungeonManager.ChapterCount * FloorJob.FloorsPerChapter);
        return holder.Add(new DungeonTaxContainer { dungeonTaxes = [.. jobs.Select(job => Row(list.Content, job))] });
    }

    /// <summary>
    /// The controls come first and UI_DungeonTax takes them as required members. The click handlers
    /// are therefore attached last, once the row exists.
    /// </summary>
    static UI_DungeonTax Row(SceneObject list, int job)
    {
        var card = list.Panel(Surface.Card, Cell(1120, 216)).Clickable();
        var stars = card.Row(BottomLeft(200, 36).Size(300, 56), gap: 4);
        var (start, costIcon, costStock) = JobWidgets.StartButton(card, Right(24).Size(250, 168));
        var (timer, timerButton, _) = JobWidgets.Timer(card, Right(24).Size(250, 168));
        var lacking = card.Label(Style.LightNote.Right, BottomRight(290, 36).Size(300, 56));
        var name = card.Label(Style.Light.Left, TopLeft(40, 32).Size(680, 64));
        var level = card.Label(Style.Outlined.Left, BottomLeft(40, 36).Size(150, 56));
        // Both icons lie in the same place. SetInfo shows just one of them, depending on whether
        // the level can still rise.
        var (canRise, atTop) = (card.Icon("icons/level#up", TopRight(290, 28).Size(72)), card.Icon("icons/level#max", TopRight(290, 28).Size(72)));
        var cover = card.Solid(Palette.Dim, Fill(), cornerRadius: 24).Blocking().Hidden();

        var row = card.Add(new UI_DungeonTax
        {
            questIndex = job,
            txtDungeonName = name,
            txtDungeonLevel = level,
            imgStars = [.. Enumerable.Range(0, DungeonTaxManager.MAX_LEVEL).Select(_ => stars.Icon(null, Cell(56, 56)))],
            objCanLevelUp = canRise.Object,
            objMaxLevel = atTop.Object,
            objActiveBtn = start.Object,
            imgDungeonResource = costIcon,
            txtDungeonResource = costStock,
            objNeedResource = lacking.Object,
            txtNeedResource = lacking,
            timerBtn = timer,
            objBlock = cover.Object,
            txtStage = cover.Label(Style.Outlined, Fill(160, 0, 160, 0)),
            objPredict = cover.Icon("icons/symbol#question", Left(48).Size(96)).Hidden().Object,
        });
        card.OnClick = row.OnClickDungeon;
        // Start button and timer share one handler, which looks at the saved job to tell a start
        // from a collection.
        start.OnClick = timerButton.OnClick = row.OnClickActiveDungeon;
        return row;
    }
}
