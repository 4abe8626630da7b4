namespace Towerwake.Tests;

/// <summary>The spots of a skill link that a player may tap.</summary>
static class LinkSpots
{
    /// <summary>Where on a link of the bar, drawn over these blocks, a tap is tried: its middle, each block, the seams, and just inside the four corners of its frame.</summary>
    public static IEnumerable<(string Where, Vector2 At)> Of(SkillBlockUIManager bar, Rect[] blocks)
    {
        var outline = Outline(bar, blocks);
        const float Inside = 10;
        yield return ("the middle", outline.Center);
        foreach (var (place, block) in blocks.Index())
        {
            yield return ($"block {place}", block.Center);
            if (place > 0)
                yield return ($"seam {place}", new Vector2((block.Max.X + blocks[place - 1].Min.X) / 2, block.Center.Y));
        }

        foreach (var (x, y) in new[] { (0, 0), (0, 1), (1, 0), (1, 1) })
        {
            var corner = new Vector2(x == 0 ? outline.Min.X + Inside : outline.Max.X - Inside, y == 0 ? outline.Min.Y + Inside : outline.Max.Y - Inside);
            yield return ($"corner {x}{y}", corner);
        }
    }

    /// <summary>The whole of a link as it is drawn: its blocks and the frame around them.</summary>
    static Rect Outline(SkillBlockUIManager bar, Rect[] blocks)
    {
        var outline = blocks.Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        foreach (var frame in bar.skillCombo2.Concat(bar.skillCombo3))
        {
            if (frame.Object.GetAllInChildren<Image>().FirstOrDefault(picture => picture.Enabled && picture.IsRunning) is { } drawn)
                outline = Rect.Between(Vector2.Min(outline.Min, drawn.Object.ScreenRect.Min), Vector2.Max(outline.Max, drawn.Object.ScreenRect.Max));
        }

        return outline;
    }
}
