/*
 * Runs whole saves and loads through a test game and checks that nothing is lost, gained or
 * misread on the way. A test opens a GameDriver, sometimes after editing the save, then goes
 * through the managers' shared Instance properties, and reads the result from the game's state,
 * its stored save or its message log. Relaunch followed by UntilLoaded stands for closing and
 * starting again, with an optional span of time between. One test works below the managers, on the
 * stored text of a single record.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using CsCheck;

namespace Towerwake.Tests;

public class SaveTests
{
    /// <summary>
    /// System.Text.Json leaves out fields unless told otherwise, and two states that differ only in
    /// a field would then compare as equal.
    /// </summary>
    static readonly JsonSerializerOptions EveryField = new() { IncludeFields = true };

    [Fact]
    public void Any_state_survives_a_save_and_a_load()
    {
        using var game = GameDriver.Loaded();
        // The samples stay on one thread because they all pass through the same store and the same
        // UserDataManager.Instance.
        AnyPlayer.On(game.State).Sample(save =>
        {
            var store = UserDataManager.Instance;
            Saves.Put(game.Store, save);
            store.LoadUserData();
            store.SetUserDataByLoadData();
            store.SaveUserData();
            Assert.Equal(Describe(save), Describe(game.Saved));
        }, iter: 60, threads: 1);
    }

    [Fact]
    public void A_first_start_gives_the_starter_materials_once()
    {
        using var game = new GameDriver().UntilLoaded();
        // The exact list also shows that NEW comes once, after the save line, and that OLD never
        // comes.
        Assert.Equal(["SaveEnd : -1", "NEW"], game.Messages.Where(line => line is "SaveEnd : -1" or "NEW" or "OLD"));
        Assert.Equal(["2 DungeonUpgrade 0", "2 UnitUpgrade 0"], game.Relaunch().UntilLoaded().Saved.userItems.Select(item => $"{item}"));
        Assert.Equal([PlayableCharacter.Adel, PlayableCharacter.Lisian], UserCharacterDataManager.Instance.GetOpenCharacters());
    }

    [Fact]
    public void Ten_restarts_change_no_holding()
    {
        using var game = GameDriver.Loaded(Saves.Advanced);
        // Reads the state at each call, so the second call sees what the last restart loaded.
        string Holdings() =>
            JsonSerializer.Serialize(new object[] { game.State.userItems, game.State.useCharacterDatas, game.State.coin }, EveryField);
        string before = Holdings();
        for (int restart = 0; restart < 10; restart++)
            game.Relaunch(TimeSpan.FromHours(5)).UntilLoaded();

        Assert.Equal(before, Holdings());
        // The text in before was taken after the first load, so a loss of coins in that load would
        // pass the comparison above. The fixed number catches it.
        Assert.Equal(48_250, game.State.coin);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void A_Korean_save_loads_the_same_in_another_locale(string locale)
    {
        var original = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("ko-KR");
            using var game = GameDriver.Loaded();
            UserStaminaManager.Instance.UseStamina(20, null, null);
            UserTaxManager.Instance.ActiveDungeon(0);
            UserDataManager.Instance.SaveUserData();

            // Only the reading side changes culture. Sixteen minutes away give three points at
            // five minutes each, so 33 means that the 30 left after spending 20 were read
            // correctly.
            CultureInfo.CurrentCulture = new CultureInfo(locale);
            game.Relaunch(TimeSpan.FromMinutes(16)).UntilLoaded();
            Assert.Equal((33, "2030-03-04 09:00:00"), (game.State.stamina, game.State.dungeonTaxDatas[0].startTime));
        }
        finally
        {
            // Restored even when an assertion fails, so that later tests on this thread do not
            // inherit the culture.
            CultureInfo.CurrentCulture = original;
        }
    }

    /// <summary>
    /// Four tokens of character 2 become 12 upgrades, three for each, and join the 10 already held
    /// to make 22. Tokens of 5 stay tokens, and then no popup opens.
    /// </summary>
    [Theory]
    [InlineData("T2_4,L2_10", "22 UnitUpgrade 2")]
    [InlineData("T2_4", "12 UnitUpgrade 2")]
    [InlineData("T5_4", "4 UnitToken 5")]
    public void Tokens_of_an_owned_character_load_as_materials(string saved, string loaded)
    {
        using var game = GameDriver.Loaded(save => save.Holding(saved.Split(',')));
        Assert.Equal(loaded, $"{Assert.Single(game.State.userItems)}");
        Assert.Equal(loaded.Contains("Upgrade", StringComparison.Ordinal), CommonCanvas.Instance.objTopPopUp.ActiveSelf);
    }

    [Fact]
    public void A_record_is_stored_as_items_in_chunks()
    {
        using var game = GameDriver.Loaded();
        var record = new StoredRecord(game.Store, "Test");
        record.SaveByte([0, 255]);
        Assert.Equal(("<root> <item>0</item> <item>255</item> </root>", 1), (game.Store.GetString("Test0"), game.Store.GetInt("Testsize")));

        byte[] bytes = [.. Enumerable.Range(0, 30_000).Select(index => (byte)index)];
        record.SaveByte(bytes);
        // The 30,000 bytes take 497,086 characters as items, so two chunks are not enough. The
        // first holds 200,000 characters and the next one fewer.
        Assert.Equal((3, 200_000, 199_999),
            (game.Store.GetInt("Testsize"), game.Store.GetString("Test0").Length, game.Store.GetString("Test1").Length));
        Assert.Equal(bytes, record.LoadBytes());
        // A text that exactly fills the first chunk is still followed by an empty one.
        Assert.Equal([200_000, 0], StoredRecord.Cut(new StringBuilder().Append('x', 200_000)).Select(chunk => chunk.Length));
    }

    [Fact]
    public void A_failed_write_is_not_logged_as_a_save_and_keeps_the_last_one()
    {
        using var game = GameDriver.Loaded(save => save.coin = 5);
        // Drops what the load logged, so that only the failed save can decide the two checks on
        // messages.
        game.Messages.Clear();
        game.Setup.Disk.IsFull = true;
        UserCurrencyManager.Instance.SetCoin(9);
        UserDataManager.Instance.SaveUserData();
        Assert.DoesNotContain(game.Messages, line => line.StartsWith("SaveEnd", StringComparison.Ordinal));
        Assert.Contains(game.Messages, line => line.StartsWith("SaveFailed", StringComparison.Ordinal));
        Assert.Equal(5, game.Relaunch().UntilLoaded().State.coin);
    }

    /// <summary>
    /// Compares states as text, so nested lists and objects count by content and not by reference.
    /// </summary>
    static string Describe(UserSaveData save) => JsonSerializer.Serialize(save, EveryField);
}
