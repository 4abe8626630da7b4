/*
 * Checks that saved settings survive interrupted commits, damaged files and a full disk. Each test
 * works in its own temporary folder, writes through Save and reads back through Load, which opens
 * a new store so that the values come from disk. Trouble is injected by passing the store a
 * StoreFiles subclass that throws at a chosen file operation. Two keys are given the same value,
 * so a mix of old and new contents would show as an unequal pair.
 */
using System.Security.Cryptography;

namespace Towerwake.Tests;

public sealed class StoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("towerwake-").FullName;

    /// <summary>
    /// The members follow the order in which FailingDisk reaches them during a commit.
    /// </summary>
    public enum Step { BeforeWrite, HalfWritten, Written, PreviousRemoved, PreviousKept, Replaced }

    string StoreFile => Path.Combine(folder, SettingsStore.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(Step.BeforeWrite, "old")]
    [InlineData(Step.HalfWritten, "old")]
    [InlineData(Step.Written, "old")]
    [InlineData(Step.PreviousRemoved, "old")]
    [InlineData(Step.PreviousKept, "old")]
    [InlineData(Step.Replaced, "new")]
    public void An_interrupted_commit_is_reported_and_leaves_all_keys_old_or_all_new(Step interruption, string expected)
    {
        // Two commits come first so that a previous version already exists when the third is
        // interrupted; its removal is one of the steps under test.
        Save("older");
        Save("old");
        // Commit reports failure even when the interruption comes after the replacement, where the
        // new values are already in place.
        Assert.False(Save("new", new FailingDisk(interruption)));
        Assert.Equal((expected, expected), Load());

        Save("later");
        Assert.Equal(("later", "later"), Load());
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("one letter changed")]
    public void A_damaged_file_is_set_aside_for_good_and_the_previous_version_is_used(string damage)
    {
        Save("old");
        Save("new");
        string text = File.ReadAllText(StoreFile);
        // Changing "new" to "now" keeps the length and the layout, so this damage can be noticed
        // only from the content itself.
        string damaged = damage switch { "empty" => "", "truncated" => text[..^5], _ => text.Replace("new", "now", StringComparison.Ordinal) };
        File.WriteAllText(StoreFile, damaged);

        Assert.Equal(("old", "old"), Load());
        // Two further commits would overwrite or drop a damaged copy kept under a reused name;
        // exactly one must remain, with its text unchanged.
        Save("later");
        Save("latest");
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*damaged*"))));
    }

    /// <summary>
    /// What a reader finds damaged stays where it is until a commit has taken its place: a start that stops before then
    /// leaves both versions for the next, and each is set aside once.
    /// </summary>
    [Fact]
    public void Versions_that_a_reader_finds_damaged_stay_until_a_commit_takes_their_place()
    {
        Save("old");
        Save("new");
        byte[][] versions = [File.ReadAllBytes(StoreFile), File.ReadAllBytes(StoreFile + ".previous")];
        for (int start = 0; start < 3; start++)
        {
            bool stops = start < 2;
            using var store = new SettingsStore(folder, stops ? new StopsBeforeItsPlaceIsTaken() : null);
            // The bytes on disk are intact here: FallBack is how a reader rejects the version it
            // was given. The first call moves from "new" to "old", the second finds nothing
            // further and leaves the store without keys.
            Assert.Equal((true, "old"), (store.FallBack(), store.GetString("first")));
            Assert.Equal((false, false), (store.FallBack(), store.HasKey("first")));
            store.SetString("first", "put right");
            if (!stops)
            {
                Assert.True(store.Commit());
                break;
            }

            // ProcessStopped is not an IOException, so it passes out of Commit, unlike the disk
            // errors that make Commit return false.
            Assert.Throws<ProcessStopped>(() => store.Commit());
            Assert.Equal(versions, [File.ReadAllBytes(StoreFile), File.ReadAllBytes(StoreFile + ".previous")]);
        }

        // The second key is empty because both versions were rejected and only "first" was set
        // again.
        Assert.Equal(("put right", ""), Load());
        Assert.False(File.Exists(StoreFile + ".previous"));
        // Both sides are sorted by content because neither the names of the set-aside files nor
        // their listing order matter.
        Assert.Equal(versions.Order(Bytes), Directory.GetFiles(folder, "*damaged*").Select(File.ReadAllBytes).Order(Bytes));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_commit_that_finds_the_disk_full_leaves_every_file_as_it_was(int writes)
    {
        Save("old");
        Save("new");
        string[] before = Snapshot();
        using var store = new SettingsStore(folder, new FullDisk { Writes = writes });
        // Rejecting both versions leaves the commit two files to set aside besides its own. Even
        // with two writes allowed it must fail, so it runs out at its third.
        store.FallBack();
        store.FallBack();
        store.SetString("first", "put right");
        Assert.False(store.Commit());
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// Name and hash together reveal changed contents as well as files added, removed or renamed;
    /// sorting is needed because the listing order is not guaranteed.
    /// </summary>
    string[] Snapshot() => [.. Directory.GetFiles(folder, SettingsStore.FileName + "*").Order().Select(name => $"{Path.GetFileName(name)} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(name)))}")];

    static readonly Comparer<byte[]> Bytes = Comparer<byte[]>.Create((a, b) => a.AsSpan().SequenceCompareTo(b));

    bool Save(string value, StoreFiles? files = null)
    {
        using var store = new SettingsStore(folder, files);
        store.SetString("first", value);
        store.SetString("second", value);
        return store.Commit();
    }

    (string, string) Load()
    {
        using var store = new SettingsStore(folder);
        return (store.GetString("first"), store.GetString("second"));
    }

    /// <summary>Writes the given number of files, and then finds the disk full.</summary>
    sealed class FullDisk : StoreFiles
    {
        public int Writes { get; set; }

        public override void Write(string path, byte[] bytes)
        {
            // The count is tested before it is lowered, so a value of 1 lets one write through and
            // fails the second.
            if (Writes-- <= 0)
                throw new IOException("No space left on device");

            base.Write(path, bytes);
        }
    }

    sealed class ProcessStopped : Exception;

    /// <summary>Stops as a killed process would, with what it wrote left as it is.</summary>
    sealed class StopsBeforeItsPlaceIsTaken : StoreFiles
    {
        public override void Move(string source, string target) => throw new ProcessStopped();
    }

    /// <summary>Goes through a commit in the steps that the operating system takes, and stops after one.</summary>
    sealed class FailingDisk(Step last) : StoreFiles
    {
        public override void Write(string path, byte[] bytes)
        {
            Reach(Step.BeforeWrite);
            // Half the bytes are written first, so that stopping at HalfWritten leaves a truncated
            // file behind.
            base.Write(path, bytes[..(bytes.Length / 2)]);
            Reach(Step.HalfWritten);
            base.Write(path, bytes);
            Reach(Step.Written);
        }

        public override void Replace(string source, string target, string previous)
        {
            // File.Copy without an overwrite flag throws if its target exists, so the old copy has
            // to go first. This opens the moment in which no previous version exists.
            File.Delete(previous);
            Reach(Step.PreviousRemoved);
            File.Copy(target, previous);
            Reach(Step.PreviousKept);
            base.Replace(source, target, previous);
            Reach(Step.Replaced);
        }

        void Reach(Step step)
        {
            if (step == last)
                throw new IOException($"interrupted at {step}");
        }
    }
}
