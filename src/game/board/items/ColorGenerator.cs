namespace Gumdrift.Scripts.Items;

/// <summary>Draws the colours of new pieces.</summary>
public static class ColorGenerator
{
    /// <summary>A colour that is unlikely to match on that cell, unless that leaves hardly any choice.</summary>
    public static int GenColor(Square square)
    {
        int limit = LevelData.THIS.colorLimit;
        List<int> allowed = [.. Enumerable.Range(0, limit).Where(color => square.GetMatchColorAround(color) <= 1)];
        return allowed.Count > 1 ? Rand.Pick(allowed) : Rand.Range(0, limit);
    }
}
