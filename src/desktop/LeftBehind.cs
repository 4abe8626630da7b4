namespace Towerwake.Desktop;

/// <summary>Takes from the save folder what older builds kept there and this one no longer reads.</summary>
static class LeftBehind
{
    /// <summary>
    /// Older builds had the runtime note there what a run compiled, and handed the note back to the next run to compile
    /// ahead, which trusted it: one bad byte could crash every start. ./play builds the game compiled ahead instead.
    /// </summary>
    public const string CompiledProfile = "compiled.profile";

    /// <summary>
    /// Deletes the name only, whatever it names but a folder: nothing is opened, so a pipe cannot hold the start, and a
    /// link goes without what it points to.
    /// </summary>
    public static void Remove(string folder)
    {
        string path = Path.Combine(folder, CompiledProfile);
        try
        {
            // LinkTarget reads the link itself; for anything else, Exists is true of all but a folder.
            var entry = new FileInfo(path);
            if (entry.LinkTarget != null || entry.Exists)
                File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Nothing reads it any more, so where it cannot go it does no harm.
        }
    }
}
