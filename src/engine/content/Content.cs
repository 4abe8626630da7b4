using System.Collections.Concurrent;
using System.Text.Json;

namespace Towerwake.Engine;

/// <summary>The shipped pictures, sounds and texts, by path without an extension.</summary>
public static class Content
{
    static readonly ConcurrentDictionary<string, Lazy<PictureFile>> PictureFiles = [];
    static readonly Dictionary<string, Sprite> Sprites = [];
    static readonly Dictionary<string, SoundClip> Sounds = [];

    /// <summary>The content folder.</summary>
    public static string Root { get; set; } = "content";

    /// <summary>Texts that stand in for files, by path; null stands for a missing file.</summary>
    public static Dictionary<string, string?> TextOverrides { get; } = [];

    /// <summary>A picture under art/, or one of its frames: "figures/adel#idle".</summary>
    public static Sprite Sprite(string path) => FindSprite(path) ?? throw Missing("picture", path);

    public static Sprite? FindSprite(string path)
    {
        if (Sprites.TryGetValue(path, out var sprite))
            return sprite;

        string[] parts = path.Split('#');
        string? frame = parts.ElementAtOrDefault(1);
        if (FindPictureFile(parts[0]) is not { } file || (frame != null && !file.Frames.Contains(frame)))
            return null;

        sprite = Sprites[path] = new Sprite(path, file, frame);
        PictureCache.Prepare(sprite);
        return sprite;
    }

    /// <summary>Starts reading the pictures of some folders under art/, each folder on another thread.</summary>
    public static void ReadAhead(params string[] folders)
    {
        foreach (string folder in folders)
            Task.Run(() => Array.ForEach(Names($"art/{folder}", ".svg"), name => FindPictureFile($"{folder}/{name}")));
    }

    /// <summary>Every frame of a picture, in the file's order.</summary>
    public static Sprite[] Frames(string path) =>
        [.. (FindPictureFile(path) ?? throw Missing("picture", path)).Frames.Select(frame => Sprite($"{path}#{frame}"))];

    /// <summary>The sprites that carry a label, which is the name of their folder under art/.</summary>
    public static Sprite[] SpritesLabelled(string label) => [.. Names($"art/{label}", ".svg").Select(name => Sprite($"{label}/{name}"))];

    /// <summary>The atlas at an address listed in art/atlases.json.</summary>
    public static SpriteAtlas? FindAtlas(string address) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(Text("art/atlases"))!.TryGetValue(address, out string? label)
            ? new SpriteAtlas(SpritesLabelled(label))
            : null;

    /// <summary>An Ogg file under sound/.</summary>
    public static SoundClip Sound(string path)
    {
        if (Sounds.TryGetValue(path, out var clip))
            return clip;

        string file = Path.Combine(Root, "sound", path + ".ogg");
        return Sounds[path] = File.Exists(file) ? new SoundClip(path, file) : throw Missing("sound", path);
    }

    /// <summary>A JSON file's text.</summary>
    public static string Text(string path) => FindText(path) ?? throw Missing("file", path);

    public static string? FindText(string path)
    {
        if (TextOverrides.TryGetValue(path, out string? text))
            return text;

        string file = Path.Combine(Root, path + ".json");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    /// <summary>The names of a folder's files of one kind, in order and without the extension.</summary>
    public static string[] Names(string folder, string extension)
    {
        string directory = Path.Combine(Root, folder);
        return Directory.Exists(directory)
            ? [.. Directory.EnumerateFiles(directory, "*" + extension).Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal)]
            : [];
    }

    static PictureFile? FindPictureFile(string path)
    {
        if (PictureFiles.TryGetValue(path, out var found))
            return found.Value;

        string file = Path.Combine(Root, "art", path + ".svg");
        return File.Exists(file) ? PictureFiles.GetOrAdd(path, new Lazy<PictureFile>(() => new PictureFile(file))).Value : null;
    }

    static FileNotFoundException Missing(string kind, string path) => new($"The {kind} \"{path}\" is missing from the content.");
}
