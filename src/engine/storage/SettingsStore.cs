using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Towerwake.Engine;

/// <summary>
/// Keys and values in one file: a line with a checksum, then a JSON object. Changes stay in memory until
/// <see cref="Commit"/> writes them all as one.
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

    /// <summary>Set when damaged data could not be moved away, since a commit would then write over it.</summary>
    bool holdsDamagedFile;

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

    /// <summary>Writes every key. On failure it logs why and answers false, and the old file is whole.</summary>
    public bool Commit()
    {
        try
        {
            if (holdsDamagedFile)
                throw new IOException("a damaged file is in the way");

            byte[] json = JsonSerializer.SerializeToUtf8Bytes(values, Readable);
            string temporary = current + ".new";
            files.Write(temporary, [.. Checksum(json), (byte)'\n', .. json]);
            files.Replace(temporary, current, previous);
            loadedFrom = current;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save could not be written: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// For a reader that finds the values themselves damaged: sets their file aside and takes the previous version.
    /// False when there is none, and the store is then empty.
    /// </summary>
    public bool SetAsideAndFallBack()
    {
        (string? damaged, loadedFrom, values) = (loadedFrom, null, []);
        if (damaged != null)
            SetAside(damaged);

        return damaged == current && TryLoad(previous);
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

    bool TryLoad(string path)
    {
        if (!File.Exists(path))
            return false;

        if (Parse(File.ReadAllBytes(path)) is not { } parsed)
        {
            SetAside(path);
            return false;
        }

        (values, loadedFrom) = (parsed, path);
        return true;
    }

    void SetAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{current}.damaged-{number}").First(name => !File.Exists(name));
        try
        {
            File.Move(path, aside);
            Log.Warning($"A damaged save was set aside as {aside}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            holdsDamagedFile = true;
            Log.Warning($"The damaged save {path} could not be set aside: {error.Message}");
        }
    }
}
