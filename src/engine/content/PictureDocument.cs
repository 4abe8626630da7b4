using System.Globalization;
using System.Xml;
using SkiaSharp;

namespace Towerwake.Engine;

/// <summary>
/// The elements of one picture file, read and drawn by the game itself: the part of SVG that the art is made of (see
/// docs/content.md).
/// </summary>
/// <remarks>
/// That part is shapes (<c>path</c>, <c>rect</c>, <c>circle</c>, <c>ellipse</c>) in groups, reused with <c>use</c>,
/// clipped by a <c>clipPath</c> of one shape, filled or stroked with a colour, a linear or radial gradient or a
/// pattern, and the inherited presentation attributes. Anything else is not drawn. A general SVG library builds a
/// large element tree with styles and a second tree to draw from; reading only this much keeps what a picture thread
/// allocates small, so it does not lengthen the collections that pause the frame.
/// <para>
/// Reading refuses a file that drawing could not finish: one that nests too deep for the calls of the drawing, leads
/// uses, patterns and clips into one another without end, or draws more than a picture could need. Drawing then needs no
/// limits of its own.
/// </para>
/// </remarks>
public sealed class PictureDocument
{
    /// <summary>Elements within elements, the root being 1. The art nests 8 deep; drawing takes a call for each level.</summary>
    const int DeepestNesting = 64;

    /// <summary>Uses, patterns and clips followed one inside another. The art goes 3 deep; a loop would go on for ever.</summary>
    const int DeepestReference = 16;

    /// <summary>
    /// Elements that drawing all of a file's frames visits, each use and each painting with a pattern or gradient visiting
    /// what it refers to again. The busiest file of the art visits about 4,300; groups that each use the one before
    /// twice, 16 deep, would draw 65,536 copies.
    /// </summary>
    const int MostVisits = 20_000;

    static readonly HashSet<string> ElementsRead =
        ["svg", "g", "defs", "use", "path", "rect", "circle", "ellipse", "clipPath", "linearGradient", "radialGradient", "stop", "pattern"];

    static readonly HashSet<string> AttributesRead =
    [
        "id", "viewBox", "href", "transform", "opacity", "clip-path", "d", "x", "y", "width", "height", "rx", "ry", "cx", "cy",
        "r", "x1", "y1", "x2", "y2", "offset", "stop-color", "stop-opacity", "gradientUnits", "patternUnits", "fill",
        "fill-opacity", "fill-rule", "stroke", "stroke-width", "stroke-opacity", "stroke-linecap", "stroke-linejoin",
        "stroke-dasharray", "clip-rule",
    ];

    readonly Dictionary<string, PictureElement> elements = [];

    PictureDocument(PictureElement root) => Root = root;

    public PictureElement Root { get; }

    /// <summary>What the root element passes on to all the others.</summary>
    PictureStyle RootStyle => PictureStyle.Initial.Inherit(Root);

    /// <exception cref="XmlException">The bytes are not XML.</exception>
    /// <exception cref="InvalidDataException">The file holds no element, or more than drawing it could finish.</exception>
    public static PictureDocument Read(byte[] bytes)
    {
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            IgnoreComments = true,
            IgnoreProcessingInstructions = true,
            IgnoreWhitespace = true,
        };
        using var stream = new MemoryStream(bytes, writable: false);
        using var reader = XmlReader.Create(stream, settings);

        PictureDocument? document = null;
        var open = new Stack<PictureElement>();
        while (reader.Read())
        {
            if (reader.NodeType == XmlNodeType.EndElement)
            {
                open.Pop();
                continue;
            }

            if (reader.NodeType != XmlNodeType.Element)
                continue;
            if (open.Count == DeepestNesting)
                throw new InvalidDataException($"its elements nest more than {DeepestNesting} deep");

            var element = new PictureElement(reader.LocalName, ReadAttributes(reader));
            if (open.TryPeek(out var parent))
                parent.Children.Add(element);
            document ??= new PictureDocument(element);
            if (element["id"] is { } id)
                document.elements.TryAdd(id, element);
            if (!reader.IsEmptyElement)
                open.Push(element);
        }

