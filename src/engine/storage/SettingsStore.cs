using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Towerwake.Engine;

/// <summary>
/// Keys and values in one file: a line with a checksum, then a JSON object. Changes stay in memory until
/// <see cref="Commit"/> writes them all as one. A version found damaged stays where it is until the commit that takes its
/// place, which first copies it aside, so that whenever the process stops, the next start finds either it or what replaced it.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    public const string FileName = "store.sav";

    const int ChecksumLength = 2 * SHA256.HashSizeInBytes;

    static readonly JsonSerializerOptions Readable = new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly StoreFiles files;
    readonly FileStream? folderLock;
    readonly string current;
    readonly string previous;
    Dictionary<string, string> values = [];
    string? loadedFrom;

    /// <summary>The versions found damaged, which the next commit sets aside before it replaces them.</summary>
    readonly List<string> damaged = [];

    /// <exception cref="IOException">Another copy of the game has the folder, or the store cannot be read.</exception>
    public SettingsStore(string folder, StoreFiles? files = null)
    {
        this.files = files ?? new StoreFiles();
        Folder = Directory.CreateDirectory(folder).FullName;
        current = Path.Combine(Folder, FileName);
        previous = current + ".previous";
        folderLock = Lock(Folder);
        _ = TryLoad(current) || TryLoad(previous);
    }

    public string Folder { get; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public void SetString(string key, string value) => values[key] = value;

    public void SetInt(string key, int value) => values[key] = value.ToString(CultureInfo.InvariantCulture);

    public void DeleteKey(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();

    /// <summary>Writes every key. On failure it logs why and answers false, and every file is as it was.</summary>
    public bool Commit()
    {
        string temporary = current + ".new";
        List<string> copies = [];
        try
        {
            byte[] json = JsonSerializer.SerializeToUtf8Bytes(values, Readable);
            files.Write(temporary, [.. Checksum(json), (byte)'\n', .. json]);
            foreach (string version in damaged)
                SetAside(version, copies);

            if (damaged.Contains(current) || !File.Exists(current))
            {
                // The damaged version gives way without becoming the previous one, which stays as it is unless damaged too.
                files.Move(temporary, current);
                if (damaged.Contains(previous))
                    Forget([previous]);
            }
            else
            {
                files.Replace(temporary, current, previous);
            }

            damaged.Clear();
            loadedFrom = current;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save could not be written: {error.Message}");
            Forget([temporary, .. copies]);
            return false;
        }
    }

    /// <summary>
    /// For a reader that finds the values themselves damaged: takes the previous version, and leaves the damaged one for the
    /// next commit to set aside. False when there is none, and the store is then empty.
    /// </summary>
    public bool FallBack()
    {
        (string? found, loadedFrom, values) = (loadedFrom, null, []);
        if (found == null)
            return false;

        damaged.Add(found);
        return found == current && TryLoad(previous);
    }

    public void Dispose() => folderLock?.Dispose();

    static byte[] Checksum(ReadOnlySpan<byte> json) => Encoding.ASCII.GetBytes(Convert.ToHexStringLower(SHA256.HashData(json)));

    static FileStream? Lock(string folder)
    {
        string path = Path.Combine(folder, "store.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && !File.Exists(path))
        {
            // A folder that cannot be written needs no lock, and its save can still be played.
            return null;
        }
        catch (IOException error)
        {
            throw new IOException($"Another copy of the game is using the save folder {folder}. Close it first.", error);
        }
    }

    static Dictionary<string, string>? Parse(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length <= ChecksumLength || !bytes.StartsWith(Checksum(bytes[(ChecksumLength + 1)..])))
            return null;

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(bytes[(ChecksumLength + 1)..]);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static void Forget(IEnumerable<string> paths)
    {
        foreach (string path in paths)
        {
            try
            {
                File.Delete(path);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // What is left is never read: a damaged version or a copy of one, or what a next commit writes over.
            }
        }
    }

    bool TryLoad(string path)
    {
        if (!File.Exists(path))
            return false;

        if (Parse(File.ReadAllBytes(path)) is not { } parsed)
        {
            damaged.Add(path);
            return false;
        }

        (values, loadedFrom) = (parsed, path);
        return true;
    }

    /// <summary>Copies a damaged version beside the save, once: a start that stopped before its commit copies it again.</summary>
    void SetAside(string path, List<string> copies)
    {
        if (!File.Exists(path))
            return;

        byte[] bytes = File.ReadAllBytes(path);
        var aside = Directory.GetFiles(Folder, $"{FileName}.damaged-*").Select(name => new FileInfo(name)).ToList();
        if (aside.Any(copy => copy.LinkTarget == null && copy.Length == bytes.Length && (bytes.Length == 0 || File.ReadAllBytes(copy.FullName).AsSpan().SequenceEqual(bytes))))
            return;

        string name = Enumerable.Range(1, int.MaxValue).Select(number => $"{current}.damaged-{number}").First(name => !Taken(name));
        copies.Add(name);
        files.Write(name, bytes);
        Log.Warning($"A damaged save was set aside as {name}");
    }

    /// <summary>Whether anything has the name, a link to nowhere included.</summary>
    static bool Taken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget != null;
}
