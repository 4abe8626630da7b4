using System.Runtime;

namespace Towerwake.Engine;

/// <summary>
/// Has the runtime note which methods a run compiles, and compile them on spare cores early in the next run, before
/// their first call. Otherwise the first tap on a job or the first move on a board waits for the compiler within its
/// frame. A first start has nothing noted yet and compiles as it goes.
/// </summary>
public static class CompileAhead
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

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
