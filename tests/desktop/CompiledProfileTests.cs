/*
 * Checks that a damaged compiled profile in the save folder cannot keep the game from starting. A
 * first run on an empty folder writes a real profile, Damaged makes broken copies of it, and
 * Refusal starts the game once on each. With no display, a healthy start ends in the game's own
 * refusal with exit code 1, so that line proves that the process got as far as its own code.
 * Versions finds the places in the profile that two of the kinds of damage aim at.
 */
using System.Diagnostics;
using System.Text;

namespace Towerwake.Tests;

/// <summary>The real executable, started without a display on a damaged copy of the profile that a real run wrote.</summary>
public sealed class CompiledProfileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own folder, which Dispose removes
    /// with all the saves in it.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("towerwake-").FullName;

    public enum Damage { OneByteOfEachVersion, TruncatedInEachName, RandomBytes, RandomBytesAfterItsHeader }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory(SkipUnless = nameof(WindowTests.IsLinux), SkipType = typeof(WindowTests), Skip = "The refusal without a display is Linux's.")]
    [InlineData(Damage.OneByteOfEachVersion)]
    [InlineData(Damage.TruncatedInEachName)]
    [InlineData(Damage.RandomBytes)]
    [InlineData(Damage.RandomBytesAfterItsHeader)]
    public void A_damaged_profile_leaves_a_start_that_comes_up_and_a_sound_one_is_kept(Damage damage)
    {
        string first = Path.Combine(folder, "first");
        Assert.StartsWith("exit 1, Towerwake cannot start: there is no display", Refusal(first));
        string written = Path.Combine(first, CompileAhead.FileName);
        // The damage must start from a sound profile, or the refusals below would say nothing
        // about it.
        Assert.True(CompileAhead.HasSoundNames(written));
        byte[] profile = File.ReadAllBytes(written);

        var damaged = Damaged(profile, damage).ToList();
        // Assert.All passes on an empty list, so a profile in which no version was found would
        // otherwise look like a success.
        Assert.NotEmpty(damaged);
        var outcomes = damaged.AsParallel().Select((bytes, index) =>
        {
            // The starts run side by side, so each needs a save folder of its own. The outcomes
            // may come back in any order, which is why each carries its description.
            string save = Path.Combine(folder, $"damaged-{index}");
            Directory.CreateDirectory(save);
            File.WriteAllBytes(Path.Combine(save, CompileAhead.FileName), bytes.Bytes);
            return $"{bytes.What}: {Refusal(save)}";
        }).ToList();

        Assert.All(outcomes, outcome => Assert.Contains(": exit 1, Towerwake cannot start: there is no display", outcome));
    }

    /// <summary>Each full name of an assembly in the profile holds its version, which the runtime parses.</summary>
    static IEnumerable<int> Versions(byte[] profile)
    {
        // Each result is the offset just past this marker, where the first digit of the version
        // stands.
        byte[] version = Encoding.ASCII.GetBytes(", Version=");
        for (int at = profile.AsSpan().IndexOf(version); at >= 0; at = Next(at))
            yield return at + version.Length;

        // The search runs in a slice that begins one byte after the last match, so its answer is
        // shifted back: a match at 100 and a further one at 50 in the slice give 151. The -1 ends
        // the loop.
        int Next(int after) => profile.AsSpan(after + 1).IndexOf(version) is >= 0 and var further ? after + 1 + further : -1;
    }

    static IEnumerable<(string What, byte[] Bytes)> Damaged(byte[] profile, Damage damage)
    {
        const int HeaderLength = 64, RandomLength = 4096;
        // The fixed seed gives the same noise in every run, so a failure can be repeated.
        var random = new Random(24);
        switch (damage)
        {
            case Damage.OneByteOfEachVersion:
                // "Version=10.0.0.0" becomes "Version=10.0a0.0", as one bad byte on a disk would make it.
                foreach (int version in Versions(profile))
                {
                    byte[] copy = [.. profile];
                    copy[Array.IndexOf(copy, (byte)'.', Array.IndexOf(copy, (byte)'.', version) + 1)] = (byte)'a';
                    yield return ($"the version at {version}, {Encoding.ASCII.GetString(copy, version, Array.IndexOf(copy, (byte)',', version) - version)}", copy);
                }

                break;
            case Damage.TruncatedInEachName:
                // The cut falls right after "Version=", so the data ends inside a name.
                foreach (int version in Versions(profile))
                    yield return ($"cut at {version}", profile[..version]);

                break;
            case Damage.RandomBytes:
                byte[] noise = new byte[RandomLength];
                random.NextBytes(noise);
                yield return ("random", noise);
                break;
            case Damage.RandomBytesAfterItsHeader:
                // Keeps the first 64 bytes and appends 4096 zeros, which the next line overwrites
                // with noise from offset 64 on.
                byte[] after = [.. profile[..HeaderLength], .. new byte[RandomLength]];
                random.NextBytes(after.AsSpan(HeaderLength));
                yield return ("random after the header", after);
                break;
        }
    }

    /// <summary>Starts the built game without a display on the save folder given, and answers its one line of refusal.</summary>
    static string Refusal(string save)
    {
        // The first element of BuiltGame is the program and the rest are its arguments. Variables
        // set to null below are not passed on, so the game finds no display even on a desktop.
        var start = new ProcessStartInfo(VirtualDisplay.BuiltGame[0], VirtualDisplay.BuiltGame[1..]) { RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"], start.Environment["XDG_RUNTIME_DIR"]) = (null, null, null);
        start.Environment["TOWERWAKE_SAVE_DIR"] = save;
        using var game = Process.Start(start)!;
        // Read to the end before waiting: a child that fills the pipe would block, and WaitForExit
        // would then never return.
        string message = game.StandardError.ReadToEnd();
        game.WaitForExit();
        return $"exit {game.ExitCode}, {message.Trim()}";
    }
}
