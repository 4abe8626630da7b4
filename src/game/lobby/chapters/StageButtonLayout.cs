/// <summary>One entry of the stage list: its name and stars, its main reward, and its sweep and enter buttons.</summary>
static class StageButtonLayout
{
    const float Corner = 28;

    /// <summary>
    /// Builds the row without its texts and progress, which SceneBtnScript.SetBtn fills in. The
    /// buttons call the script directly, so a row must be bound before it is tapped.
    /// </summary>
    public static SceneBtnScript Build(IInScene parent, Place place)
    {
        var row = parent.Box("Stage", place.Size(1092, 212));
        // Reaches 2 beyond the row while the strip above it is inset by 6, which leaves a yellow
        // rim of 8 around the strip. ShowProgress turns it on through objNext.
        var highlight = row.Solid(Palette.Yellow, Fill(-2), Corner + 6).Hidden();
        var strip = row.Image("chapters/stage-0", Fill(6)).Clickable();
        strip.Sinks = false;

        var name = row.Label(Style.Title.Sized(54).Left, TopLeft(40, 28).Size(240, 68));
        var stars = row.Row(BottomLeft(36, 32).Size(220, 68), gap: 2, Align.Left);
        // Shares the corner with the stars, so the two must not be visible together; ShowProgress
        // shows one or the other.
        var storyEntry = row.Label(Style.Outlined.Left with { Color = Palette.Yellow }, BottomLeft(40, 36).Size(220, 60), new Phrase("이야기", "Story"));
        // Independent of the label above: it marks any stage that has a story, battles included.
        var storyMark = row.Icon("icons/symbol#book", TopLeft(278, 32).Size(60));

        // Centred under the reward cell: 330 + 232 / 2 and 382 + 128 / 2 both come to 446. Moving
        // one means moving the other.
        var rewardCaption = row.Label(Style.Outlined.Sized(34), BottomLeft(330, 18).Size(232, 44));
        var reward = row.ItemCell(TopLeft(382, 20).Size(128));
        var random = RandomBadge(reward.Frame);

        // Starts 272 from the right edge, which is the enter button's margin of 28, its width of
        // 232 and a gap of 12.
        var (sweep, sweepCaption, sweepCost) = CostButton(row, Tone.Purple, Right(272).Size(232, 164));
        // A child of the sweep button that blocks taps on it. It repeats the caption, since it
        // hides the real one, and adds a row of three stars to show what is needed.
        var sweepCover = sweep.Image("ui/button#grey", Fill()).Tinted(new Color(0.6f, 0.56f, 0.68f)).Blocking();
        sweepCover.Label(Style.Button.Sized(42) with { Color = Palette.Lilac }, TopBand(18, 52, sides: 16), TextType.ImmReward);
        sweepCover.Icon("icons/star-row#3", Bottom(36).Size(216, 50)).Alpha = 0.75f;

        var (enter, enterCaption, enterCost) = CostButton(row, Tone.Blue, Right(28).Size(232, 164));
        // Added after the strip and both buttons so that it lies over them and takes their taps
        // while the stage is locked.
        var cover = row.Solid(Palette.Night.WithAlpha(0.62f), Fill(4), Corner).Named("Locked").Blocking();
        cover.Icon("lobby/seal", Right(44).Size(200));

        var script = row.Add(new SceneBtnScript
        {
            imgBtn = strip.Image,
            objNext = highlight.Object,
            txtSceneName = name,
            imgStars = [.. Enumerable.Range(0, UserStageData.MaxStars).Select(_ => stars.Icon(null, Cell(68, 68)))],
            objStoryEntry = storyEntry.Object,
            imgStroy = storyMark,
            txtMainReward = rewardCaption,
            imgReward = reward.Icon,
            objRandomItem = random,
            btnImmClear = sweep,
            txtImmClear = sweepCaption,
            txtImmStamina = sweepCost,
            objBlockImmClear = sweepCover.Object,
            btnEnter = enter,
            txtEnterStage = enterCaption,
            txtStamina = enterCost,
            imgBlock = cover,
            sprEnter = enter.Image.Sprite!,
            sprEnterNext = Content.Sprite("ui/button#yellow"),
        });
        // The whole strip opens the detail, as the enter button does.
        strip.OnClick = enter.OnClick = script.OnClickBtn;
        sweep.OnClick = script.OnClickImmClear;
        return script;
    }

    /// <summary>Marks an item that is only one of several that may drop.</summary>
    public static SceneObject RandomBadge(IInScene cell) =>
        cell.Icon("icons/symbol#question", TopRight(-18, -12).Size(60)).Tinted(Palette.Yellow).Object;

    /// <summary>
    /// The caption and cost come back empty for the script to fill. The cost is the value label of
    /// the amount slip, next to its stamina icon.
    /// </summary>
    static (Button Button, Label Caption, Label Cost) CostButton(SceneObject row, Tone tone, Place place)
    {
        var button = row.Button(tone, place);
        return (button, button.Label(Style.Button.Sized(42), TopBand(18, 52, sides: 16)), button.AmountSlip(StaminaLayout.Icon).Value);
    }
}
