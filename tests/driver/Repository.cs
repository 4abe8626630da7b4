namespace Towerwake.Driver;

/// <summary>Folders of the checkout that this code was built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string ContentFolder => Path.Combine(Root, "content");

    /// <summary>A path under artifacts/, whose folder exists.</summary>
    public static string Artifact(string relativePath)
    {
        string path = Path.Combine(Root, "artifacts", relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    static string FindRoot(DirectoryInfo? folder) =>
        folder == null ? throw new DirectoryNotFoundException("This is not run from inside the repository.")
        : File.Exists(Path.Combine(folder.FullName, "Towerwake.slnx")) ? folder.FullName
        : FindRoot(folder.Parent);
}
