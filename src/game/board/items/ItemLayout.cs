/*
 * Builds the scene object of a piece from its type: a root with a hit box and an Item, and under
 * it a "Body" child that carries the view. Build makes the body and its animator first, since
 * ItemParts hands them to whichever Item subclass the type selects. The small helpers add what
 * only some pieces have: a text label in the world for the bomb's timer and the time badge, and
 * the seeker of a marmalade. PoolName and TypeOf turn a type into the root's name and back, so a
 * change to one needs the same change in the other.
 */
namespace Gumdrift.Scripts.Items;

/// <summary>The templates of the pieces.</summary>
static class ItemLayout
{
    static readonly Style TimerStyle = Style.Body with { Font = Fonts.Plain with { Weight = 0.03f } };

    /// <summary>
    /// The plain type goes by "Item", not "NONE"; SPIRAL simply gives "SPIRAL".
    /// </summary>
    public static string PoolName(ItemsTypes type) => type == ItemsTypes.NONE ? nameof(Item) : $"{type}";

    /// <summary>
    /// Answers null for a name that belongs to no type, so a caller can tell that from the plain
    /// piece, which is NONE.
    /// </summary>
    public static ItemsTypes? TypeOf(string poolName) =>
        poolName == nameof(Item) ? ItemsTypes.NONE : Enum.TryParse(poolName, out ItemsTypes type) ? type : null;

    /// <summary>The pictures of a kind; for a coloured one, in the order of <see cref="ItemColor"/>.</summary>
    public static Sprite[] Pictures(ItemsTypes type) => Content.Frames("board/" + type switch
    {
        ItemsTypes.MULTICOLOR => "multicolor",
        ItemsTypes.MARMALADE => "marmalade",
        ItemsTypes.PACKAGE => "package",
        ItemsTypes.VERTICAL_STRIPED => "striped-vertical",
        ItemsTypes.HORIZONTAL_STRIPED => "striped-horizontal",
        ItemsTypes.INGREDIENT => "ingredient",
        ItemsTypes.SPIRAL => "spiral",
        ItemsTypes.TimeBomb => "time-bomb",
        _ => "piece",
    });

    public static SceneObject Build(ItemsTypes type, SceneObject holder)
    {
        var root = holder.Child(PoolName(type));
        var body = root.Child("Body");
        var view = body.SpriteView(null, BoardOrder.Item);
        var parts = new ItemParts(type, body, view, root.Add(ItemStates.For(type, body, view)), Pictures(type));
        root.Add(new HitBox { Layer = BoardLayout.ItemLayer, Size = new Vector2(BoardLayout.Pitch * 0.98f) });
        // The glow relies on the order of the enum: the five bonuses lie between these two bounds.
        // It is drawn one step behind the piece.
        if (type is >= ItemsTypes.MULTICOLOR and <= ItemsTypes.HORIZONTAL_STRIPED)
            body.SpriteView("fx/particle#glow", BoardOrder.Item - 1).Scaled(1.9f).Tinted(Palette.Parchment.WithAlpha(0.75f)).Pulsing(0.1f);

        root.Add<Item>(type switch
        {
            ItemsTypes.MULTICOLOR => new ItemMulticolor(parts),
            ItemsTypes.MARMALADE => new ItemMarmalade(parts, [Seeker(root)]),
            ItemsTypes.PACKAGE => new ItemPackage(parts),
            ItemsTypes.VERTICAL_STRIPED or ItemsTypes.HORIZONTAL_STRIPED => new ItemStriped(parts),
            ItemsTypes.INGREDIENT => new ItemIngredient(parts),
            ItemsTypes.SPIRAL => new ItemSpiral(parts),
            ItemsTypes.TimeBomb => new itemTimeBomb(parts, Tag(body, "Timer", 0, -0.1f, TimerStyle)),
            _ => new ItemSimple(parts),
        });
        return root;
    }

    /// <summary>
    /// The component goes on the parent of the label's object, so the text travels along when the
    /// badge floats off.
    /// </summary>
    public static PlusFiveBonus PlusFive(SceneObject body)
    {
        var label = Tag(body, "Badge", 0.42f, -0.48f, Style.Button);
        label.Text = $"+{PlusFiveBonus.Seconds}";
        return label.Object.Parent!.Add(new PlusFiveBonus());
    }

    static Label Tag(SceneObject body, string name, float x, float y, Style style)
    {
        // One step above Dragged, so the text stays readable on a piece that is itself raised to
        // that order.
        var canvas = Canvas.InWorld(body, name, BoardOrder.Dragged + 1);
        canvas.LocalPosition = new Vector3(x, y, 0);
        return canvas.Label(style, Center());
    }

    /// <summary>
    /// Hangs from the root and not from Body, so the body's clips neither scale nor turn it. It
    /// stays hidden until StartFly activates it.
    /// </summary>
    static MarmaladeFly Seeker(SceneObject root)
    {
        var view = root.SpriteView(null, BoardOrder.Flying).Named("Seeker").Hidden();
        var trail = view.Add(new Particles
        {
            Sprite = Content.Sprite("fx/particle#sparkle"),
            Order = BoardOrder.Flying - 1,
            PlaysOnEnable = true,
            Looping = true,
            InWorldSpace = true,
            Additive = true,
            PerDistance = 7,
            Radius = (0, 0.3f),
            Speed = (0.1f, 0.7f),
            Size = (0.25f, 0.55f),
            SizeOverLife = Curve.Line(1, 0),
            Lifetime = (0.25f, 0.45f),
        });
        return view.Add(new MarmaladeFly(view, trail));
    }
}
