namespace Tessark.Editor;

/// <summary>Aids for tools that author scenes and files. The game itself never touches files.</summary>
static class TessarkEditorUtils
{
    /// <summary>Makes a surviving object for a component, unless there is one already.</summary>
    public static void CreateAwakeObject<T>() where T : Component, new()
    {
        if (Scenes.Find<T>() == null)
            new SceneObject(typeof(T).Name).Add(new T()).Object.SurviveSceneLoads();
    }

    /// <summary>Puts an object on the first canvas, making one if there is none.</summary>
    public static void CreateUIObject(SceneObject obj) =>
        obj.SetParent(Scenes.Find<Canvas>()?.Object ?? Canvas.Overlay("Canvas", CanvasOrder.Scene), keepWorldPose: false);

    /// <summary>Every file, or folder, of that name in a folder's tree; by default in the content's.</summary>
    public static List<string> GetFilePath(string filename, string? targetFolder = null, bool isFolder = false)
    {
        string root = targetFolder ?? Towerwake.Engine.Content.Root;
        var paths = isFolder
            ? Directory.EnumerateDirectories(root, "*", SearchOption.AllDirectories)
            : Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories);
        var hits = paths.Where(path => Path.GetFileName(path) == filename).ToList();
        hits.ForEach(Log.Info);
        return hits;
    }

    /// <summary>A file's lines run together. A missing file is created.</summary>
    public static string GetFileData(string path)
    {
        using var reader = new StreamReader(File.Open(path, FileMode.OpenOrCreate));
        return reader.ReadToEnd().Replace("\r", "").Replace("\n", "");
    }

    /// <summary>Writes over the start of a file, keeping whatever lies beyond the text.</summary>
    public static void SaveNewFile(string path, string text)
    {
        using var writer = new StreamWriter(File.OpenWrite(path));
        writer.Write(text);
    }

    public static void DeleteAndSaveNewFile(string path, string text) => File.WriteAllText(path, text);

    public static void CreateFolder(string path) => Directory.CreateDirectory(path);
}
