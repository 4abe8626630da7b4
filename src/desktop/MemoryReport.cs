namespace Towerwake.Desktop;

/// <summary>Writes the scene, the bytes of cached pictures and those of the managed heap to a file a few times a second, for the bench to set beside the process's memory.</summary>
static class MemoryReport
{
    const int PeriodMilliseconds = 200;

    static Timer? timer;

    public static void Start(string file) => timer = new Timer(_ =>
    {
        string written = file + ".new";
        File.WriteAllText(written, $"{Scenes.Current} {PictureCache.Bytes} {GC.GetGCMemoryInfo().HeapSizeBytes}");
        File.Move(written, file, overwrite: true);
    }, null, 0, PeriodMilliseconds);
}
