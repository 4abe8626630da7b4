namespace Towerwake.Engine;

/// <summary>A box that a ray or line met, and how far from the start.</summary>
public readonly record struct Hit(HitBox Box, float Distance);

/// <summary>Queries on the boxes of active objects, where they are now. A null layer means every layer.</summary>
public static class Physics
{
    internal static List<HitBox> Boxes { get; } = [];

    /// <summary>The box at a world point; of several, the one with the smallest z.</summary>
    public static HitBox? AtPoint(Vector2 point, string? layer)
    {
        HitBox? front = null;
        foreach (var box in Boxes)
        {
            if (IsOn(box, layer) && box.Entry(point, point) != null && (front == null || box.Object.Position.Z < front.Object.Position.Z))
                front = box;
        }

        return front;
    }

    /// <summary>Fills <paramref name="hits"/>, nearest first, including a box that the line starts in.</summary>
    public static void AlongLine(Vector2 from, Vector2 to, string? layer, List<Hit> hits)
    {
        hits.Clear();
        foreach (var box in Boxes)
        {
            if (!IsOn(box, layer) || box.Entry(from, to) is not { } entry)
                continue;

            var hit = new Hit(box, entry * Vector2.Distance(from, to));
            int index = hits.Count;
            while (index > 0 && hits[index - 1].Distance > hit.Distance)
                index--;

            hits.Insert(index, hit);
        }
    }

    public static void AlongRay(Vector2 from, Vector2 direction, float length, string? layer, List<Hit> hits) =>
        AlongLine(from, from + direction.Normalized() * length, layer, hits);

    static bool IsOn(HitBox box, string? layer) => layer == null || box.Layer == layer;
}
