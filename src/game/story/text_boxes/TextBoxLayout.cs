/// <summary>The three text boxes. Each stands on the bottom edge of its parent and grows upward.</summary>
static class TextBoxLayout
{
    /// <summary>From the screen's bottom edge to a box's, where nothing asks for another place.</summary>
    public const float Margin = 56;

    /// <summary>The tallest box with its name tag.</summary>
    public const float FullHeight = 410;

    const float Width = Screen.Width - 80;
    const float TextSize = 50;
    const float SmallestTextSize = 42;

    /// <summary>
    /// A speaker missing here gets the gray tag, by the fallback in StoryTextResourceManager. The
    /// lookup takes the first match, so a speaker listed twice would show the earlier colour.
    /// </summary>
    static readonly (Elemental Colour, CharacterName[] Speakers)[] Tags =
    [
        (Elemental.Purple, [CharacterName.Adel, CharacterName.Skeleton, CharacterName.Mierda]),
        (Elemental.Red, [CharacterName.Kalad, CharacterName.Pia, CharacterName.LowDevil_1, CharacterName.Voraka, CharacterName.Dailen]),
        (Elemental.Blue, [CharacterName.Lisian, CharacterName.Celine, CharacterName.LowDevil_2]),
        (Elemental.Yellow, [CharacterName.Bell, CharacterName.Laham, CharacterName.Laila, CharacterName.Shavarma]),
        (Elemental.Green, [CharacterName.Lupinus, CharacterName.Pipa]),
    ];

    public static StoryTextResourceManager NameTags() => new()
    {
        characterNameColors = [.. Tags.SelectMany(tag => tag.Speakers.Select(speaker => new NameColor(speaker, Tag(tag.Colour))))],
        sprBase = Tag(Elemental.Gray),
    };

    /// <summary>
    /// The isTutorial flag is fixed for each box here. It makes TextBase type at normal speed
    /// whatever the dialog speed setting, and keeps SkipDialog from ending a finished line.
    /// </summary>
    public static TextBoxSet Build(SceneObject parent, bool isTutorial)
    {
        var boxes = new TextBoxSet(Narration(parent, isTutorial), WithFace(parent, isTutorial), WithName(parent, isTutorial));
        boxes.CloseAll();
        return boxes;
    }

    static NarrationScript Narration(SceneObject parent, bool isTutorial)
    {
        var panel = Panel(parent, "Narration box", Surface.Night);
        var (text, fitter) = Text(panel, Style.Light, Fill(90, 56, 90, 60));
        // These heights replace the class defaults, so the box is 220, 284 or 348 high, depending
        // on the measured text.
        return panel.Add(new NarrationScript
        {
            transBackground = panel,
            txtMain = text,
            txtFitter = fitter,
            imgPoint = Point(panel),
            isTutorial = isTutorial,
            heightStart = 220,
            heightOffset = 64,
        });
    }

    static JustNameScript WithName(SceneObject parent, bool isTutorial)
    {
        var panel = Panel(parent, "Name box", Surface.Parchment);
        var (text, fitter) = Text(panel, Style.Body with { Align = Align.TopLeft }, Fill(76, 84, 100, 52));
        var (tag, name) = NameTag(panel, left: 56);
        // NameBoxBase takes the first height for text measured under 100 and the second from 100
        // up.
        return panel.Add(new JustNameScript
        {
            transBackground = panel,
            txtMain = text,
            txtFitter = fitter,
            imgPoint = Point(panel),
            isTutorial = isTutorial,
            height = [290, 356],
            txtName = name,
            nameBackground = tag,
        });
    }

    static CharacterNameScript WithFace(SceneObject parent, bool isTutorial)
    {
        var panel = Panel(parent, "Face box", Surface.Parchment);
        var (text, fitter) = Text(panel, Style.Body with { Align = Align.TopLeft }, Fill(288, 84, 84, 52));
        var (tag, name) = NameTag(panel, left: 268);
        // The cell ends at 48 + 208 = 256, left of the text at 288. The window inside it is 208 -
        // 2 × 14 = 180 wide, and the face overhangs it by 4 on each side, to be clipped there.
        var face = panel.Image("ui/cell", Left(48, 2).Size(208)).Box("Window", Fill(14)).Clipping(26).Icon(null, Fill(-4));
        return panel.Add(new CharacterNameScript
        {
            transBackground = panel,
            txtMain = text,
            txtFitter = fitter,
            imgPoint = Point(panel),
            isTutorial = isTutorial,
            height = [310, 356],
            txtName = name,
            nameBackground = tag,
            imgSDThum = face,
        });
    }

    /// <summary>
    /// The pivot on the bottom edge makes the box grow upward when TextBase changes its height. The
    /// 300 holds only until the first line is measured.
    /// </summary>
    static SceneObject Panel(SceneObject parent, string name, Surface surface) =>
        parent.Panel(surface, Bottom(0).Size(Width, 300)).Named(name).Pivoted(0.5f, 0).Object;

    static (Label Text, Label Fitter) Text(SceneObject panel, Style style, Place place)
    {
        var text = panel.Label(style.Sized(TextSize), place);
        text.MinSize = SmallestTextSize;
        // Made after the visible text because it copies that label's width, so that both wrap
        // alike. It has no smaller minimum size and so measures the line at the full 50, and its
        // height follows the text.
        var fitter = panel.Label(style.Sized(TextSize), Center().Size(text.Object.Size.X, 0)).Named("Fitter").Tinted(Color.Clear);
        fitter.FitsHeight = true;
        return (text, fitter);
    }

    static (Image Tag, Label Name) NameTag(SceneObject panel, float left)
    {
        // The tag rises 48 above the panel, so the tallest named box reaches 356 + 48 = 404,
        // within FullHeight. Gray shows until ShowSpeaker sets the speaker's colour.
        var tag = panel.Image(Tag(Elemental.Gray), TopLeft(left, -48).Size(380, 100));
        return (tag, tag.Label(Style.Button.Sized(48), Fill(32, 8, 32, 14)));
    }

    /// <summary>
    /// TextBase hides this mark while a line is typed and shows it after the closing delay.
    /// </summary>
    static Image Point(SceneObject panel) => panel.Image("story/next", BottomRight(52, 46)).Bobbing(6, 0.9f);

    static Sprite Tag(Elemental colour) => Content.Sprite($"frames/name-back#{colour}");
}
