/*
 * Draws SVG pictures, one entry per frame, into a grid with captions and writes it as a PNG. Run
 * reads the options, gathers entries from the paths, sizes the grid from their measured shapes and
 * has Draw fill each cell.
 */
using SkiaSharp;

namespace Towerwake.Tools;

/// <summary>Lays pictures side by side, every frame of each, to judge them as a family.</summary>
static class ContactSheet
{
    public const string Usage = "sheet <folder or file>... [--cell 240] [--frame idle] [--silhouette] [--out sheet.png]";

    const int SheetWidth = 1920;
    const int Caption = 26;
    const int Gap = 8;

    public static int Run(Arguments arguments)
    {
        // Options and flags are read first because reading removes them; what stays in Rest is
        // taken as paths.
        int cell = arguments.Number("--cell", 240);
        string? onlyFrame = arguments.Option("--frame");
        string? output = arguments.Option("--out");
        bool silhouette = arguments.Flag("--silhouette");

        // A picture without frames has a null Frame, so asking for a frame leaves it out.
        var pictures = arguments.Rest.SelectMany(FilesUnder).SelectMany(PicturesOf)
            .Where(picture => onlyFrame == null || picture.Frame == onlyFrame).ToList();
        if (pictures.Count == 0)
        {
            Console.Error.WriteLine($"No pictures found. Usage: ./dev {Usage}");
            return 1;
        }

        // Shares of the cell once the longer side fills it: a 100 by 200 picture needs 0.5 of the
        // width and all of the height. If all are like that, columns become half as wide.
        float widest = pictures.Max(p => p.Shape.Size.X / Math.Max(p.Shape.Size.X, p.Shape.Size.Y));
        float tallest = pictures.Max(p => p.Shape.Size.Y / Math.Max(p.Shape.Size.X, p.Shape.Size.Y));
        var pitch = new SKSizeI((int)(cell * widest) + Gap, (int)(cell * tallest) + Caption + Gap);
        // At a cell of 240 and a widest share of 0.5, the pitch is 128 and 15 columns fit. The
        // early return above guarantees at least one picture, without which Clamp would throw.
        int columns = Math.Clamp(SheetWidth / pitch.Width, 1, pictures.Count);
        // Rounds up, so 16 pictures in 15 columns take 2 rows.
        int rows = (pictures.Count + columns - 1) / columns;

        using var surface = SKSurface.Create(new SKImageInfo(columns * pitch.Width + Gap, rows * pitch.Height + Gap));
        surface.Canvas.Clear(SKColor.Parse("#22163a"));
        foreach (var (index, picture) in pictures.Index())
        {
            var box = SKRect.Create(Gap + index % columns * pitch.Width, Gap + index / columns * pitch.Height, cell * widest, cell * tallest);
            Draw(surface.Canvas, picture, box, silhouette);
        }

        // Named after the first path. A trailing separator is trimmed because the file name would
        // otherwise be empty.
        output ??= $"artifacts/sheets/{Path.GetFileNameWithoutExtension(Path.TrimEndingDirectorySeparator(arguments.Rest[0]))}.png";
        // The full path is needed because a bare file name has an empty directory part, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(output, png.ToArray());
        Console.WriteLine($"{output}: {pictures.Count} pictures");
        return 0;
    }

    static void Draw(SKCanvas canvas, Entry picture, SKRect box, bool silhouette)
    {
        using var paint = new SKPaint { Color = SKColor.Parse(silhouette ? "#fff0d0" : "#6d5c94") };
        canvas.DrawRect(box, paint);

        var size = picture.Shape.Size;
        // The smaller ratio fits the whole picture in the box without distortion; very thin ones
        // still get at least one pixel each way.
        float scale = Math.Min(box.Width / size.X, box.Height / size.Y);
        using var image = picture.File.Rasterise(picture.Frame, Math.Max(1, (int)(size.X * scale)), Math.Max(1, (int)(size.Y * scale)));
        // SrcIn keeps the picture's transparency and replaces its colours with black, leaving only
        // the outline's shape.
        using var ink = new SKPaint { ColorFilter = silhouette ? SKColorFilter.CreateBlendMode(SKColors.Black, SKBlendMode.SrcIn) : null };
        canvas.DrawImage(image, (int)(box.MidX - image.Width / 2f), (int)(box.MidY - image.Height / 2f), SKSamplingOptions.Default, ink);

        using var font = new SKFont(SKTypeface.FromFamilyName("sans-serif"), 15);
        paint.Color = SKColors.White;
        canvas.DrawText(picture.Name, box.MidX, box.Bottom + 18, SKTextAlign.Center, font, paint);
    }

    /// <summary>
    /// Ordinal order keeps the sheet's layout the same on every machine. A path that does not exist
    /// yields nothing.
    /// </summary>
    static IEnumerable<string> FilesUnder(string path) =>
        Directory.Exists(path) ? Directory.EnumerateFiles(path, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        : File.Exists(path) ? [path] : [];

    static IEnumerable<Entry> PicturesOf(string path)
    {
        var file = new PictureFile(path);
        string name = Path.GetFileNameWithoutExtension(path);
        return file.Frames.Count == 0
            ? [new Entry(name, file, null)]
            : file.Frames.Select(frame => new Entry($"{name}#{frame}", file, frame));
    }

    sealed record Entry(string Name, PictureFile File, string? Frame)
    {
        /// <summary>
        /// Measured once, when the entry is made, and reused for the grid and the drawing.
        /// </summary>
        public PictureShape Shape { get; } = File.Measure(Frame);
    }
}
