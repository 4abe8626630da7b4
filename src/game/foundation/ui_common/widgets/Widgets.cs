/// <summary>The words that layouts are written in. Each adds a child to an object, or to a component's object.</summary>
public static partial class Widgets
{
    /// <summary>An empty rectangle to group things in.</summary>
    public static SceneObject Box(this IInScene parent, string name, Place place, Vector2 naturalSize = default)
    {
        var box = parent.Child(name);
        place.Apply(box, naturalSize);
        return box;
    }

    /// <summary>A picture, at its own size unless the place has one.</summary>
    public static Image Image(this IInScene parent, string picture, Place place) => parent.Image(Content.Sprite(picture), place);

    public static Image Image(this IInScene parent, Sprite? sprite, Place place) =>
        parent.Box(sprite?.Name ?? "Image", place, sprite?.Size ?? default).Add(new Image { Sprite = sprite });

    /// <summary>A picture that keeps its shape within the place, whichever sprite it is given later.</summary>
    public static Image Icon(this IInScene parent, string? picture, Place place)
    {
        var icon = parent.Image(picture == null ? null : Content.Sprite(picture), place);
        icon.Fit = ImageFit.Contained;
        return icon;
    }

    public static Image Backdrop(this IInScene parent, string picture) => parent.Image(picture, Fill());

    public static Image Solid(this IInScene parent, Color color, Place place, float cornerRadius = 0) =>
        parent.Box("Solid", place).Add(new Image { Sprite = Sprite.Solid, Color = color, CornerRadius = cornerRadius });

    public static Image Panel(this IInScene parent, Surface surface, Place place) => parent.Image(Frame("ui/panel", surface), place);

    /// <summary>A label that code fills in.</summary>
    public static Label Label(this IInScene parent, Style style, Place place, string text = "") =>
        parent.Box("Label", place).Add(new Label
        {
            Text = text,
            Font = style.Font,
            Size = style.Size,
            Color = style.Color,
            Align = style.Align,
            Gradient = style.Gradient,
        });

    /// <summary>A label with a fixed caption, which follows the language.</summary>
    public static Label Label(this IInScene parent, Style style, Place place, Phrase caption) => parent.Label(style, place).Saying(caption);

    public static Label Saying(this Label label, Phrase caption)
    {
        label.Add(new Caption(label, caption));
        return label;
    }

    /// <summary>A title on a ribbon, which is 150 high.</summary>
    public static Label Ribbon(this IInScene parent, Place place) => parent.Image("ui/ribbon", place).Label(Style.Title, Fill(100, 14, 100, 42));

    /// <summary>A gauge. Answers the coloured part, whose <see cref="Image.Fill"/> is the value.</summary>
    public static Image Bar(this IInScene parent, Tone tone, Place place) => parent.Image("ui/bar#track", place).Image(Frame("ui/bar", tone), Fill(7));

    /// <summary>A sprite in the world, at a local position in units.</summary>
    public static SpriteView SpriteView(this IInScene parent, string? picture, int order, float x = 0, float y = 0)
    {
        var sprite = picture == null ? null : Content.Sprite(picture);
        return parent.Child(sprite?.Name ?? "Sprite", x, y).Add(new SpriteView { Sprite = sprite, Order = order });
    }

    public static T Tinted<T>(this T visual, Color color) where T : Visual
    {
        visual.Color = color;
        return visual;
    }

    /// <summary>Clips everything below to this rectangle.</summary>
    public static T Clipping<T>(this T widget, float cornerRadius = 0) where T : IInScene
    {
        widget.Object.Add(new Mask { CornerRadius = cornerRadius });
        return widget;
    }

    /// <summary>Moves the pivot, leaving the rectangle where it is.</summary>
    public static T Pivoted<T>(this T widget, float x, float y) where T : IInScene
    {
        var box = widget.Object;
        box.AnchoredPosition += (new Vector2(x, y) - box.Pivot) * box.SizeDifference;
        box.Pivot = new Vector2(x, y);
        return widget;
    }

    static Sprite Frame(string picture, Enum frame) => Content.Sprite($"{picture}#{frame.ToString().ToLowerInvariant()}");
}
