using System.Text.RegularExpressions;
using Gumdrift.Scripts.Blocks;

namespace Towerwake.Driver;

public sealed partial class ContentCheck
{
    /// <summary>A text that could be a picture's whole path, as "icons/star#lit".</summary>
    [GeneratedRegex(@"""(?<path>(?<folder>\w+)/[\w/-]*\w(#[\w-]*\w)?)""")]
    private static partial Regex QuotedPath();

    /// <summary>Every picture that the code spells out, and the families that it only looks up in the middle of play.</summary>
    void Pictures()
    {
        var folders = Directory.GetDirectories(Path.Combine(Content.Root, "art")).Select(Path.GetFileName).ToHashSet();
        foreach (string file in Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories))
        {
            foreach (var match in QuotedPath().Matches(File.ReadAllText(file)).Where(match => folders.Contains(match.Groups["folder"].Value)))
                Picture(Path.GetFileName(file), match.Groups["path"].Value);
        }

        foreach (var type in StandingResourceManager.Cast)
        {
            foreach (var emotion in Enum.GetValues<Emotion>())
                Loads($"{type} {emotion}", () => StandingResourceManager.Instance.GetStandingEmotion(out _, type, emotion));
        }

        foreach (var kind in BlockKind.All)
        {
            foreach (int layer in Enumerable.Range(0, kind.Pictures.Length))
                Loads($"{kind.type}", () => kind.Picture(layer));
        }

        PictureFiles(Path.Combine(Content.Root, "art"));
    }

    /// <summary>The problems of the picture files under a folder, which need no game loaded.</summary>
    public static List<string> PictureFileProblems(string folder)
    {
        var check = new ContentCheck();
        check.PictureFiles(folder);
        return check.problems;
    }

    /// <summary>Every picture file must read whole, within what drawing can finish, and hold only what the game draws.</summary>
    void PictureFiles(string folder)
    {
        foreach (string file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            string where = Path.GetRelativePath(folder, file);

            // The game's refusal names the file already.
            Loads("art", () =>
            {
                _ = new PictureFile(file);
                foreach (string part in PictureDocument.Read(File.ReadAllBytes(file)).Undrawn())
                    Require(false, where, $"has {part}, which the game does not draw");
            });
        }
    }

    /// <summary>A named sound is looked up when it is played, so each is played once. The board's clips load with their player.</summary>
    void Sounds()
    {
        foreach (object player in (object[])[SoundBase.Instance, SoundBGM.Instance])
        {
            foreach (var method in player.GetType().GetMethods())
            {
                if (method.Name.StartsWith("Play", StringComparison.Ordinal) && method.GetParameters() is [])
                    Loads(method.Name, method.CreateDelegate<Action>(player));
            }
        }
    }
}
