using System.Formats.Nrbf;

namespace Towerwake.Driver;

/// <summary>A player's two records as the game wrote them, and the game-clock moment of that save.</summary>
public sealed record SaveSample(byte[] Player, byte[] Settings, DateTime SavedAt)
{
    /// <summary>The records of the running game's store.</summary>
    public static SaveSample Of(GameDriver game) => new(
        new StoredRecord(game.Store, UserDataManager.PlayerKey).LoadBytes(),
        new StoredRecord(game.Store, UserDataManager.SettingKey).LoadBytes(),
        game.Setup.Clock.Now);
}

/// <summary>
/// What became of one damaged save. <see cref="Exception"/>, <see cref="Stuck"/>, <see cref="Unsettled"/> and <see cref="Lost"/>
/// are null for a clean run.
/// <see cref="Stuck"/>: where the walk, doing what the screen offered and every tutorial asked, could not reach the hub or win
/// its battle.
/// <see cref="Destroyed"/>: the game took no version as it stood, and a version is in the save folder under no name. A version
/// that it takes whole is a save like any other, and the store keeps only the one version before the newest.
/// <see cref="NewGame"/>: some version decodes into a player record, yet the game loaded none or kept less progress (cleared
/// stages, coins, characters) than every version that does.
/// <see cref="Unsettled"/>: what the next start set aside or put right in what this one left.
/// <see cref="Lost"/>: what the player held once this start had loaded, and no longer held after the walk and the next start.
/// </summary>
public sealed record SaveFuzzResult(
    string Changes, string Loaded, string? Exception, string? Stuck, bool Destroyed, bool NewGame, string? Unsettled, string? Lost);

/// <summary>
/// Puts a changed version of a sound save in the store with the sound one as its previous version, or in half the runs with a
/// changed one too, starts the game on it and walks it as a player would: through every tutorial that comes, never skipping
/// one, the hub's tabs, a stage's detail, and a battle won. Then it starts the game once more on what that start left, which must find nothing to
/// put right, and must still hold all that the first start loaded.
/// </summary>
public static class SaveFuzzer
{
    const int MostChanges = 4;
    const int MostFramesToLoad = 60 * Clock.FramesPerSecond;
    const double SlideTime = 0.3;
    const int MostDaysAway = 3;

    /// <summary>Of the runs with two changed versions, those in which both have the same moment or member damaged.</summary>
    const int DamagedInBothOneIn = 3;

    /// <summary>Of the others, those in which one version has a member's name damaged.</summary>
    const int MisspeltOneIn = 5;

    /// <summary>How the store logs a file that it moved, which the count of files set aside tells without the folder's name.</summary>
    const string SetAsideAs = "A damaged save was set aside as ";

    static readonly string[] Tabs = ["Character tab", "Shop tab", "Chest tab", "Lobby tab"];

    /// <summary>How the driver says that it could not go on by what the screen offered.</summary>
    static readonly string[] Stopping = ["Gave up", "The player is stuck", "The battle has not ended"];

    /// <summary>What the log says when a start sets a version aside, falls back, puts a record right or begins anew.</summary>
    static readonly string[] Unsettling = ["set aside", "is damaged", "impossible entries", "The save was put right", "SaveEnd : -"];

