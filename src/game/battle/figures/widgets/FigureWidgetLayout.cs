/// <summary>The plates under the figures, in pixels from their feet.</summary>
static class FigureWidgetLayout
{
    const int BuffSlots = 5;

    public static UI_PlayerData Member(SceneObject plate)
    {
        var gaugeBack = plate.Image("ui/bar#track", Center(20, -72).Size(148, 30));
        var gauge = gaugeBack.Image("battle/marks#bar", Fill(14, 6, 7, 6));
        var (back, health, amount) = Health(plate, Tone.Green, Center(0, -42).Size(188, 38));
        var bubble = plate.Icon(null, Center(-68, -78).Size(52));
        var element = bubble.Icon(null, Fill(7));
        var living = plate.GetAllInChildren<Visual>();

        // Far enough in that a member who dashes to attack keeps it off the HP of the one in front.
        var badge = plate.Image("battle/marks#badge", Center(40, 214).Size(104)).Hidden();
        return plate.Add(new UI_PlayerData
        {
            imgHPBack = back,
            imgHPFront = health,
            txtHP = amount,
            imgElemental = bubble,
            imgElementalIcon = element,
            dieImgs = [.. living],
            uiBuffDebuff = Buffs(plate, x: 0),
            imgSkillGageBack = gaugeBack,
            imgSkillGageFront = gauge,
            attackBadge = Jump.On(badge),
            imgAttackBadge = badge,
            txtAttackCount = badge.Label(Style.Title.Sized(52), Center(0, 3)),
        });
    }

    public static UI_EnemyData Enemy(SceneObject plate)
    {
        var weakness = plate.Solid(Palette.Night.WithAlpha(0.82f), Center(40, -80).Size(160, 50), cornerRadius: 22).Named("Weakness");
        weakness.Label(Style.Outlined.Sized(34) with { Color = Palette.Parchment }, Fill(10, 6, 52, 0), new Phrase("약점", "Weak"));
        var bane = weakness.Icon(null, Right(8, -3).Size(46));

        // The flare glows behind the bar; the counter's bubble and the element's mark lie over its ends, and the digits keep between them.
        var flare = plate.Image("battle/marks#badge", Center(-106, -48).Size(120)).Tinted(Palette.Red).Spinning(-60).Pulsing(0.08f).Hidden();
        var (back, health, amount) = Health(plate, Tone.Red, Center(30, -42).Size(196, 38), left: 16, right: 16);
        var element = plate.Icon(null, Center(146, -42).Size(54));
        var bubble = plate.Icon(null, Center(-106, -48).Size(90)).Named("Counter");
        var living = plate.GetAllInChildren<Visual>();

        return plate.Add(new UI_EnemyData
        {
            imgHPBack = back,
            imgHPFront = health,
            txtHP = amount,
            imgElemental = bubble,
            imgElementalIcon = element,
            dieImgs = [.. living],
            uiBuffDebuff = Buffs(plate, x: 24),
            counter = Jump.On(bubble),
            txtNeedMoveCount = bubble.Label(new Style(Fonts.Plain with { Weight = 0.035f }, 52, Palette.Ink), Center()),
            imgActionIcon = plate.Icon(null, Center(-108, 36).Size(84)).Bobbing(4, 1.1f),
            objImminent = flare.Object,
            objWeakness = weakness.Object,
            imgWeakness = bane,
        });
    }

    static (Image Back, Image Fill, Label Amount) Health(SceneObject plate, Tone tone, Place place, float left = 0, float right = 0)
    {
        const float Height = 40, Above = 31;
        var fill = BarTrail.Behind(plate.Bar(tone, place));
        var back = fill.Object.Parent!.Get<Image>()!;

        // On the bar's upper edge, so that the digits never hide how full it is.
        var amount = back.Label(Style.Outlined.Sized(34), Fill(left, -Above, right, back.Object.Size.Y + Above - Height));
        (amount.Wraps, amount.MinSize) = (false, 22);
        return (back, fill, amount);
    }

    static UI_BuffDebuffGrid Buffs(SceneObject plate, float x)
    {
        // High enough that the turns left, which hang below each icon, stay clear of the HP digits.
        var row = plate.Grid(Center(x, 90).Size(180, 120), columns: 3, gap: 0, Align.Bottom).Named("Buffs");
        return row.Add(new UI_BuffDebuffGrid { buffDebuffIcons = [.. Enumerable.Range(0, BuffSlots).Select(_ => BuffIcon(row))] });
    }

    static UI_BuffDebuffIcon BuffIcon(Grid row)
    {
        var icon = row.Icon(null, Cell(60, 60)).PoppingIn().Hidden();
        // The turns left stay within the icon's own cell, clear of the next icon in the row.
        return icon.Add(new UI_BuffDebuffIcon { imgIcon = icon, txtDuration = icon.Label(Style.Outlined.Sized(32), Center(16, -17)) });
    }
}