        if (document == null)
            throw new InvalidDataException("it has no elements");
        document.Follow();
        return document;
    }

    /// <summary>Follows all that drawing every frame would, refusing a file that goes too deep or visits too much.</summary>
    /// <remarks>
    /// Goes where <see cref="Draw(SKCanvas, PictureElement, PictureStyle)"/>, <see cref="SetPaint"/> and
    /// <see cref="ClipArea"/> go, and a little further (into what is hidden or unpainted), so whatever it lets pass
    /// drawing finishes.
    /// </remarks>
    void Follow()
    {
        int visits = 0;
        var style = RootStyle;
        foreach (var child in Root.Children)
            Follow(child, style, 0, ref visits);
    }

    void Follow(PictureElement element, PictureStyle inherited, int depth, ref int visits)
    {
        Visit(ref visits);
        if (!IsDrawn(element.Name))
            return;

        var style = inherited.Inherit(element);
        if (Referenced(element["clip-path"]) is { Name: "clipPath" } clip)
        {
            int inside = Deeper(depth, element["clip-path"]);
            foreach (var child in clip.Children)
                FollowClip(child, inside, ref visits);
        }

        switch (element.Name)
        {
            case "g" or "svg":
                foreach (var child in element.Children)
                    Follow(child, style, depth, ref visits);
                break;
            case "use":
                if (Referenced(element["href"]) is { } used)
                    Follow(used, style, Deeper(depth, element["href"]), ref visits);
                break;
            default:
                FollowPaint(style.Fill, depth, ref visits);
                FollowPaint(style.Stroke, depth, ref visits);
                break;
        }
    }

    void FollowPaint(string paint, int depth, ref int visits)
    {
        if (paint.StartsWith('#') || Referenced(paint) is not { } source)
            return;

        if (source.Name == "pattern")
        {
            var style = RootStyle.Inherit(source);
            int inside = Deeper(depth, paint);
            foreach (var child in source.Children)
                Follow(child, style, inside, ref visits);
        }
        else
        {
            foreach (var _ in source.Children)
                Visit(ref visits);
        }
    }

    void FollowClip(PictureElement element, int depth, ref int visits)
    {
        Visit(ref visits);
        if (element.Name == "use" && Referenced(element["href"]) is { } used)
            FollowClip(used, Deeper(depth, element["href"]), ref visits);
    }

    static void Visit(ref int visits)
    {
        if (++visits > MostVisits)
            throw new InvalidDataException($"drawing it visits more than {MostVisits:N0} elements");
    }

    static int Deeper(int depth, string? reference) =>
        depth < DeepestReference
            ? depth + 1
            : throw new InvalidDataException($"uses, patterns and clips lead into one another more than {DeepestReference} deep at {reference!.Trim()}");

    static bool IsDrawn(string name) => name is "g" or "svg" or "use" or "path" or "rect" or "circle" or "ellipse";

    /// <summary>
    /// Draws the root's children in the canvas's current coordinates, leaving out those marked as frames other than
    /// <paramref name="frame"/>.
    /// </summary>
    public void Draw(SKCanvas canvas, string? frame, string frameAttribute)
    {
        var style = RootStyle;
        foreach (var child in Root.Children)
        {
            if (child[frameAttribute] is not { } name || name == frame)
                Draw(canvas, child, style);
        }
    }

    /// <summary>What the file holds that the game would not draw, as "filter" or "rect style".</summary>
    public IEnumerable<string> Undrawn() => Undrawn(Root).Distinct();

    static IEnumerable<string> Undrawn(PictureElement element)
    {
        if (!ElementsRead.Contains(element.Name))
        {
            yield return element.Name;
            yield break;
        }

        foreach (var name in element.AttributeNames)
        {
            if (!AttributesRead.Contains(name) && !name.StartsWith("data-", StringComparison.Ordinal))
                yield return $"{element.Name} {name}";
        }

        if (element.Name == "pattern" && element["patternUnits"] != "userSpaceOnUse")
            yield return "pattern patternUnits other than userSpaceOnUse";
        foreach (var child in element.Children.SelectMany(Undrawn))
            yield return child;
    }

    void Draw(SKCanvas canvas, PictureElement element, PictureStyle inherited)
    {
        if (!IsDrawn(element.Name))
            return;
        float opacity = element.Number("opacity", 1);
        if (opacity <= 0)
            return;

        var style = inherited.Inherit(element);
        int saved = canvas.Save();
        if (element["transform"] is { } transform)
            canvas.Concat(PictureNumbers.Transform(transform));
        if (element.Name == "use")
            canvas.Translate(element.Number("x", 0), element.Number("y", 0));
        if (Referenced(element["clip-path"]) is { Name: "clipPath" } clip)
        {
            using var area = ClipArea(clip);
            canvas.ClipPath(area, antialias: true);
        }

        if (opacity < 1)
        {
            using var layer = new SKPaint { Color = SKColors.Black.WithAlpha(PictureNumbers.Alpha(opacity)) };
            canvas.SaveLayer(layer);
        }

        switch (element.Name)
        {
            case "g" or "svg":
                foreach (var child in element.Children)
                    Draw(canvas, child, style);
                break;
            case "use":
                if (Referenced(element["href"]) is { } used)
                    Draw(canvas, used, style);
                break;
            default:
                DrawShape(canvas, element, style);
                break;
        }

        canvas.RestoreToCount(saved);
    }

    void DrawShape(SKCanvas canvas, PictureElement element, PictureStyle style)
    {
        using var shape = Geometry(element);
        if (shape == null)
            return;

        if (style.Fill != "none")
        {
            shape.FillType = style.FillRule;
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
            if (SetPaint(paint, style.Fill, style.FillOpacity, shape))
                canvas.DrawPath(shape, paint);
        }

        if (style.Stroke != "none" && style.StrokeWidth > 0)
        {
            using var dash = Dash(style.Dash);
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = style.StrokeWidth,
                StrokeCap = style.LineCap,
                StrokeJoin = style.LineJoin,
                StrokeMiter = 4,
                PathEffect = dash,
            };
            if (SetPaint(paint, style.Stroke, style.StrokeOpacity, shape))
                canvas.DrawPath(shape, paint);
        }
    }

    /// <summary>Gives the paint a colour, gradient or pattern; false when there is nothing to paint with.</summary>
    bool SetPaint(SKPaint paint, string value, float opacity, SKPath shape)
    {
        if (value.StartsWith('#'))
        {
            paint.Color = PictureNumbers.Colour(value, opacity);
            return true;
        }

        if (Referenced(value) is not { } source)
            return false;

        paint.Color = SKColors.Black.WithAlpha(PictureNumbers.Alpha(opacity));
        paint.Shader = source.Name switch
        {
            "linearGradient" or "radialGradient" => Gradient(source, shape.Bounds),
            "pattern" => Pattern(source),
            _ => null,
        };
        return paint.Shader != null;
    }

    static SKShader? Gradient(PictureElement gradient, SKRect bounds)
    {
        var colours = new List<SKColor>();
        var offsets = new List<float>();
        foreach (var stop in gradient.Children)
        {
            if (stop.Name != "stop")
                continue;
            float offset = Math.Clamp(PictureNumbers.Fraction(stop["offset"], 0), offsets.LastOrDefault(), 1);
            offsets.Add(offset);
            colours.Add(PictureNumbers.Colour(stop["stop-color"] ?? "#000", stop.Number("stop-opacity", 1)));
        }

        if (colours.Count == 0)
            return null;
        if (colours.Count == 1)
            return SKShader.CreateColor(colours[0]);

        var space = SKMatrix.Identity;
        if (gradient["gradientUnits"] != "userSpaceOnUse")
        {
            if (bounds.Width <= 0 || bounds.Height <= 0)
                return null;
            space = new SKMatrix(bounds.Width, 0, bounds.Left, 0, bounds.Height, bounds.Top, 0, 0, 1);
        }

        float Coordinate(string name, float fallback) => PictureNumbers.Fraction(gradient[name], fallback);

        return gradient.Name == "linearGradient"
            ? SKShader.CreateLinearGradient(
                new SKPoint(Coordinate("x1", 0), Coordinate("y1", 0)),
                new SKPoint(Coordinate("x2", 1), Coordinate("y2", 0)),
                [.. colours], [.. offsets], SKShaderTileMode.Clamp, space)
            : SKShader.CreateRadialGradient(
                new SKPoint(Coordinate("cx", 0.5f), Coordinate("cy", 0.5f)),
                Coordinate("r", 0.5f),
                [.. colours], [.. offsets], SKShaderTileMode.Clamp, space);
    }

    /// <summary>A tile in the coordinates of the shape that it fills, repeated both ways.</summary>
    SKShader? Pattern(PictureElement pattern)
    {
        var tile = SKRect.Create(pattern.Number("x", 0), pattern.Number("y", 0), pattern.Number("width", 0), pattern.Number("height", 0));
        if (tile.Width <= 0 || tile.Height <= 0)
            return null;

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(tile);
        var style = RootStyle.Inherit(pattern);
        foreach (var child in pattern.Children)
            Draw(canvas, child, style);
        using var picture = recorder.EndRecording();
        return SKShader.CreatePicture(picture, SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, tile);
    }

    /// <summary>The area inside a clip path's shapes, in the coordinates of the element that it clips.</summary>
    SKPath ClipArea(PictureElement clip)
    {
        SKPath? area = null;
        var rule = RootStyle.Inherit(clip);
        foreach (var child in clip.Children)
        {
            using var part = ClipPart(child, rule);
            if (part == null)
                continue;

            // The union of all the shapes; a union that Skia cannot work out keeps the shapes so far.
            var joined = area == null ? new SKPath(part) : area.Op(part, SKPathOp.Union);
            if (joined != null)
            {
                area?.Dispose();
                area = joined;
            }
        }

        return area ?? new SKPath();
    }

    SKPath? ClipPart(PictureElement element, PictureStyle inherited)
    {
        var rule = inherited.Inherit(element);
        var part = element.Name == "use"
            ? Referenced(element["href"]) is { } used ? ClipPart(used, rule) : null
            : Geometry(element);
        if (part == null)
            return null;

        if (element.Name != "use")
            part.FillType = rule.ClipRule;
        var place = element["transform"] is { } transform ? PictureNumbers.Transform(transform) : SKMatrix.Identity;
        if (element.Name == "use")
            place = place.PreConcat(SKMatrix.CreateTranslation(element.Number("x", 0), element.Number("y", 0)));
        if (!place.IsIdentity)
            part.Transform(place);
        return part;
    }

    static SKPath? Geometry(PictureElement element)
    {
        switch (element.Name)
        {
            case "path":
                return element["d"] is { } data ? SKPath.ParseSvgPathData(data) : null;
            case "rect":
                var rect = SKRect.Create(element.Number("x", 0), element.Number("y", 0), element.Number("width", 0), element.Number("height", 0));
                if (rect.Width <= 0 || rect.Height <= 0)
                    return null;
                float rx = element["rx"] != null ? element.Number("rx", 0) : element.Number("ry", 0);
                float ry = element["ry"] != null ? element.Number("ry", 0) : rx;
                using (var builder = new SKPathBuilder())
                {
                    if (rx > 0 && ry > 0)
                        builder.AddRoundRect(rect, Math.Min(rx, rect.Width / 2), Math.Min(ry, rect.Height / 2));
                    else
                        builder.AddRect(rect);
                    return builder.Detach();
                }
            case "circle":
                float r = element.Number("r", 0);
                if (r <= 0)
                    return null;
                using (var builder = new SKPathBuilder())
                {
                    builder.AddCircle(element.Number("cx", 0), element.Number("cy", 0), r);
                    return builder.Detach();
                }
            case "ellipse":
                float radiusX = element.Number("rx", 0), radiusY = element.Number("ry", 0);
                if (radiusX <= 0 || radiusY <= 0)
                    return null;
                using (var builder = new SKPathBuilder())
                {
                    float centreX = element.Number("cx", 0), centreY = element.Number("cy", 0);
                    builder.AddOval(new SKRect(centreX - radiusX, centreY - radiusY, centreX + radiusX, centreY + radiusY));
                    return builder.Detach();
                }
            default:
                return null;
        }
    }

    static SKPathEffect? Dash(float[]? lengths)
    {
        if (lengths == null || lengths.Length == 0 || lengths.Any(length => length < 0) || lengths.Sum() <= 0)
            return null;
        return SKPathEffect.CreateDash(lengths.Length % 2 == 0 ? lengths : [.. lengths, .. lengths], 0);
    }

    /// <summary>The element that <c>#id</c> or <c>url(#id)</c> names.</summary>
    PictureElement? Referenced(string? reference)
    {
        if (reference == null)
            return null;
        var id = reference.AsSpan().Trim();
        if (id.StartsWith("url(") && id.EndsWith(")"))
            id = id[4..^1].Trim();
        return id.StartsWith('#') && elements.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(id[1..], out var found) ? found : null;
    }

    static KeyValuePair<string, string>[] ReadAttributes(XmlReader reader)
    {
        if (!reader.HasAttributes)
            return [];
        var attributes = new List<KeyValuePair<string, string>>(reader.AttributeCount);
        while (reader.MoveToNextAttribute())
        {
            if (reader.Prefix != "xmlns" && reader.LocalName != "xmlns")
                attributes.Add(new(reader.LocalName, reader.Value));
        }

        reader.MoveToElement();
        return [.. attributes];
    }
}