    public static SaveFuzzResult Run(IReadOnlyList<SaveSample> samples, int seed, int index)
    {
        // Not HashCode.Combine, which differs from process to process.
        var random = new Random(unchecked((seed * 1_000_003) + index));
        var sample = samples[random.Next(samples.Count)];
        var (older, olderSettings) = (Serializer.DeserializePlayer(sample.Player), Serializer.DeserializeSettings(sample.Settings));
        olderSettings.lang = (Langauge)random.Next(2);
        var (changed, changedSettings) = (Serializer.DeserializePlayer(sample.Player), Serializer.DeserializeSettings(sample.Settings));
        changedSettings.lang = olderSettings.lang;
        var mutator = new SaveMutator(random, sample.SavedAt);
        mutator.Mutate(changed, changedSettings, 1 + random.Next(MostChanges));
        bool olderChanged = random.Next(2) == 0;
        if (olderChanged)
        {
            mutator.Changes.Add("and before:");
            mutator.Mutate(older, olderSettings, 1 + random.Next(MostChanges));
        }

        // The same moment or member damaged in every version: none is whole, and the progress lives on in what reads of them.
        bool inBoth = olderChanged && random.Next(DamagedInBothOneIn) == 0, momentInBoth = inBoth && random.Next(2) == 0;
        if (inBoth)
            mutator.Changes.Add("in both:");
        if (momentInBoth)
            mutator.MisspellMoment(changed, older);

        // Newest first. A version whose misspelt member the game does not read is taken whole when the game loads what it was.
        byte[][] written = [Serializer.ObjectToByteArraySerialize(changed), Serializer.ObjectToByteArraySerialize(older)];
        byte[][] versions = [.. written.Select(version => version.ToArray())];
        if (inBoth && !momentInBoth)
            mutator.MisspellMember(versions);
        else if (!inBoth && random.Next(MisspeltOneIn) == 0)
        {
            int misspelt = olderChanged ? random.Next(versions.Length) : 0;
            mutator.Changes.Add(misspelt == 0 ? "in the newest:" : "in the one before:");
            mutator.MisspellMember(versions[misspelt]);
        }

        byte[][] files = [];
        var setup = new GameSetup { Seed = seed + index, Language = (Langauge)random.Next(2) };
        setup.Clock.Now = sample.SavedAt + TimeSpan.FromSeconds(random.Next(MostDaysAway * 86_400));
        string changes = string.Join("; ", mutator.Changes);

        GameDriver? game = null;
        byte[]? loaded = null;
        Attainments? attained = null;
        string? exception = null, stuck = null, unsettled = null, lost = null;
        try
        {
            game = new GameDriver(setup, store =>
            {
                Put(store, versions[1], olderSettings);
                Put(store, versions[0], changedSettings);
                string current = Path.Combine(store.Folder, SettingsStore.FileName);
                files = [File.ReadAllBytes(current), File.ReadAllBytes(current + ".previous")];
            });
            loaded = Load(game);
            attained = Attainments.Now();
            new Walk(game, random).Go();
        }
        catch (Exception failure)
        {
            (exception, stuck) = Judge(failure);
        }

        string[] left = game == null ? [] : Directory.GetFiles(game.SaveFolder, SettingsStore.FileName + "*");
        bool Kept(byte[] file) => left.Any(name => File.ReadAllBytes(name).AsSpan().SequenceEqual(file));
        int taken = Array.FindIndex(written, version => loaded != null && loaded.AsSpan().SequenceEqual(version));

        // Without its own changes, the older version is the sound one, and the changed one may go once taken or set aside.
        bool destroyed = taken < 0 && !(olderChanged ? files.All(Kept) : files.Length > 1 && Kept(files[1]));
        bool newGame = BeganAnew(loaded, versions);
        try
        {
            if (game != null)
                unsettled = StartAgain(game);
            if (attained != null)
                lost = attained.MissingFrom(Attainments.Now());
        }
        catch (Exception failure)
        {
            var (thrown, stopped) = Judge(failure);
            exception ??= $"{thrown ?? stopped} (at the next start)";
        }

        try
        {
            game?.Dispose();
        }
        catch (Exception failure)
        {
            exception ??= Judge(failure).Exception;
        }

        string which = taken switch
        {
            0 => "changed",
            1 => olderChanged ? "older" : "sound",
            _ => loaded == null ? "nothing" : "put right",
        };
        return new SaveFuzzResult(changes, which, exception, stuck, destroyed, newGame, unsettled, lost);
    }

    /// <summary>
    /// Whether some version decodes into a player record, and the game loaded nothing or kept less than every such version. The
    /// tables must still be loaded when something was.
    /// </summary>
    static bool BeganAnew(byte[]? loaded, byte[][] versions)
    {
        var read = versions.Select(Progress.Decode).OfType<ClassRecord>().ToList();
        if (read.Count == 0)
            return false;
        if (loaded == null)
            return true;

        var kept = Progress.Of(Progress.Decode(loaded)!);
        return !read.Select(Progress.Of).Any(kept.Holds);
    }

    /// <summary>Starts the game again on what it left, and answers what that start set aside or put right: null for nothing.</summary>
    static string? StartAgain(GameDriver game)
    {
        string[] aside = SetAside(game);
        game.Messages.Clear();
        game.Relaunch();
        Load(game);
        int moved = SetAside(game).Except(aside).Count();
        string[] logged = [.. game.Messages.Where(message => Unsettling.Any(words => message.Contains(words, StringComparison.Ordinal)))
            .Where(message => !message.StartsWith(SetAsideAs, StringComparison.Ordinal)).Distinct()];
        if (moved == 0 && logged.Length == 0)
            return null;

        return string.Join(" / ", [.. logged, .. moved > 0 ? [$"{moved} set aside"] : Array.Empty<string>()]);
    }

    static string[] SetAside(GameDriver game) => Directory.GetFiles(game.SaveFolder, SettingsStore.FileName + ".damaged-*");

