using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Towerwake.Desktop;

/// <summary>A steady clock that the player cannot set.</summary>
static partial class Uptime
{
    /// <summary>Linux's usual steady clock stands still while the machine sleeps, which would hold up stamina and jobs. This one runs on.</summary>
    const int BootTimeClock = 7;

    public static double Seconds =>
        OperatingSystem.IsLinux() && clock_gettime(BootTimeClock, out var time) == 0
            ? time.Seconds + time.Nanoseconds / 1e9
            : (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out Moment time);

    readonly record struct Moment(nint Seconds, nint Nanoseconds);
}
