namespace Gumdrift.Scripts.System;

public static class LinqUtils
{
    /// <summary>A random member that leans to the front: the first comes up twice as often as the others, and the last two never do.</summary>
    public static T NextRandom<T>(this IReadOnlyList<T> list) => list[Math.Max(0, Rand.Range(0, list.Count - 1) - 1)];
}
