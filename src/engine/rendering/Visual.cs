namespace Towerwake.Engine;

/// <summary>A component that draws. Higher layers, then higher orders, then smaller z are on top.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies the colours drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public int SortingLayer { get; set; }

    /// <summary>Until this is set, a visual under a canvas is drawn in that canvas's tree order.</summary>
    public int Order
    {
        get;
        set => (field, HasOwnOrder) = (value, true);
    }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Additive { get; set; }

    /// <summary>Whether the pointer stops at this object's rectangle, even where nothing shows.</summary>
    public bool TakesTaps { get; set; }

    /// <summary>A mask elsewhere in the tree that clips this visual, in place of those above it.</summary>
    public Mask? ClipTo { get; set; }

    public bool IgnoresMasks { get; set; }

    internal bool HasOwnOrder { get; private set; }

    internal abstract void Draw(Painter painter);

    /// <summary>The rectangle, in its object's space, that this visual paints over with no see-through pixel, if it is one.</summary>
    internal virtual bool IsOpaqueRect(out Rect rect)
    {
        rect = default;
        return false;
    }
}
