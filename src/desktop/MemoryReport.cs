namespace Towerwake.Desktop;

/// <summary>
/// Writes the scene, the step of a <see cref="SceneTour"/> (a dash outside one), the bytes of cached pictures, those of
/// the managed heap and those of the textures that Skia keeps with OpenGL to a file a few times a second, for the bench
/// to set beside the process's memory.
/// </summary>
static class MemoryReport
{
    const int PeriodMilliseconds = 200;

    static Timer? timer;

    public static void Start(string file) => timer = new Timer(_ =>
    {
        string written = file + ".new";
        File.WriteAllText(written, $"{Scenes.Current} {SceneTour.Where ?? "-"} {PictureCache.Bytes} {GC.GetGCMemoryInfo().HeapSizeBytes} {GlSurface.TextureBytes}");
        File.Move(written, file, overwrite: true);
    }, null, 0, PeriodMilliseconds);
}
