using SkiaSharp;

namespace Towerwake.Engine;

/// <summary>A picture of the game. There is one instance per name, so sprites compare by identity.</summary>
public sealed class Sprite
{
    readonly PictureFile? file;
    readonly string? frame;
    readonly PictureShape shape;

    internal Sprite(string path, PictureFile file, string? frame)
    {
        (this.file, this.frame, shape) = (file, frame, file.Measure(frame));
        Path = path;
    }

    Sprite() => (Path, shape) = ("solid", new PictureShape(default, new Vector2(100), new Vector2(50), default));

    /// <summary>Plain white, to tint and stretch.</summary>
    public static Sprite Solid { get; } = new();

    /// <summary>What the sprite is looked up by: "figures/adel#idle".</summary>
    public string Path { get; }

    /// <summary>The path without its folders.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    public Vector2 Size => shape.Size;

    /// <summary>In pixels from the bottom left corner.</summary>
    public Vector2 Pivot => shape.Pivot;

    public Vector2 PivotFraction => Pivot / Size;

    public Edges Border => shape.Border;

    /// <summary>From the pivot of another frame of the same file to this one's, in pixels, y up.</summary>
    public Vector2 OffsetFrom(Sprite other) => PivotInFile - other.PivotInFile;

    Vector2 PivotInFile => new Vector2(shape.View.Left, -shape.View.Bottom) * (Size.X / shape.View.Width) + Pivot;

    public override string ToString() => Path;

    internal SKImage Rasterise(int width, int height) => file!.Rasterise(frame, Math.Max(1, width), Math.Max(1, height));
}
