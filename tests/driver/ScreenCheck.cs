namespace Towerwake.Driver;

/// <summary>Finds what is wrong with the screen as it stands.</summary>
public static class ScreenCheck
{
    const float Slack = 2;

    /// <summary>Labels that overflow, glyphs that the typeface lacks, controls cut by the screen's edge, and what covers a part of either.</summary>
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

        foreach (string overlap in Overlaps())
            yield return overlap;
    }

    /// <summary>What the battle's player reads while playing: the strip along the top, the party's HP, the plates of the figures and the way out of a lesson.</summary>
    static List<SceneObject> Hud()
    {
        List<SceneObject> hud = [];
        if (UI_BattleCanvas.Existing is { } canvas)
            hud.AddRange(canvas.objTopBar, canvas.txtPlayerAllHP.Object);
        if (PuzzleBattleCharacterManager.Existing is { } figures)
        {
            hud.AddRange(figures.playerCharacters.Select(member => member.baseUI.Object));
            hud.AddRange(figures.enemyCharacters.Select(enemy => enemy.baseUI.Object));
        }

        hud.AddRange(Scenes.FindAll<Button>().Where(button => button.Object.Name == "Skip").Select(button => button.Object));
        return hud;
    }

    /// <summary>Labels and controls of the battle's HUD that another part of it hides in part. What is hidden whole lies under a popup, and is meant to.</summary>
    public static IEnumerable<string> Overlaps()
    {
        var hud = Hud();
        var drawn = Screen.Drawn();
        for (int below = 0; below < drawn.Count; below++)
        {
            if (!IsIn(drawn[below], hud) || Readable(drawn[below]) is not { } readable)
                continue;

            var (widget, area) = readable;
            string? cover = null;
            for (int above = below + 1; above < drawn.Count; above++)
            {
                var visual = drawn[above];
                if (!Hides(visual, widget) || Covered(visual, area) is not { } hidden)
                    continue;
                if (hidden)
                {
                    cover = null;
                    break;
                }

                if (IsIn(visual, hud))
                    cover ??= visual.Object.Path;
            }

            if (cover != null)
                yield return $"{cover} covers {Describe(widget)}";
        }
    }

    static bool IsIn(Visual visual, List<SceneObject> hud) => hud.Exists(root => visual.Object.IsWithin(root));

    /// <summary>A label's text or a control, with the object that stands for the whole of it.</summary>
    static (SceneObject Widget, Rect Area)? Readable(Visual visual)
    {
        if (visual is Label { PlainText.Length: > 0 } label && IsShown(label))
            return (label.Object.GetInParents<Button>()?.Object ?? label.Object, TextArea(label));
        if (visual is Image image && image.Object.Get<Button>() is { } button && IsShown(button) && IsShown(image))
            return (button.Object, button.Object.ScreenRect);

        return null;
    }

    /// <summary>Whether a visual is drawn at all, and is no part of the widget.</summary>
    static bool Hides(Visual visual, SceneObject widget) =>
        IsShown(visual) && !visual.Object.IsWithin(widget) && !widget.IsWithin(visual.Object)
        && visual is not (Label { PlainText.Length: 0 } or Image { Sprite: null } or Image { Fill: <= 0 });

    /// <summary>Null when the visual misses the area, true when it hides all of it, false when a part.</summary>
    static bool? Covered(Visual visual, Rect area)
    {
        var rect = visual is Label label ? TextArea(label) : visual.Object.ScreenRect;
        if (visual is Veil { Hole: { } hole } veil && Rect.Around(veil.Object.ScreenRect.Center + hole.Center, hole.Size).Contains(area))
            return null;

        var overlap = Vector2.Min(rect.Max, area.Max) - Vector2.Max(rect.Min, area.Min);
        if (overlap.X <= 0 || overlap.Y <= 0)
            return null;

        return rect.Grown(Slack).Contains(area);
    }

    /// <summary>Where the letters that show are, on the screen.</summary>
    static Rect TextArea(Label label)
    {
        var (box, rect, shown) = (label.Object.ScreenRect, label.Object.Rect, label.ShownRect);
        var scale = rect.Size is { X: > 0, Y: > 0 } size ? box.Size / size : Vector2.One;
        return new Rect(box.Min + (shown.Min - rect.Min) * scale, shown.Size * scale);
    }

    static string Describe(SceneObject widget) => widget.Get<Label>() is { } label ? $"\"{label.PlainText}\" in {widget.Path}" : widget.Path;

    static bool IsShown(Component widget) =>
        widget is { IsRunning: true, Object.WorldScale: { X: not 0, Y: not 0 } } and not Visual { Alpha: <= 0 }
        && Screen.Rect.Grown(-Slack).Overlaps(widget.Object.ScreenRect);
}
