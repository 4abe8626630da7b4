using System.Runtime;

namespace Towerwake.Engine;

/// <summary>
/// Has the runtime note which methods a run compiles, and compile them on spare cores early in the next run, before
/// their first call. Otherwise the first tap on a job or the first move on a board waits for the compiler within its
/// frame. A first start has nothing noted yet and compiles as it goes.
/// </summary>
public static partial class CompileAhead
{
    /// <summary>The file, within the folder given, that holds what the last run compiled.</summary>
    public const string FileName = "compiled.profile";

    /// <summary>Starts noting, and compiling ahead what the last run noted. Call it as early as possible.</summary>
    public static void Start(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return; // The run is only slower to warm up.
        }

        // The runtime reads the file on a thread of its own, where an assembly name that does not parse ends the process,
        // so a damaged file goes before it is handed over. The run then notes afresh and writes a sound one.
        string profile = Path.Combine(folder, FileName);
        if (!HasSoundNames(profile) && !Drop(profile))
            return;

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }

    static bool Drop(string profile)
    {
        try
        {
            File.Delete(profile);
            Log.Info($"{FileName} was damaged and is dropped: this run compiles as it goes");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false; // Left in place, it would stop the start; without it the run is only slower to warm up.
        }
    }
}
