/*
 * Tests chests from the shop, the tutorial and cleared stages: how contents are drawn, paid,
 * multiplied by an advertisement, shown and saved. Shop tests open a purse that holds just the
 * price, while stage chests go through OpenStageChest, which pays before it shows. An
 * advertisement can end at once or be held back and released later, and the late tests check that
 * the extra pay goes to the chest it was watched for. Popup is the one reward window these tests
 * share, so a second chest takes the place of the first.
 */
namespace Towerwake.Tests;

public sealed class ChestTests
{
    static UI_ChestReward Popup => CommonCanvas.Instance.uiChestReward;

    /// <summary>
    /// The slot sets the number of stacks: one, two or four. An amount too small to share is raised
    /// to one per stack, so R0_1 in four stacks gives 4 in total; coins stay in a single stack
    /// whatever the slot.
    /// </summary>
    [Theory]
    [InlineData(0, "T0_5", 1, 5)]
    [InlineData(1, "T0_10", 2, 10)]
    [InlineData(2, "U0_32", 4, 32)]
    [InlineData(2, "R0_1", 4, 4)]
    [InlineData(2, "C_900", 1, 900)]
    public void A_chest_splits_an_amount_into_stacks_of_kinds_that_exist(int slot, string code, int stacks, int total)
    {
        var chest = new ShopItem { items = [JsonLoader.ParsItem(code)] };
        // Kinds are random, so many draws are needed before each has turned up.
        var draws = Enumerable.Range(0, 200).Select(_ => ChestContents.Draw(chest, slot)).ToList();
        Assert.All(draws, draw => Assert.Equal((stacks, total), (draw.Count(stack => stack.value > 0), draw.Sum(stack => stack.value))));

        int kinds = code[0] switch { 'T' => 10, 'C' => 1, _ => 12 };
        // Comparing the whole range catches both a kind that is never drawn and an index beyond
        // the last one.
        Assert.Equal(Enumerable.Range(0, kinds), draws.SelectMany(draw => draw).Select(stack => stack.index).Distinct().Order());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_bought_chest_shows_exactly_what_a_restart_finds(int slot)
    {
        // The purse holds exactly the price of the chosen chest, so all three balances must be
        // zero afterwards.
        using var game = ShopFixture.Open(coin: slot == 2 ? 240 : 0, dia: slot == 1 ? 80 : 0, key: slot == 0 ? 3 : 0);
        Assert.True(game.BuyChest(slot));
        var shown = Popup.items.Where(cell => cell.Object.ActiveSelf).Select(cell => $"{cell.imgIcon.Sprite} {cell.txtItemCount.Text}").ToList();

        game.Restart();
        Assert.Equal((0, 0, 0), game.State.Purse());
        var held = game.State.userItems.Select(item => $"{ResourceManager.Instance.GetItemSprite(item.type, item.index)} {item.value}");
        // Both sides are sorted because the order of the cells and the order of the saved items
        // need not agree.
        Assert.Equal(shown.Order(), held.Order());
    }

    [Fact]
    public void The_preview_shows_each_building_material_and_nothing_else()
    {
        using var game = ShopFixture.Open().OpenChestShop();
        HashSet<Sprite?> shown = [];
        // Each refresh picks one icon, so it is repeated until all twelve have had a fair chance
        // to appear.
        for (int i = 0; i < 300; i++)
        {
            ChestShopUI.Instance.SetUI();
            shown.Add(ChestShopUI.Instance.chests[0].imgDungeonResource.Sprite);
        }

        // Sorted as text on both sides, where DUP_10 comes before DUP_2.
        Assert.Equal(Enumerable.Range(1, 12).Select(kind => $"DUP_{kind}").Order(), shown.Select(icon => icon?.Name).Order());
    }

    [Fact]
    public void The_tutorial_chest_is_free_and_reports_before_it_can_be_closed()
    {
        using var game = ShopFixture.Open(key: 3).OpenChestShop();
        // Records at the moment of the report whether the window could be closed. A single false
        // proves both that the report came once and that it came before closing was possible.
        List<bool> closableAtReport = [];
        ShopDataManager.Instance.TutorialChestItem(() => closableAtReport.Add(Popup.canOffObj.IsActive));
        game.CollectChest();
        Assert.Equal([false], closableAtReport);
        Assert.Equal(3, game.Saved.key);
        Assert.Equal(["4 DungeonUpgrade 0", "6 UnitUpgrade 0", "3 UnitToken 5"], game.Saved.userItems.Select(item => $"{item}"));
    }

    [Theory]
    [InlineData(AdOutcome.Watched)]
    [InlineData(AdOutcome.ClosedEarly)]
    [InlineData(AdOutcome.FailsToShow)]
    [InlineData(null)]
    public void A_stage_chest_is_multiplied_only_by_a_watched_advertisement(AdOutcome? outcome)
    {
        using var game = ShopFixture.Open();
        int closings = 0;
        var rewards = OpenStageChest("C_100", () => closings++);
        // Read before the chest is opened, because Multiple drops to 1 when no advertisement was
        // watched.
        int expected = outcome == AdOutcome.Watched ? Popup.Multiple : 1;
        game.Setup.Ads.Outcome = outcome ?? AdOutcome.Watched;
        game.Tap(outcome == null ? Popup.objJustOpenBtn : Popup.objAdsBtn).Seconds(0.2).CollectChest();

        // The caller's own list must hold the multiplied value too, so the entry is changed in
        // place.
        Assert.Equal((100 * expected, 100 * expected, expected, 1), (game.Saved.coin, rewards[0].value, Popup.Multiple, closings));
        Assert.Equal(($"{100 * expected}", expected > 1), (Popup.items[0].txtItemCount.Text, Popup.items[0].imgMultiple!.Object.ActiveSelf));
    }

    [Fact]
    public void Multiplied_experience_keeps_a_level_that_is_ahead_of_it()
    {
        using var game = ShopFixture.Open();
        var before = LevelAhead.Set();
        OpenStageChest("X_50");
        game.Tap(Popup.objAdsBtn).Seconds(0.2).CollectChest();
        LevelAhead.Kept(before, game.Saved);
    }

    [Fact]
    public void Multiplied_experience_raises_the_level_and_closing_announces_it()
    {
        using var game = ShopFixture.Open();
        // One point short of the next level: the plain reward cannot raise it, so the level must
        // come from the multiplied part.
        OpenStageChest($"X_{LevelDataManager.Instance.GetNeedNextEXP(0) - 1}");
        game.Tap(Popup.objAdsBtn).Seconds(0.2);
        // The level is saved while the chest is still open; its sound has to wait until the chest
        // is closed.
        Assert.True(game.Saved.userLevel > 0);
        Assert.DoesNotContain("effects/mainLevelUp", game.Sounds);
        game.CollectChest().Seconds(1);
        Assert.Contains("effects/mainLevelUp", game.Sounds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_late_advertisement_pays_its_own_chest_and_replays_nothing(bool anotherIsWaiting)
    {
        using var game = ShopFixture.Open();
        OpenStageChest("C_100");
        int multiple = Popup.Multiple;
        game.HoldAds();
        // With the result held back, the chest opens unmultiplied after the warning, and the
        // player can close it.
        game.Tap(Popup.objAdsBtn).Seconds(0.2).DismissWarning().Until(() => Popup.canOffObj.IsActive);
        if (anotherIsWaiting)
        {
            game.CollectChest();
            OpenStageChest("D_7");
        }

        game.ReleaseAds();
        game.Seconds(3);
        // The first chest ends at 100 times the multiple even though it has been replaced; the 7
        // diamonds of the second stay as they are, and its own offer must still stand.
        Assert.Equal((100 * multiple, anotherIsWaiting ? 7 : 0, 0), game.Saved.Purse());
        Assert.Equal(anotherIsWaiting, Popup.objAdsBtn.IsActive);
        Assert.Single(game.Sounds, "effects/chestOpen");
        if (!anotherIsWaiting)
            Assert.Equal(($"{100 * multiple}", true, multiple), (Popup.items[0].txtItemCount.Text, Popup.items[0].imgMultiple!.Object.ActiveSelf, Popup.Multiple));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_late_advertisement_on_a_clear_shows_what_it_paid_in_the_chest_on_the_clear_screen_and_after_a_restart(bool closedFirst)
    {
        // All three boxes are the same, so the result does not depend on which one the clear
        // draws.
        var setup = new GameSetup().WithCells("Stage/AllStageData", 3, ("Box_1", "C0_40/D0_3"), ("Box_2", "C0_40/D0_3"), ("Box_3", "C0_40/D0_3"));
        using var game = GameDriver.InBattle(3, setup: setup);
        game.SkipToClear().Tap("Open chest");
        int multiple = Popup.Multiple;
        game.HoldAds();
        game.Tap(Popup.objAdsBtn).Seconds(0.2).DismissWarning().Until(() => Popup.canOffObj.IsActive);
        // Taken after the plain contents were paid, so the late advertisement may add only the
        // remaining multiple - 1 shares.
        var (coin, dia) = (game.Saved.coin, game.Saved.dia);
        if (closedFirst)
            game.CollectChest();

        game.ReleaseAds();
        game.Seconds(3);
        string[] shown = [$"{40 * multiple}", $"{3 * multiple}"];
        if (!closedFirst)
        {
            Assert.Equal(shown, Popup.items[..2].Select(cell => cell.txtItemCount.Text));
            Assert.All(Popup.items[..2], cell => Assert.True(cell.imgMultiple!.Object.ActiveSelf));
            game.CollectChest();
        }

        var listed = UI_BattleCanvas.Instance.clearStage.stashRewards[..2];
        Assert.Equal(shown, listed.Select(cell => cell.txtValue.Text));
        Assert.All(listed, cell => Assert.True(cell.imgMultiple!.Object.ActiveSelf));
        // Tuple members are evaluated from left to right, so the restart comes first and the
        // diamonds are read from the restarted game as well.
        Assert.Equal((coin + 40 * (multiple - 1), dia + 3 * (multiple - 1)), (game.Restart().State.coin, game.State.dia));
    }

    /// <summary>Grants and saves a reward and then shows its chest, as a cleared stage does.</summary>
    static List<UserItemData> OpenStageChest(string code, Action? closed = null)
    {
        // The same list is paid, shown and returned, which lets a test see what the window later
        // does to its values.
        List<UserItemData> rewards = [JsonLoader.ParsItem(code)];
        UserCurrencyManager.Instance.AddCurrencyByDungeonReward(rewards);
        UserDataManager.Instance.SaveUserData();
        CommonCanvas.Instance.OnChestReward(true, 0, rewards, false, 0, 0, false, closed, null, false);
        return rewards;
    }
}
