using System.Xml;
using SkiaSharp;

namespace Towerwake.Engine;

/// <summary>One SVG file: a single picture, or several frames that share parts (see docs/content.md).</summary>
/// <remarks>
/// Keeps the file's bytes and the shapes of its frames, not its element tree, which takes several times the file's size
/// in memory for as long as the game runs. A frame is read again each time it is rasterised, which is little beside the
/// drawing that follows.
/// </remarks>
public sealed class PictureFile
{
    const string FrameAttribute = "data-frame";

    readonly string path;
    readonly byte[] bytes;
    readonly PictureShape common;
    readonly Dictionary<string, PictureShape> shapes = [];

    public PictureFile(string path)
    {
        this.path = path;
        bytes = File.ReadAllBytes(path);
        var root = Read().Root;
        common = Measure(root, root);
        foreach (var element in root.Children)
        {
            if (element[FrameAttribute] is { } name)
                shapes.TryAdd(name, Measure(root, element));
        }

        Frames = [.. root.Children.Select(element => element[FrameAttribute]).OfType<string>()];
    }

    public IReadOnlyList<string> Frames { get; }

    /// <summary>Measures a frame, or the file's common layer when <paramref name="frame"/> is null or not among its frames.</summary>
    public PictureShape Measure(string? frame) => frame != null && shapes.TryGetValue(frame, out var shape) ? shape : common;

    /// <summary>Draws a frame so that it fills a new image of the given pixel size. Safe on any thread.</summary>
    public SKImage Rasterise(string? frame, int width, int height)
    {
        var view = Measure(frame).View;
        var document = Read();
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Scale(width / view.Width, height / view.Height);
        surface.Canvas.Translate(-view.Left, -view.Top);
        document.Draw(surface.Canvas, frame, FrameAttribute);
        return surface.Snapshot();
    }

    PictureDocument Read()
    {
        try
        {
            return PictureDocument.Read(bytes);
        }
        catch (XmlException error)
        {
            throw new InvalidDataException($"{path} is not a picture: {error.Message}", error);
        }
        catch (InvalidDataException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    PictureShape Measure(PictureElement root, PictureElement element)
    {
        var view = Numbers(element, "data-view", 4) ?? Numbers(root, "viewBox", 4)
            ?? throw new InvalidDataException($"{path} has no viewBox");
        float scale = Inherited(root, element, "data-scale", 1)?[0] ?? 1;
        var pivot = Inherited(root, element, "data-pivot", 2) ?? [view[0] + view[2] / 2, view[1] + view[3] / 2];
        var border = Inherited(root, element, "data-border", 4) ?? [0, 0, 0, 0];

        return new PictureShape(
            SKRect.Create(view[0], view[1], view[2], view[3]),
            new Vector2(view[2], view[3]) * scale,
            new Vector2(pivot[0] - view[0], view[1] + view[3] - pivot[1]) * scale,
            new Edges(border[0] * scale, border[1] * scale, border[2] * scale, border[3] * scale));
    }

    float[]? Inherited(PictureElement root, PictureElement element, string attribute, int count) =>
        Numbers(element, attribute, count) ?? Numbers(root, attribute, count);

    /// <summary>The numbers of an attribute, at least <paramref name="count"/> of them, of which the rest are not read; null when it is absent.</summary>
    float[]? Numbers(PictureElement element, string attribute, int count)
    {
        if (element[attribute] is not { } text)
            return null;

        var numbers = PictureNumbers.List(text);
        if (numbers.Length < count)
        {
            string owner = element[FrameAttribute] is { } frame ? $"the frame {frame}" : $"the {element.Name} element";
            string wanted = count == 1 ? "a number" : $"{count} numbers";
            throw new InvalidDataException($"{path}: the {attribute} of {owner} needs {wanted}, not \"{text}\"");
        }

        return numbers;
    }
}

/// <summary>A picture's place in its file, and its size, pivot (from the bottom left) and borders in game pixels.</summary>
public readonly record struct PictureShape(SKRect View, Vector2 Size, Vector2 Pivot, Edges Border);
