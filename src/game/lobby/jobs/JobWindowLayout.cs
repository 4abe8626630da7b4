/// <summary>The job window: the room, three lines of figures with what the next level adds, and the upgrade.</summary>
static class JobWindowLayout
{
    /// <summary>The most kinds of material that an upgrade may ask for.</summary>
    public const int UpgradeCells = 4;

    /// <summary>
    /// The 1100 wide popup less 64 on both sides leaves 972, the width written out for each line in
    /// Lines. Change the two together.
    /// </summary>
    const float Sides = 64;
    const float LineHeight = 120;

    static readonly Style Figure = Style.Body.Sized(50).Left;
    /// <summary>
    /// The with expression copies the style, so the green stays out of the shared Style.Outlined.
    /// </summary>
    static readonly Style Gain = Style.Outlined.Sized(44).Right with { Color = Color.Hex("#b4f07a") };

    /// <summary>
    /// Builds two views of the same figures, one for the current level and one for the next, and
    /// gives the window both to switch between. Only the next-level view starts hidden.
    /// </summary>
    public static DungeonTaxCanvas Build(SceneObject canvas)
    {
        var holder = canvas.Box("Job window", Fill());
        var popup = holder.Popup("Popup", 1100, 1480);
        var panel = popup.Panel;

        var picture = panel.Solid(Palette.Ink, TopBand(108, 270, sides: Sides), cornerRadius: 28);
        // The inset of 7 leaves a dark frame around a 958 by 256 opening. The picture is 1056 by
        // 290, so 49 are cut off at the left and right and 17 at the top and bottom.
        var room = picture.Box("Room", Fill(7)).Clipping(22).Image((Sprite?)null, Center().Size(1056, 290));
        var floorName = picture.Panel(Surface.Pill, TopLeft(20, 20).Size(150, 84)).Label(Style.Title.Sized(48), Fill());
        var jobName = popup.Title();

        var data = panel.Box("Data", Fill());
        var rank = data.Panel(Surface.Pill, Top(336).Size(540, 96));
        var (income, time, cost) = Lines(data);

        // This box fills the panel just as the data box does, with its pill and lines at the same
        // places, so the window must not show both at once.
        var next = panel.Box("Next level", Fill()).Hidden();
        var step = next.Panel(Surface.Pill, Top(336).Size(540, 96));
        step.Icon("icons/symbol#next", Center().Size(56));
        // The window gets no gain labels from this set, nor the icons of income and time. Those
        // two icons stay as Lines made them, while the cost icon is handed over because it depends
        // on the job.
        var (nextIncome, nextTime, nextCost) = Lines(next);

        // The section and the MaxLevel notice take the same 570 high band at the bottom. Neither
        // is hidden here, so the window has to switch between objUpgrades and objMaxlevel.
        var section = panel.Box("Upgrade", BottomBand(0, 570));
        section.Label(Style.Note.Sized(42), TopBand(0, 56), TextType.Upgrade_Resource);
        // Four cells of 220 with three gaps of 20 come to 940. A fifth would need 1180, more than
        // the popup's 1100.
        var cells = section.Row(TopBand(66, 220), gap: 20);
        var upgrade = section.Button(Tone.Yellow, Bottom(72).Size(600, 156), TextType.Upgrade);
        upgrade.Icon("icons/symbol#hammer", Left(40, 8).Size(88));

        var window = holder.Add(new DungeonTaxCanvas
        {
            obj = popup.Root,
            objData = data,
            objUpgrade = next,
            objMaxlevel = MaxLevel(panel),
            objUpgrades = [section],
            btnUpgrade = upgrade,
            imgRoom = room,
            txtDungeonName = floorName,
            txtQuestName = jobName,
            txtDungeonLevel = rank.Label(Style.Title.Sized(50), Left(36).Size(170, 70)),
            imgLevelStar = rank.Icon(null, Right(44).Size(280, 64)),
            sprLevelStars = Content.Frames("icons/star-row"),
            uiReward = income.Icon.Add(new UI_DungeonReward { imgReward = income.Icon, txtValue = income.Value }),
            txtUpgradeIncome = income.Gain,
            txtNeedTime = time.Value,
            txtUpgradeTime = time.Gain,
            imgNeedResource = cost.Icon,
            txtNeedResource = cost.Value,
            txtUpgradeResource = cost.Gain,
            uiItems = [.. Enumerable.Range(0, UpgradeCells).Select(_ => StockCell(cells))],
            txtCurrentLevel = step.Label(Style.Title.Sized(50), Left(48).Size(170, 70)),
            txtNextLevel = step.Label(Style.Title.Sized(50), Right(48).Size(170, 70)),
            txtNextReward = nextIncome.Value,
            txtNextNeedTime = nextTime.Value,
            imgNextNeedResource = nextCost.Icon,
            txtNextNeedResource = nextCost.Value,
            levelUpParticle = panel.StarBurst(Top(384), reach: 460),
        });
        // The handlers belong to the window component, which can be made only after the controls
        // it requires.
        upgrade.OnClick = window.OnClickUpgrade;
        popup.CloseButton(window.OnClickClose);
        return window;
    }

    /// <summary>
    /// Tuple elements are evaluated from left to right, so the order of the Add calls is also the
    /// order of the lines from top to bottom.
    /// </summary>
    static (Line Income, Line Time, Line Cost) Lines(SceneObject view)
    {
        // Three lines of 120 and two gaps of 16 make 392, so the column runs from 464 to 856.
        // Another line would need 136 more.
        var column = view.Column(TopBand(464, 3 * LineHeight + 32), gap: 16);
        return (Add(TextType.Quest_Earn, "Currency/Coin_Item"), Add(TextType.Quest_Time, "icons/symbol#clock"), Add(TextType.Need_Resource, null));

        Line Add(TextType caption, string? icon)
        {
            var line = column.Panel(Surface.Inset, Cell(972, LineHeight));
            line.Label(Style.Note.Sized(42).Left, Left(32).Size(370, 100), caption);
            // From the left, the caption ends at 402, the icon runs from 410 to 498 and the figure
            // starts at 516. The gain is set against the right edge instead, so it stays aligned
            // whatever the figure's length.
            return new Line(
                line.Icon(icon, Left(410).Size(88)), line.Label(Figure, Left(516).Size(250, 100)), line.Label(Gain, Right(32).Size(190, 100)));
        }
    }

    static UI_DungeonReward StockCell(Grid row)
    {
        var cell = row.Image("ui/cell", Cell(220, 220));
        var icon = cell.Icon(null, Top(22).Size(152));
        var stock = cell.Panel(Surface.Pill, Bottom(-22).Size(200, 72)).Label(Style.Outlined, Fill(16, 0, 16, 0));
        return cell.Add(new UI_DungeonReward { imgReward = icon, txtValue = stock });
    }

    static SceneObject MaxLevel(SceneObject panel)
    {
        var notice = panel.Box("Max level", BottomBand(0, 570));
        notice.Radiance(Center(0, 70).Size(480));
        notice.Icon("icons/level#max", Center(0, 70).Size(220)).Bobbing();
        notice.Label(Style.Banner.Sized(76), BottomBand(96, 110), new Phrase("최고 레벨", "Max Level"));
        return notice;
    }

    /// <summary>
    /// The changeable parts of one line. The caption is left out because it stays as built.
    /// </summary>
    sealed record Line(Image Icon, Label Value, Label Gain);
}
