/// <summary>
/// Builds a roster card's pictures and labels, and hands those that change to a CharacterDataBtn on
/// the same object as the button. SetCharacter on that component then fills the card for a
/// character, so a caller has to call it on the card it gets back. The level panel and the token
/// panel share one place at the foot, because SetCharacter shows one and hides the other.
/// </summary>
static class CharacterCardLayout
{
    public const float Width = 364;
    public const float Height = 528;

    /// <summary>A roster card, with a button on its own object. The place needs no size.</summary>
    public static CharacterDataBtn Build(IInScene parent, Place place)
    {
        var button = parent.TapArea("Card", place.Size(Width, Height));
        var back = button.Image("frames/card-back#Gray", Top(8));
        back.Image("fx/shadow", Bottom(52)).Scaled(0.9f);
        var figure = back.Box("Window", Fill(10)).Clipping(24).Icon(null, Bottom(62)).Scaled(0.87f);
        var frame = back.Image("frames/card-frame#0", Center());
        var nameTag = back.Image("frames/name-back#Gray", Bottom(-18).Size(300, 80));

        var level = button.Panel(Surface.Well, Bottom(2).Size(264, 64));
        var figures = level.Row(Fill(), gap: 6);
        // The four labels read as one text, such as Lv.12/20. Only the two numbers are kept for
        // later changes.
        Figure(figures, Palette.Lilac, "Lv.");
        var current = Figure(figures, Palette.Yellow);
        Figure(figures, Palette.Lilac, "/");
        var most = Figure(figures, Palette.Lilac);

        // Holds all that only a locked card shows: the lock, the token count and the full mark.
        // Switching this one object off hides them together.
        var locked = button.Box("Locked", Fill());
        locked.Icon("icons/symbol#lock", TopLeft(34, 32).Size(72));
        var tokens = locked.Panel(Surface.Well, Bottom(2).Size(264, 64));

        var card = button.Add(new CharacterDataBtn
        {
            imgCharacter = figure,
            txtName = nameTag.Label(Style.Outlined.Sized(40), Fill(36, 4, 36, 6)),
            objLevel = level.Object,
            txtCurLevel = current,
            txtMaxLevel = most,
            objToken = locked,
            txtToken = tokens.Label(Style.Outlined.Sized(38), Fill(64, 0, 16, 0)),
            imgFullMark = locked.Solid(Palette.Ink, TopRight(-4, -4).Size(96), cornerRadius: 48).Pulsing(0.1f),
            imgTokenItem = tokens.Icon(null, Left(-4).Size(76)),
            imgElementalBack = back,
            imgElementalIcon = back.Image("icons/element#Gray", TopLeft(-28, -28)).Scaled(0.72f),
            imgFrame = frame,
            imgStar = back.Image("icons/star-row#1", Top(18)).Scaled(0.8f),
            colorUnCharacter = new Color(0.3f, 0.26f, 0.42f),
            imgCanLevelUp = back.Icon("icons/level#up", TopRight(-20, -14).Size(96)).Bobbing(7, period: 0.9f),
            imgNameTag = nameTag,
        });
        // Lies on the ink disc: 96 less 6 on each side is 84, so a radius of 42 makes a smaller
        // circle with a ring of ink around it.
        card.imgFullMark.Solid(Palette.Green, Fill(6), cornerRadius: 42).Icon("icons/symbol#check", Fill(12));
        button.OnClick = card.OnClickBtn;
        return card;
    }

    static Label Figure(Grid row, Color color, string text = "")
    {
        // The cell starts with no width and the label fits its text, so the figures stay close
        // together whether a level has one digit or two.
        var label = row.Label(Style.Outlined.Sized(38), Cell(0, 60), text).Tinted(color);
        label.FitsWidth = true;
        return label;
    }
}