    /// <summary>Writes the records as the game does and commits them, so that the store's previous version is the one before.</summary>
    static void Put(SettingsStore store, byte[] player, UserSettingData settings)
    {
        new StoredRecord(store, UserDataManager.PlayerKey).SaveByte(player);
        new StoredRecord(store, UserDataManager.SettingKey).SaveByte(Serializer.ObjectToByteArraySerialize(settings));
        store.SetInt(UserDataManager.RenewalKey, 1);
        store.Commit();
    }

    /// <summary>Runs the start-up, and answers the player record that the store handed over, as it was before any manager took it.</summary>
    static byte[]? Load(GameDriver game)
    {
        byte[]? loaded = null;
        var untouched = UserDataManager.Existing?.loadData;
        for (int frame = 0; UserDataManager.Existing is not { completeLoad: true }; frame++)
        {
            if (frame == MostFramesToLoad)
                throw game.Failure("The save never finished loading");

            game.Frames();
            if (UserDataManager.Existing is { completeLoad: false } manager && manager.loadData != (untouched ??= manager.loadData) && loaded == null)
                loaded = Serializer.ObjectToByteArraySerialize(manager.loadData);
        }

        game.UntilLoaded();
        return loaded;
    }

    /// <summary>The game's own exceptions, and where the walk could not go on.</summary>
    static (string? Exception, string? Stuck) Judge(Exception failure)
    {
        string first = failure.Message.Split('\n')[0];
        if (failure.InnerException is { } cause)
            return ($"{cause.GetType().Name}: {cause.Message} {Place(cause)}", null);
        if (failure is InvalidOperationException && Stopping.Any(words => first.StartsWith(words, StringComparison.Ordinal)))
            return (null, first);

        return ($"{failure.GetType().Name}: {first} {Place(failure)}", null);
    }

    /// <summary>The first line of a stack that is in this game's own files.</summary>
    static string? Place(Exception error) =>
        error.StackTrace?.Split('\n').Select(line => line.Trim()).FirstOrDefault(line => line.Contains(" in ", StringComparison.Ordinal));

    sealed class Walk(GameDriver game, Random random)
    {
        /// <summary>
        /// The battle to win. The first stage is open to every player, its enemies are the weakest of the game, and a new game wins
        /// it with the two companions that it begins with. A later stage that the record shows cleared was won once, but not
        /// always at the first attempt, and a defeat there would say nothing of the save.
        /// </summary>
        const int StageToWin = 0;

        readonly Newcomer guide = new(game);

        /// <summary>
        /// The tower, with no tutorial running and nothing over it. A tutorial due when the lobby starts begins before its cover
        /// lifts; one that falls due later, by what the player did meanwhile, waits for the lobby's next start.
        /// </summary>
        static bool IsHome =>
            Scenes.Current == SceneNames.Lobby && GameDriver.RunningTutorial == null && GameDriver.IsReachable(MergeLobbyCanvas.Instance.btnPlay);

        public void Go()
        {
            Scenes.Load(SceneNames.Lobby);
            game.Seconds(1);
            GoHome();
            foreach (string tab in Tabs)
                game.Tap(tab).Seconds(SlideTime);

            game.OpenRoster().OpenFormation().Tap("Lobby tab").Seconds(SlideTime);
            GoHome();
            game.OpenStage(AStage());
            GoHome();
            WinABattle();
            GoHome();
        }

        /// <summary>Does whatever tutorials come, as they ask, and puts away any popup, until the hub is the player's.</summary>
        void GoHome() => guide.PlayUntil(() => IsHome);

        void WinABattle()
        {
            var lack = CommonCanvas.Instance.uiStaminaLack.obj;
            game.OpenStage(StageToWin).Tap("Start").Until(() => game.Scene != SceneNames.Lobby || lack.IsActive);
            if (lack.IsActive)
                game.Tap("Watch");

            var report = new AutoPlayer(game, random.Next()) { Revives = true }.Play();
            if (!report.IsCleared)
                throw game.Failure($"Gave up winning a battle: defeated on stage {StageToWin} after {report.Moves} moves");
        }

        /// <summary>A stage that the player may enter, in a chapter that is open.</summary>
        int AStage()
        {
            var (chapters, progress) = (ChapterDataManager.Instance, UserStageData.Instance);
            int[] open = [.. Enumerable.Range(0, chapters.stageDatas.Count).Where(stage => progress.CanInStage(stage)
                && chapters.ConvertChapterByStageIndex(stage) is var chapter and >= 0 && progress.GetAllStageStar() >= chapters.GetNeedStar(chapter)
                && (chapter == 0 || chapters.GetChapterClear(chapter - 1)))];
            return open.Length == 0 ? 0 : open[random.Next(open.Length)];
        }
    }
}
