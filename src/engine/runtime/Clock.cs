namespace Towerwake.Engine;

/// <summary>The engine's time, in seconds. Every frame is equally long, so that a run replays exactly.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;
    public const float PhysicsStep = 0.02f;

    /// <summary>Absorbs rounding, so that a wait of 0.2 s is twelve frames and not thirteen.</summary>
    internal const double Tolerance = 1e-5;

    static double physicsTime;

    public static long Frame { get; private set; }

    /// <summary>The length of this frame under the time scale.</summary>
    public static float FrameTime { get; private set; }

    public static float TimeScale { get; set; } = 1;

    /// <summary>Scaled time since start-up.</summary>
    public static double Time { get; private set; }

    /// <summary>Unscaled time since start-up; it runs on through stalls and while minimised.</summary>
    public static double RealTime { get; private set; }

    /// <summary>Lets real time go by without running a frame.</summary>
    public static void PassRealTime(double seconds) => RealTime += seconds;

    internal static void Reset()
    {
        Frame = 0;
        Time = RealTime = physicsTime = 0;
        TimeScale = 1;
        FrameTime = FrameLength;
    }

    internal static void Advance()
    {
        Frame++;
        FrameTime = FrameLength * TimeScale;
        Time += (double)TimeScale / FramesPerSecond;
        RealTime += 1.0 / FramesPerSecond;
    }

    internal static bool TakePhysicsStep()
    {
        if (physicsTime + PhysicsStep > Time + Tolerance)
            return false;

        physicsTime += PhysicsStep;
        return true;
    }
}
