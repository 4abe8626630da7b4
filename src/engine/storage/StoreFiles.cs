namespace Towerwake.Engine;

/// <summary>The steps of a commit that touch the disk, apart so that a test can fail each one.</summary>
public class StoreFiles
{
    /// <summary>Writes a file and waits until the disk has it.</summary>
    public virtual void Write(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Puts a file in another's place in one step, keeping the other as <paramref name="previous"/>.</summary>
    public virtual void Replace(string source, string target, string previous)
    {
        if (File.Exists(target))
            File.Replace(source, target, previous);
        else
            File.Move(source, target);
    }

    /// <summary>Puts a file in another's place in one step, or where there is none.</summary>
    public virtual void Move(string source, string target) => File.Move(source, target, overwrite: true);
}
