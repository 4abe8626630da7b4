namespace Towerwake.Driver;

/// <summary>Finds what is wrong with the screen as it stands.</summary>
public static class ScreenCheck
{
    const float Slack = 2;

    /// <summary>Labels that overflow, glyphs that the typeface lacks, and controls cut by the screen's edge.</summary>
    public static IEnumerable<string> Problems()
    {
        foreach (var label in Scenes.FindAll<Label>().Where(IsShown))
        {
            if (label.Overflows)
                yield return $"\"{label.PlainText}\" overflows {label.Object.Path}";
            if (label.PlainText.Where(letter => !Typefaces.CanDraw(letter)).ToArray() is { Length: > 0 } missing)
                yield return $"no glyph for \"{new string(missing)}\" in {label.Object.Path}";
        }

        // A control wholly outside is parked there, and one under a mask is scrolled.
        foreach (var button in Scenes.FindAll<Button>().Where(button => IsShown(button) && button.Object.GetInParents<Mask>() == null))
        {
            if (!Screen.Rect.Grown(Slack).Contains(button.Object.ScreenRect))
                yield return $"{button.Object.Path} is partly off screen";
        }
    }

    static bool IsShown(Component widget) =>
        widget is { IsRunning: true, Object.WorldScale: { X: not 0, Y: not 0 } } and not Visual { Alpha: <= 0 }
        && Screen.Rect.Grown(-Slack).Overlaps(widget.Object.ScreenRect);
}
