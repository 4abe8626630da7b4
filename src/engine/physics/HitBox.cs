namespace Towerwake.Engine;

/// <summary>A box that <see cref="Physics"/> queries find. It moves, turns and scales with its object.</summary>
public sealed class HitBox : Component
{
    public required string Layer { get; set; }

    public required Vector2 Size { get; set; }

    public Vector2 Offset { get; set; }

    /// <summary>How far along the segment, from 0 to 1, it enters the box: 0 if it starts inside, null if it misses.</summary>
    internal float? Entry(Vector2 worldFrom, Vector2 worldTo)
    {
        if (Object.ToLocal(worldFrom) - Offset is not { } from || Object.ToLocal(worldTo) - Offset is not { } to)
            return null;

        float enter = 0, leave = 1;
        for (int axis = 0; axis < 2; axis++)
        {
            float half = Size[axis] / 2, step = to[axis] - from[axis];
            if (step == 0)
            {
                if (Math.Abs(from[axis]) > half)
                    return null;

                continue;
            }

            float a = (-half - from[axis]) / step, b = (half - from[axis]) / step;
            (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
        }

        return enter <= leave ? enter : null;
    }

    protected override void OnEnable() => Physics.Boxes.Add(this);

    protected override void OnDisable() => Physics.Boxes.Remove(this);
}