/// <summary>An element of a picture file: its name without namespace, its attributes and its child elements.</summary>
public sealed class PictureElement(string name, KeyValuePair<string, string>[] attributes)
{
    public string Name { get; } = name;

    public List<PictureElement> Children { get; } = [];

    public IEnumerable<string> AttributeNames => attributes.Select(attribute => attribute.Key);

    public string? this[string attribute]
    {
        get
        {
            foreach (var (key, value) in attributes)
            {
                if (key == attribute)
                    return value;
            }

            return null;
        }
    }

    public float Number(string attribute, float fallback) =>
        this[attribute] is { } text && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : fallback;
}

/// <summary>The presentation attributes that an element passes on to its children and to what it uses.</summary>
readonly record struct PictureStyle(
    string Fill,
    float FillOpacity,
    SKPathFillType FillRule,
    string Stroke,
    float StrokeWidth,
    float StrokeOpacity,
    SKStrokeCap LineCap,
    SKStrokeJoin LineJoin,
    float[]? Dash,
    SKPathFillType ClipRule)
{
    public static PictureStyle Initial { get; } = new(
        "#000", 1, SKPathFillType.Winding, "none", 1, 1, SKStrokeCap.Butt, SKStrokeJoin.Miter, null, SKPathFillType.Winding);

    public PictureStyle Inherit(PictureElement element)
    {
        var style = this;
        if (element["fill"] is { } fill)
            style = style with { Fill = fill.Trim() };
        if (element["fill-opacity"] != null)
            style = style with { FillOpacity = Math.Clamp(element.Number("fill-opacity", 1), 0, 1) };
        if (element["fill-rule"] is { } fillRule)
            style = style with { FillRule = Rule(fillRule) };
        if (element["stroke"] is { } stroke)
            style = style with { Stroke = stroke.Trim() };
        if (element["stroke-width"] != null)
            style = style with { StrokeWidth = element.Number("stroke-width", 1) };
        if (element["stroke-opacity"] != null)
            style = style with { StrokeOpacity = Math.Clamp(element.Number("stroke-opacity", 1), 0, 1) };
        if (element["stroke-linecap"] is { } cap)
            style = style with { LineCap = cap switch { "round" => SKStrokeCap.Round, "square" => SKStrokeCap.Square, _ => SKStrokeCap.Butt } };
        if (element["stroke-linejoin"] is { } join)
            style = style with { LineJoin = join switch { "round" => SKStrokeJoin.Round, "bevel" => SKStrokeJoin.Bevel, _ => SKStrokeJoin.Miter } };
        if (element["stroke-dasharray"] is { } dash)
            style = style with { Dash = dash.Trim() == "none" ? null : PictureNumbers.List(dash) };
        if (element["clip-rule"] is { } clipRule)
            style = style with { ClipRule = Rule(clipRule) };
        return style;
    }

    static SKPathFillType Rule(string value) => value.Trim() == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
}

