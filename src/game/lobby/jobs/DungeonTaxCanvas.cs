/// <summary>A floor's job window: what the job costs and pays, and the upgrade to its next level.</summary>
public sealed class DungeonTaxCanvas : Singleton<DungeonTaxCanvas>, PopUpInterface
{
    const int SecondsPerMinute = 60;

    public required SceneObject obj;
    public required SceneObject objData;
    public required SceneObject objUpgrade;
    public required SceneObject objMaxlevel;
    public required SceneObject[] objUpgrades;
    public required Button btnUpgrade;
    public required Particles levelUpParticle;

    public required Label txtDungeonLevel;
    public required Label txtDungeonName;
    public required Label txtQuestName;
    public required Image imgRoom;
    public required Image imgNeedResource;
    public required Label txtNeedResource;
    public required UI_DungeonReward uiReward;
    public required Label txtNeedTime;
    public required Label txtUpgradeIncome;
    public required Label txtUpgradeTime;
    public required Label txtUpgradeResource;
    public required Image imgLevelStar;

    /// <summary>By the job's level.</summary>
    public required Sprite[] sprLevelStars;
    public required List<UI_DungeonReward> uiItems;

    public required Label txtCurrentLevel;
    public required Label txtNextLevel;
    public required Image imgNextNeedResource;
    public required Label txtNextNeedResource;
    public required Label txtNextReward;
    public required Label txtNextNeedTime;

    /// <summary>
    /// The job the window is about. The other methods work from this index, so it must be set
    /// before anything is drawn.
    /// </summary>
    int questIndex;

    /// <summary>
    /// Built anew on each read, so no copy from before an upgrade is kept.
    /// </summary>
    FloorJob Job => new(questIndex);

    /// <summary>
    /// The level is tested first, so that no upgrade price is looked up for a job at its highest
    /// level. If no item has an amount above 0, All is true for the empty list and the upgrade
    /// costs nothing.
    /// </summary>
    bool CanUpgrade => !Job.IsMaxLevel && UpgradeItems().All(item => Held(item) >= item.value);

    public void OnDungeonTaxCanvas(int questIndex)
    {
        this.questIndex = questIndex;
        OnUI();
        OnDataUI();
    }

    public void OnUI() => Show(true);

    public void OffUI() => Show(false);

    public void OnClickClose() => OffUI();

    public void OnClickBackData() => OnDataUI();

    /// <summary>
    /// Carries out the upgrade at once, just as OnClickUpgrade does, and does not lead to the page
    /// that OnUpgradeUI draws.
    /// </summary>
    public void OnClickOnUpgradeUI() => UpgradeDungeon();

    public void OnClickUpgrade() => UpgradeDungeon();

    /// <summary>
    /// Shows the page with the job's present values. LevelUp also returns here, so the new level
    /// appears straight after an upgrade.
    /// </summary>
    public void OnDataUI()
    {
        objUpgrade.SetActive(false);
        objData.SetActive(true);
        txtDungeonName.Text = $"{Job.Floor + 1}F";
        txtQuestName.Text = LanguageController.Instance.GetQuestName(questIndex);
        imgRoom.Sprite = LobbyFloor.BackgroundOf(Job.Chapter, Job.Floor);
        SetCurrentDungeonTaxData();
    }

    public void OnUpgradeUI()
    {
        // The highest level has no next one to look up in the tables, so the data page is shown
        // instead.
        if (Job.IsMaxLevel)
        {
            OnDataUI();
            return;
        }

        var table = DungeonTaxManager.Instance;
        // Levels are stored from 0 but shown from 1, so next is also the present level as the
        // player sees it. At a stored level of 0, the labels read "LV.1" and "2".
        int next = Job.Level + 1;
        objData.SetActive(false);
        objUpgrade.SetActive(true);
        (txtCurrentLevel.Text, txtNextLevel.Text) = ($"LV.{next}", $"{next + 1}");
        ShowItem(table.GetNeedResource(questIndex, next), imgNextNeedResource, txtNextNeedResource);
        txtNextNeedTime.Text = StringBuildManager.Instance.GetConvertHMSBySecond(table.GetNeedSecond(questIndex, next));
        txtNextReward.Text = $"{table.GetReward(questIndex, next).value}";
        ShowUpgradeSection();
    }

