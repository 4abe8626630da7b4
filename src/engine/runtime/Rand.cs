namespace Towerwake.Engine;

/// <summary>The shared random source. A seed decides every draw of a run.</summary>
public static class Rand
{
    const int FloatSteps = 1 << 24;

    /// <summary>The generator behind the draws; a test may put a scripted one in its place.</summary>
    public static Random Source { get; set; } = new(0);

    /// <summary>The seed that this run started with, whatever was reseeded since.</summary>
    public static int RunSeed { get; private set; }

    /// <summary>Between 0 and 1, both included.</summary>
    public static float Value => Source.Next(FloatSteps + 1) / (float)FloatSteps;

    public static Vector2 InsideUnitCircle => Maths.Direction(Value * 360) * MathF.Sqrt(Value);

    /// <summary>
    /// The stream for looks alone: shakes, scatter, particles, hops. It is seeded with the run, so a seed still replays
    /// exactly, but a change of looks or of frame pacing never moves a draw of play.
    /// </summary>
    public static class Looks
    {
        internal static Random Source { get; set; } = new(0);

        /// <summary>Between 0 and 1, both included.</summary>
        public static float Value => Source.Next(FloatSteps + 1) / (float)FloatSteps;

        public static Vector2 InsideUnitCircle => Maths.Direction(Value * 360) * MathF.Sqrt(Value);

        /// <summary>Never <paramref name="to"/>, unless the range is empty.</summary>
        public static int Range(int from, int to) => to >= from ? Source.Next(from, to) : from - Source.Next(from - to);

        /// <summary>Both bounds can come up, and they may be given in either order.</summary>
        public static float Range(float from, float to) => from + (to - from) * Value;

        public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
    }

    public static void Reseed(int seed) => Source = new Random(seed);

    /// <summary>Never <paramref name="to"/>, unless the range is empty.</summary>
    public static int Range(int from, int to) => to >= from ? Source.Next(from, to) : from - Source.Next(from - to);

    /// <summary>Both bounds can come up, and they may be given in either order.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    internal static void Reset(int seed)
    {
        RunSeed = seed;
        Reseed(seed);
        Looks.Source = new Random(seed);
    }
}