/// <summary>Reads the numbers, colours and transforms of picture attributes.</summary>
static class PictureNumbers
{
    public static byte Alpha(float opacity) => (byte)MathF.Round(Math.Clamp(opacity, 0, 1) * 255);

    /// <summary><c>#rgb</c> or <c>#rrggbb</c>, at an opacity; black when it cannot be read.</summary>
    public static SKColor Colour(string text, float opacity)
    {
        var hex = text.AsSpan().Trim().TrimStart('#');
        if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
            value = 0;
        else if (hex.Length == 3)
            value = ((value >> 8) & 0xF) * 0x110000 + ((value >> 4) & 0xF) * 0x1100 + (value & 0xF) * 0x11;
        return new SKColor((byte)(value >> 16), (byte)(value >> 8), (byte)value, Alpha(opacity));
    }

    /// <summary>A number, or a percentage as a fraction.</summary>
    public static float Fraction(string? text, float fallback)
    {
        if (text == null)
            return fallback;
        var span = text.AsSpan().Trim();
        bool percent = span.EndsWith('%');
        if (!float.TryParse(percent ? span[..^1] : span, NumberStyles.Float, CultureInfo.InvariantCulture, out float number))
            return fallback;
        return percent ? number / 100 : number;
    }

    public static float[] List(ReadOnlySpan<char> text)
    {
        var numbers = new List<float>();
        foreach (var range in text.SplitAny(" ,\t\n\r"))
        {
            if (float.TryParse(text[range], NumberStyles.Float, CultureInfo.InvariantCulture, out float number))
                numbers.Add(number);
        }

        return [.. numbers];
    }

