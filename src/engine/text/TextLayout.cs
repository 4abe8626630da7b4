using SkiaSharp;

namespace Towerwake.Engine;

/// <summary>A text broken into lines at one size, with the glyph runs that draw it.</summary>
sealed class TextLayout
{
    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    readonly List<Run> runs = [];

    /// <summary>An empty text has no runs, and must not build them again each frame.</summary>
    bool hasRuns;

    public float Size { get; private set; }

    public float Width { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public int Length => letters.Count;

    /// <summary>How many characters are drawn. The others keep their room.</summary>
    public int Revealed
    {
        get;
        set
        {
            if (field != value)
                ClearRuns();

            field = value;
        }
    } = int.MaxValue;

    public IEnumerable<char> Characters => letters.Select(letter => letter.Value);

    /// <summary>Made on first use, so that a game without a window never builds glyphs.</summary>
    public List<Run> Runs
    {
        get
        {
            if (!hasRuns)
                BuildRuns();

            return runs;
        }
    }

    public void SetText(string text, bool bold, bool italic) => RichText.Parse(text, bold, italic, letters);

    /// <summary>Breaks at spaces, in Korean as in English, and within a word only when it fills a line alone.</summary>
    public void Break(float size, float maxWidth)
    {
        ClearRuns();
        lines.Clear();
        (Size, Width, SplitsWord) = (size, 0, false);

        int start = 0, lastSpace = -1;
        float width = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            char value = letters[i].Value;
            if (value == ' ')
                lastSpace = i;

            width += value == '\n' ? 0 : Advance(i);
            if (value != '\n' && (width <= maxWidth || value == ' ' || i == start))
                continue;

            bool splits = value != '\n' && lastSpace <= start;
            int end = value == '\n' || splits ? i : lastSpace;
            SplitsWord |= splits;
            AddLine(start, end);
            start = splits ? end : end + 1;
            (i, width) = (start - 1, 0);
        }

        AddLine(start, letters.Count);
    }

    /// <summary>How wide a line is with all of its characters, shown or not.</summary>
    public float LineWidth(int row) => lines[row].Width;

    /// <summary>How wide the drawn part of a line is: the whole line once it is revealed.</summary>
    public float ShownWidth(int row)
    {
        var (start, end, width) = lines[row];
        if (Revealed >= end)
            return width;

        float shown = 0;
        for (int i = start; i < Math.Min(end, Revealed); i++)
            shown += Advance(i);

        return shown;
    }

    float Advance(int index) => Typefaces.GlyphOf(letters[index].Value, letters[index].Bold).Advance * Size;

    void AddLine(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += Advance(i);

        lines.Add(new Line(start, end, width));
        Width = Math.Max(Width, width);
    }

    void ClearRuns()
    {
        foreach (var run in runs)
            run.Glyphs.Dispose();

        runs.Clear();
        hasRuns = false;
    }

    void BuildRuns()
    {
        hasRuns = true;
        using var builder = new SKTextBlobBuilder();
        for (int row = 0; row < lines.Count; row++)
        {
            // A line that is still being typed stands where the whole of it will, so that no letter moves as the next appears.
            var (start, lineEnd, lineWidth) = lines[row];
            lineEnd = Math.Min(lineEnd, Revealed);
            float x = 0;
            while (start < lineEnd)
            {
                var style = letters[start];
                int end = start;
                while (end < lineEnd && letters[end].LooksLike(style))
                    end++;

                var buffer = builder.AllocateHorizontalRun(Typefaces.FontOf(style.Bold, style.Italic, Size), end - start, 0);
                for (int i = 0; start < end; x += Advance(start), start++, i++)
                {
                    buffer.Glyphs[i] = Typefaces.GlyphOf(letters[start].Value, style.Bold).Id;
                    buffer.Positions[i] = x;
                }

                runs.Add(new Run(builder.Build()!, style.Color, row, lineWidth));
            }
        }
    }

    public readonly record struct Run(SKTextBlob Glyphs, Color? Color, int Row, float LineWidth);

    readonly record struct Line(int Start, int End, float Width);
}
