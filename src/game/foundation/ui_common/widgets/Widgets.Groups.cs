public static partial class Widgets
{
    /// <summary>Lines its active children up side by side. Give them <see cref="Place.Cell"/> places.</summary>
    public static Grid Row(this IInScene parent, Place place, float gap, Align align = Align.Center) => parent.Grid(place, int.MaxValue, gap, align);

    public static Grid Column(this IInScene parent, Place place, float gap, Align align = Align.Center) => parent.Grid(place, 1, gap, align);

    public static Grid Grid(this IInScene parent, Place place, int columns, float gap, Align align = Align.Center) =>
        parent.Box("Grid", place).Add(new Grid { Columns = columns, Gap = new Vector2(gap), Align = align });

    /// <summary>A grid that scrolls up and down. Add the items to its <see cref="ScrollList.Content"/>.</summary>
    public static ScrollList ScrollList(this IInScene parent, Place place, int columns, float gap)
    {
        var view = parent.Blocker(place).Named("List").Clipping();
        var content = view.Grid(TopBand(0, 0), columns, gap, Align.Top).Pivoted(0.5f, 1);
        (content.FitsHeight, content.Padding) = (true, new Edges(0, gap));

        var track = view.Box("Track", Fill(0, 16, 6, 16));
        (track.AnchorMin, track.SizeDifference) = (Vector2.UnitX, track.SizeDifference with { X = 10 });
        track.AnchoredPosition = new Vector2(-10, 0);
        var thumb = track.Solid(Palette.Brass.WithAlpha(0.8f), Center().Size(10), cornerRadius: 5);
        return view.Add(new ScrollList { Content = content.Object, Thumb = thumb.Object });
    }

    /// <summary>Pages that slide sideways. Add them to its <see cref="SnapList.Content"/>.</summary>
    public static SnapList SnapList(this IInScene parent, Place place, float pitch)
    {
        var view = parent.Blocker(place).Named("Pages").Clipping();
        return view.Add(new SnapList { Content = view.Box("Content", Fill()), Pitch = pitch });
    }

    /// <summary>A hidden modal popup: the screen dims and takes no taps, and a panel pops up in its middle.</summary>
    public static Popup Popup(this IInScene parent, string name, float width, float height, Surface surface = Surface.Parchment)
    {
        var root = parent.Dimmer(name);
        return new Popup(root.Object, root.Panel(surface, Center().Size(width, height)).PoppingIn().Object);
    }

    /// <summary>A hidden, modal, darkened screen.</summary>
    public static Image Dimmer(this IInScene parent, string name) => parent.Solid(Palette.Dim, Fill()).Named(name).Blocking().Hidden();

    /// <summary>A framed square for an item's icon, with its amount in the corner.</summary>
    public static ItemCell ItemCell(this IInScene parent, Place place)
    {
        var frame = parent.Image("ui/cell", place);
        var icon = frame.Icon(null, Fill(frame.Object.Size.X * 0.13f));
        var amount = frame.Label(Style.Outlined.Sized(40).Right, BottomBand(12, 48, sides: 16));
        amount.Wraps = false;
        return new ItemCell(frame, icon, amount);
    }
}

/// <summary>Show and hide <paramref name="Root"/>; build on <paramref name="Panel"/>.</summary>
public sealed record Popup(SceneObject Root, SceneObject Panel)
{
    /// <summary>Adds a ribbon across the top edge. Content then starts 110 below that edge.</summary>
    public Label Title() => Panel.Ribbon(Top(-62).Size(Math.Min(Panel.Size.X - 200, 800), 150));

    public Button CloseButton(Action onClick) => Panel.SymbolButton("close", Tone.Red, TopRight(-24, -32), onClick);
}

public sealed record ItemCell(Image Frame, Image Icon, Label Amount);
