using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;

namespace Towerwake.Tests;

/// <summary>
/// The real executable on virtual screens, each started on a save folder whose compiled.profile is one that an older
/// build left, the runtime's note of what a run had compiled, which that build handed back to the runtime to compile
/// ahead: as it was, damaged, or not a file at all.
/// </summary>
public sealed class OlderProfileTests
{
    const string FileName = "compiled.profile", KeptName = "kept.profile";

    /// <summary>Written by an older build as it refused to start without a display.</summary>
    static readonly byte[] Written = File.ReadAllBytes(Path.Combine(Repository.Root, "tests", "desktop", "older-build.compiled.profile"));

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>Each case puts something named compiled.profile in the save folder that it is given.</summary>
    sealed record Case(string What, Action<string> Place);

    [Fact(SkipUnless = nameof(WindowTests.IsLinux), SkipType = typeof(WindowTests), Skip = WindowTests.NeedsLinux)]
    public void Every_start_reaches_the_title_and_leaves_no_profile_behind()
    {
        var cases = new List<Case>
        {
            new("the file as it was written", save => File.WriteAllBytes(Path.Combine(save, FileName), Written)),
            new("a pipe", save => Pipe(Path.Combine(save, FileName))),
            new("a link to a copy of the file beside the save", save => Link(save, Kept(save))),
            new("a link to a pipe", save => Link(save, Pipe(Beside(save, "pipe")))),
            new("a link to nothing", save => Link(save, Beside(save, "missing"))),
            new("a folder", save => Directory.CreateDirectory(Path.Combine(save, FileName))),
        };
        cases.AddRange(Damaged().Select(damage => new Case(damage.What, save => File.WriteAllBytes(Path.Combine(save, FileName), damage.Bytes))));

        var lost = new List<string>();
        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 8) }, test =>
        {
            if (Start(test) is { } fault)
            {
                lock (lost)
                    lost.Add($"{test.What}: {fault}");
            }
        });

        Assert.True(lost.Count == 0, $"{lost.Count} of {cases.Count} starts went wrong:\n{string.Join('\n', lost)}");
    }

    /// <summary>
    /// Answers what went wrong, or null if the game came up, and left nothing of that name but a folder, and the copy that a
    /// link pointed to as it was.
    /// </summary>
    static string? Start(Case test)
    {
        using var display = new VirtualDisplay();
        string save = display.SaveFolder, entry = Path.Combine(save, FileName), kept = Beside(save, KeptName);
        Directory.CreateDirectory(save);
        test.Place(save);
        var game = display.Run(VirtualDisplay.BuiltGame, ("TOWERWAKE_RASTER", "1"));
        try
        {
            VirtualDisplay.Until(() => game.HasExited || display.ShowsTitle(), "the title", Patience);
        }
        catch (TimeoutException)
        {
            return $"no title within {Patience.TotalSeconds} s";
        }

        if (game.HasExited)
            return $"exit {game.ExitCode}, {game.StandardError.ReadToEnd().Trim()}";
        if (!Directory.Exists(entry) && Directory.GetFileSystemEntries(save, FileName).Length > 0)
            return "it is still there";

        return File.Exists(kept) && !File.ReadAllBytes(kept).AsSpan().SequenceEqual(Written) ? "the copy that it pointed to was changed" : null;
    }

    static string Beside(string save, string name) => Path.Combine(Path.GetDirectoryName(save)!, name);

    static string Kept(string save)
    {
        string path = Beside(save, KeptName);
        File.WriteAllBytes(path, Written);
        return path;
    }

    static void Link(string save, string target) => File.CreateSymbolicLink(Path.Combine(save, FileName), target);

    static string Pipe(string path)
    {
        using var make = Process.Start("mkfifo", [path]);
        make.WaitForExit();
        Assert.Equal(0, make.ExitCode);
        return path;
    }

    /// <summary>
    /// Copies of the file as a bad disk would leave them: one byte changed at random within the record of a generic
    /// method's instance, whose type signature the runtime decoded without checking it; the version in each assembly's
    /// name made one that does not parse; the file cut within each name; and noise, alone or after the file's header.
    /// </summary>
    static IEnumerable<(string What, byte[] Bytes)> Damaged()
    {
        const int InstancesChanged = 96, HeaderLength = 64, NoiseLength = 4096;
        var random = new Random(29);
        var records = GenericInstances(Written);
        for (int damage = 0; damage < InstancesChanged; damage++)
        {
            var (start, length) = records[random.Next(records.Count)];
            int at = start + random.Next(length);
            byte[] copy = [.. Written];
            copy[at] = (byte)random.Next(256);
            yield return ($"byte {at} of the instance at {start}, {Written[at]:x2} made {copy[at]:x2}", copy);
        }

        foreach (int version in Versions(Written))
        {
            // "Version=10.0.0.0" becomes "Version=10.0a0.0".
            byte[] copy = [.. Written];
            copy[Array.IndexOf(copy, (byte)'.', Array.IndexOf(copy, (byte)'.', version) + 1)] = (byte)'a';
            yield return ($"the version at {version}, {Encoding.ASCII.GetString(copy, version, Array.IndexOf(copy, (byte)',', version) - version)}", copy);
            yield return ($"cut at {version}", Written[..version]);
        }

        byte[] noise = new byte[NoiseLength], after = [.. Written[..HeaderLength], .. new byte[NoiseLength]];
        random.NextBytes(noise);
        random.NextBytes(after.AsSpan(HeaderLength));
        yield return ("noise", noise);
        yield return ("noise after the header", after);
    }

    /// <summary>Where the version begins in each assembly's full name, which the runtime parses.</summary>
    static IEnumerable<int> Versions(byte[] profile)
    {
        byte[] version = Encoding.ASCII.GetBytes(", Version=");
        for (int at = profile.AsSpan().IndexOf(version); at >= 0; at = Next(at))
            yield return at + version.Length;

        int Next(int after) => profile.AsSpan(after + 1).IndexOf(version) is >= 0 and var further ? after + 1 + further : -1;
    }

    /// <summary>
    /// Where each record of a generic method's instance lies. A profile is a header and a record for each module, each
    /// of which gives its length in bytes (itself included) in the low three bytes of its first little-endian word, and
    /// its kind in the top one; the header counts the modules. Then come the methods, each a word whose top byte tells
    /// its kind: a module's load (one word), a method by its token (two), or a generic method's instance, whose word is
    /// followed by the length of its signature in two bytes and the signature, padded to a whole word.
    /// </summary>
    static List<(int Start, int Length)> GenericInstances(byte[] profile)
    {
        const int ModuleCountAt = 12, LengthMask = 0xffffff, KindShift = 24;
        const int ModuleLoad = 3, Method = 4, Instance = 5;
        int Word(int at) => BinaryPrimitives.ReadInt32LittleEndian(profile.AsSpan(at));

        int next = Word(0) & LengthMask;
        for (int module = Word(ModuleCountAt); module > 0; module--)
            next += Word(next) & LengthMask;

        var found = new List<(int, int)>();
        while (next < profile.Length)
        {
            int length = (Word(next) >>> KindShift) switch
            {
                ModuleLoad => sizeof(int),
                Method => 2 * sizeof(int),
                Instance => sizeof(int) + (sizeof(short) + BinaryPrimitives.ReadUInt16LittleEndian(profile.AsSpan(next + sizeof(int))) + 3) / 4 * 4,
                var kind => throw new InvalidDataException($"A method's record of kind {kind} at {next}"),
            };
            if (Word(next) >>> KindShift == Instance)
                found.Add((next, length));

            next += length;
        }

        Assert.True(found.Count > 100, $"The profile holds {found.Count} generic instances");
        return found;
    }
}
