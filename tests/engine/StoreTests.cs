namespace Towerwake.Tests;

public sealed class StoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("towerwake-").FullName;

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
        Save("older");
        Save("old");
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
        string damaged = damage switch { "empty" => "", "truncated" => text[..^5], _ => text.Replace("new", "now", StringComparison.Ordinal) };
        File.WriteAllText(StoreFile, damaged);

        Assert.Equal(("old", "old"), Load());
        Save("later");
        Save("latest");
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*damaged*"))));
    }

    [Fact]
    public void A_reader_can_fall_back_once_and_then_gets_an_empty_store()
    {
        Save("old");
        Save("new");
        using var store = new SettingsStore(folder);

        Assert.Equal((true, "old"), (store.SetAsideAndFallBack(), store.GetString("first")));
        Assert.Equal((false, false), (store.SetAsideAndFallBack(), store.HasKey("first")));
        Assert.Equal(2, Directory.GetFiles(folder, "*damaged*").Length);
    }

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

    /// <summary>Goes through a commit in the steps that the operating system takes, and stops after one.</summary>
    sealed class FailingDisk(Step last) : StoreFiles
    {
        public override void Write(string path, byte[] bytes)
        {
            Reach(Step.BeforeWrite);
            base.Write(path, bytes[..(bytes.Length / 2)]);
            Reach(Step.HalfWritten);
            base.Write(path, bytes);
            Reach(Step.Written);
        }

        public override void Replace(string source, string target, string previous)
        {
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