    /// <summary>A transform list: <c>translate</c>, <c>scale</c>, <c>rotate</c> (about a point), <c>skewX</c>, <c>skewY</c>, <c>matrix</c>.</summary>
    public static SKMatrix Transform(string text)
    {
        var result = SKMatrix.Identity;
        var rest = text.AsSpan();
        while (rest.IndexOf('(') is int open and >= 0 && rest[open..].IndexOf(')') is int length and >= 0)
        {
            var name = rest[..open].Trim(" ,\t\n\r");
            var numbers = List(rest.Slice(open + 1, length - 1));
            rest = rest[(open + length + 1)..];

            float At(int index, float fallback) => index < numbers.Length ? numbers[index] : fallback;
            var step = name switch
            {
                "translate" => SKMatrix.CreateTranslation(At(0, 0), At(1, 0)),
                "scale" => SKMatrix.CreateScale(At(0, 1), At(1, At(0, 1))),
                "rotate" => SKMatrix.CreateRotationDegrees(At(0, 0), At(1, 0), At(2, 0)),
                "skewX" => SKMatrix.CreateSkew(MathF.Tan(At(0, 0) * MathF.PI / 180), 0),
                "skewY" => SKMatrix.CreateSkew(0, MathF.Tan(At(0, 0) * MathF.PI / 180)),
                "matrix" when numbers.Length == 6 => new SKMatrix(numbers[0], numbers[2], numbers[4], numbers[1], numbers[3], numbers[5], 0, 0, 1),
                _ => SKMatrix.Identity,
            };
            result = result.PreConcat(step);
        }

        return result;
    }
}
