/// <summary>Both party panels. Each fills an area 1162 wide and at least 1400 high.</summary>
sealed class FormationLayout
{
    const int Places = UserCharacterDataManager.PartySize;
    const float PartyHeight = 620;
    const float Gap = 8;
    /// <summary>
    /// Width of both a party slot and a bench seat; with the shared gap and the same number of
    /// columns, the two rows line up.
    /// </summary>
    const float Pitch = 210;

    readonly UISDCharacterChange[] slots;
    readonly UICharacterChangeIcon[] icons;
    readonly Image blocker;
    readonly DragCharacter dragged;
    /// <summary>
    /// Passed to every slot and icon, where it selects the panel that receives their drags.
    /// </summary>
    readonly bool isBeforeStage;

    /// <summary>
    /// Builds what both panels have in common; InLobby and BeforeStage then hand the parts to their
    /// own kind of canvas.
    /// </summary>
    FormationLayout(SceneObject area, bool isBeforeStage)
    {
        // Set first, because Slot and Icon read the field while the arrays below are being filled.
        this.isBeforeStage = isBeforeStage;
        var party = area.Panel(Surface.Night, TopBand(0, PartyHeight));
        party.Label(Style.Title.Sized(48), TopBand(36, 72, sides: 60), TextType.Enter_Team);
        var row = party.Row(TopBand(140, 430), Gap);
        slots = [.. Enumerable.Range(0, Places).Select(place => Slot(row, place))];

        // Begins 20 below the party block, at 640, and takes the remaining height: 760 in an area
        // of 1400.
        var bench = area.Panel(Surface.Night, Fill(0, PartyHeight + 20, 0, 0));
        bench.Label(Style.Title.Sized(48), TopBand(36, 72, sides: 60), TextType.Character_Change_Select);
        bench.Label(Style.LightNote, BottomBand(36, 60, sides: 60), TextType.Character_Drag);
        var seats = bench.Grid(Fill(0, 116, 0, 100), Places, Gap);
        // One seat per character in the game, owned or not, wrapped into rows as wide as the
        // party.
        icons = [.. Enumerable.Range(0, PlayerCharacterDataManager.CHARACTER_COUNT).Select(_ => Icon(seats.Box("Seat", Cell(Pitch, 270))))];

        // Twice the screen each way, so it reaches every edge even when the area's centre is not
        // the screen's: it extends a full screen from that centre in each direction.
        blocker = area.Blocker(Center().Size(2 * Screen.Width, 2 * Screen.Height));
        // Off at first, or it would swallow the taps meant for the slots and seats.
        blocker.Enabled = false;
        // Built after the slots, the seats and the blocker, so that the dragged figure is drawn
        // over them.
        var hand = area.Box("Dragged", Center()).Hidden();
        dragged = hand.Add(new DragCharacter { imgSDCharacter = hand.Icon(null, Center(0, -140)).Mirrored() });
    }

    /// <summary>
    /// In the order of the slots, so an index here is also the party place.
    /// </summary>
    SceneObject[] DropAreas => [.. slots.Select(slot => slot.Object)];

    /// <param name="holder">The object that is switched off with the panel; the component is kept beside it.</param>
    public static CharacterChangeCanvas InLobby(SceneObject area, SceneObject holder)
    {
        var parts = new FormationLayout(area, isBeforeStage: false);
        return TabPage.Keep(holder, new CharacterChangeCanvas
        {
            characters = parts.slots,
            characterChangeIcon = parts.icons,
            imgDragBlock = parts.blocker,
            dragCharacter = parts.dragged,
            rectColorPosition = parts.DropAreas,
        });
    }

    /// <summary>Fills a full-screen view of the chapter screen.</summary>
    public static CharacterChangeCanvasStage BeforeStage(SceneObject view, SceneObject holder)
    {
        view.Ribbon(Top(200).Size(760, 150)).Saying(TextType.Character_Change);
        var done = view.Button(Tone.Yellow, Bottom(130).Size(560, 150), TextType.Done);
        // At 1450 high, this meets the 1400 that the layout needs.
        var parts = new FormationLayout(view.Box("Party", TopBand(380, 1450, sides: 40)), isBeforeStage: true);
        var panel = TabPage.Keep(holder, new CharacterChangeCanvasStage
        {
            characters = parts.slots,
            characterChangeIcon = parts.icons,
            imgDragBlock = parts.blocker,
            dragCharacter = parts.dragged,
            rectColorPosition = parts.DropAreas,
        });
        done.OnClick = panel.OnClickOffUI;
        return panel;
    }

    /// <summary>
    /// The place counts from 0 and serves as party index and colour; the player sees it plus one.
    /// </summary>
    UISDCharacterChange Slot(Grid row, int place)
    {
        var button = row.TapArea("Slot", Cell(Pitch, 430));
        // Wider than the cell by 14, so 7 shows on either side, and made before the niche so that
        // it lies behind it.
        var highlight = button.Solid(Palette.Parchment, Top(-9).Size(Pitch + 14, 358), cornerRadius: 32);
        var niche = button.Image("frames/panel#Gray", Top(0));
        var glow = niche.Twinkles(Center(0, -20).Size(160, 220), perSecond: 4);
        var figure = niche.Icon(null, Center(0, -112)).Scaled(0.72f).Mirrored();
        var number = niche.Solid(Palette.Ink, Top(-28).Size(68), cornerRadius: 34);
        // Each radius is half its square, which makes discs: 34 for 68 outside, and 28 for the 56
        // left by an inset of 6, giving a dark rim.
        number.Solid(UICharacterChangeIcon.ColourOfPlace(place), Fill(6), cornerRadius: 28).Label(Style.Outlined.Sized(36), Fill(), $"{place + 1}");

        var slot = button.Add(new UISDCharacterChange
        {
            isBeforeStage = isBeforeStage,
            imgBlockColor = niche,
            imgSDCharacter = figure,
            useCharacterIndex = place,
            drageOnImg = highlight,
            txtLevel = button.Panel(Surface.Well, Bottom(8).Size(180, 66)).Label(Style.Outlined.Sized(38), Fill()),
            partPlaced = niche.StarBurst(Center(), reach: 200),
            elePart = glow,
        });
        button.OnClick = slot.OnClickCharacter;
        return slot;
    }

    UICharacterChangeIcon Icon(SceneObject seat)
    {
        // Made before the button, so the thumbnail covers the lock whenever the companion is
        // shown, and the lock is what remains when it is not.
        seat.Panel(Surface.Well, Top(14).Size(182)).Icon("icons/symbol#lock", Center().Size(72)).Tinted(Palette.Twilight);
        var button = seat.TapArea("Companion", Fill());
        // Leaves a border of 10 round the thumbnail: 206 is 186 plus twice 10, and it starts at 2
        // where the thumbnail starts at 12. Clear until a colour is given.
        var outline = button.Solid(Color.Clear, Top(2).Size(206), cornerRadius: 42);
        var thumbnail = ThumbnailLayout.Build(button, Top(12).Size(186));
        var icon = button.Add(new UICharacterChangeIcon
        {
            isBeforeStage = isBeforeStage,
            imgSDCharacter = thumbnail.Face,
            imgOutline = [outline],
            objStars = thumbnail.Stars,
            imgElementalIcon = thumbnail.Element,
            imgBackground = thumbnail.Background,
            txtLevel = button.Label(Style.Outlined.Sized(36), BottomBand(4, 48)),
        });
        button.OnClick = icon.OnClickCharacter;
        return icon;
    }
}
