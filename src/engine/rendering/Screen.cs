namespace Towerwake.Engine;

/// <summary>The screen as the game sees it, whatever the window's size: origin bottom left, y up.</summary>
public static class Screen
{
    public const int Width = 1242;
    public const int Height = 2208;
    public const float PixelsPerUnit = 100;

    public static Vector2 Size => new(Width, Height);

    public static Rect Rect => new(0, 0, Width, Height);

    public static Rect SafeArea => Rect;

    /// <summary>Every visual that would be drawn now, from back to front, for checks of a layout.</summary>
    public static List<Visual> Drawn()
    {
        var list = new DrawList();
        list.Rebuild();
        var drawn = new List<Visual>(list.Entries.Length);
        foreach (var entry in list.Entries)
        {
            if (entry.Opacity > 0)
                drawn.Add(entry.Visual);
        }

        return drawn;
    }
}

/// <summary>Where the screen lies in a window, centred and letterboxed. Window y points down.</summary>
public readonly record struct Viewport(float Left, float Top, float Scale)
{
    internal Matrix3x2 ScreenToWindow => new(Scale, 0, 0, -Scale, Left, Top + Screen.Height * Scale);

    public static Viewport Fit(int width, int height)
    {
        float scale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        return new Viewport(MathF.Round((width - Screen.Width * scale) / 2), MathF.Round((height - Screen.Height * scale) / 2), scale);
    }

    public Vector2 ToScreen(Vector2 windowPoint) => new((windowPoint.X - Left) / Scale, Screen.Height - (windowPoint.Y - Top) / Scale);
}
