/*
 * Runs the tool whose usage text begins with the first argument, passes it the remaining arguments
 * and exits with its result.
 */
using Towerwake.Tools;

(string Usage, Func<Arguments, int> Run)[] tools =
[
    (Shots.Usage, Shots.Run),
    (BoardRun.Usage, BoardRun.Run),
    (ContactSheet.Usage, ContactSheet.Run),
    (Campaign.Usage, Campaign.Run),
    (Opening.Usage, Opening.Run),
    (Soak.Usage, Soak.Run),
    (CrashRun.Usage, CrashRun.Run),
    (KilledBuild.Usage, KilledBuild.Run),
    (SaveFuzz.Usage, SaveFuzz.Run),
    (Quits.Usage, Quits.Run),
    (Bench.Usage, Bench.Run),
    (WindowsRun.Usage, WindowsRun.Run),
];

// With no match, or no argument, the default tuple's Run is null, so control falls through to the
// usage list.
if (tools.FirstOrDefault(tool => tool.Usage.Split(' ')[0] == args.FirstOrDefault()).Run is { } run)
    return run(new Arguments(args.Skip(1)));

Console.Error.WriteLine("Usage:");
foreach (string usage in tools.Select(tool => tool.Usage).Append("sound"))
    Console.Error.WriteLine($"  ./dev {usage}");

// Differs from the 1 that killbuild, quits and savefuzz return for failed checks.
return 2;