    /// <summary>
    /// The price depends on the job's present level, so it must be paid before LevelUp; afterwards
    /// UpgradeItems would return the price of the following level. LevelUp then saves, which puts
    /// the payment and the new level into the same save.
    /// </summary>
    public void UpgradeDungeon()
    {
        if (!CanUpgrade)
            return;

        levelUpParticle.Object.SetActive(true);
        levelUpParticle.Play();
        foreach (var item in UpgradeItems())
            UserCurrencyManager.Instance.UseCurrency(item.type, item.index, item.value);

        LevelUp();
    }

    /// <summary>The first job's first upgrade, for nothing.</summary>
    public void TutorialUpgrade()
    {
        // Moves the window to the first job, whichever one it showed before. The level test makes
        // a repeated call harmless: from level 1 on, nothing more is given.
        questIndex = 0;
        if (Job.Level == 0)
            LevelUp();
    }

    static int Held(UserItemData item) => UserCurrencyManager.Instance.GetHasItemValue(item.type, item.index);

    /// <summary>
    /// Zero and negative differences become an empty text, so the label shows nothing when the next
    /// level brings no increase.
    /// </summary>
    static string Gain(int amount) => amount > 0 ? $"+ {amount}" : "";

    static void ShowItem(UserItemData item, Image icon, Label amount) =>
        (icon.Sprite, amount.Text) = (ResourceManager.Instance.GetItemSprite(item.type, item.index), $"{item.value}");

    /// <summary>An amount of 0 is left out: it could not be paid by a player who never held the item.</summary>
    List<UserItemData> UpgradeItems() => [.. DungeonTaxManager.Instance.GetNeedUpgradeItems(questIndex, Job.Level).Where(item => item.value > 0)];

    /// <summary>
    /// The particles are switched off on opening as well as on closing, so an earlier upgrade's
    /// burst does not show up again with the window.
    /// </summary>
    void Show(bool shown)
    {
        levelUpParticle.Object.SetActive(false);
        obj.SetActive(shown);
    }

    /// <summary>
    /// Shared by the paid and the free upgrade, and takes no payment itself. The level is raised
    /// first, because the save and both redraws depend on it. The floor's own effect is skipped if
    /// FloorShowing finds no floor for the job.
    /// </summary>
    void LevelUp()
    {
        UserTaxManager.Instance.DungeonTaxLevelUp(questIndex);
        UserDataManager.Instance.SaveUserData();
        OnDataUI();
        LobbyDungeonManager.Instance.RefreshData();
        LobbyDungeonManager.Instance.FloorShowing(Job)?.ShowUpgrade();
    }

    void SetCurrentDungeonTaxData()
    {
        var (job, table) = (Job, DungeonTaxManager.Instance);
        txtDungeonLevel.Text = $"LV.{job.Level + 1}";
        // Indexed by the stored level, so the array needs a picture for each level from 0 up to
        // and including the highest.
        imgLevelStar.Sprite = sprLevelStars[job.Level];
        ShowItem(job.Cost, imgNeedResource, txtNeedResource);
        txtNeedTime.Text = StringBuildManager.Instance.GetConvertMinSecond(job.CoolTime);
        uiReward.SetReward(job.Reward);
        ShowUpgradeSection();

        // At the highest level the job is compared with itself, so the differences are 0 and Gain
        // leaves the three labels empty.
        int next = job.IsMaxLevel ? job.Level : job.Level + 1;
        txtUpgradeResource.Text = Gain(table.GetNeedResource(questIndex, next).value - job.Cost.value);
        // Whole minutes, rounded down: 150 extra seconds show as "+ 2", and fewer than 60 show
        // nothing.
        txtUpgradeTime.Text = Gain((table.GetNeedSecond(questIndex, next) - job.CoolTime) / SecondsPerMinute);
        txtUpgradeIncome.Text = Gain(table.GetReward(questIndex, next).value - job.Reward.value);
    }

    /// <summary>
    /// Shows either the maximum-level notice or the upgrade parts. The early return keeps the price
    /// from being looked up at the highest level.
    /// </summary>
    void ShowUpgradeSection()
    {
        objMaxlevel.SetActive(Job.IsMaxLevel);
        foreach (var part in objUpgrades)
            part.SetActive(!Job.IsMaxLevel);
        if (Job.IsMaxLevel)
            return;

        var items = UpgradeItems();
        btnUpgrade.Interactable = CanUpgrade;
        // Cells beyond the number of items are hidden. The loop after this one indexes the cells
        // by item, so uiItems must have at least as many cells as the dearest upgrade has items,
        // or it throws.
        foreach (var (index, cell) in uiItems.Index())
            cell.Object.SetActive(index < items.Count);
        foreach (var (index, item) in items.Index())
            uiItems[index].SetItemStock(item.type, item.index, Held(item), item.value);
    }
}
