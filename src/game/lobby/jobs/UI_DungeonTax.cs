/// <summary>One job as a row of a list.</summary>
public sealed class UI_DungeonTax : Component
{
    public required int questIndex;
    public required SceneObject objActiveBtn;
    public required Label txtDungeonName;
    public required Label txtDungeonLevel;
    public required Image imgDungeonResource;
    public required Label txtDungeonResource;
    public required UI_TaxTimerBtn timerBtn;
    public required SceneObject objBlock;
    public required Label txtStage;
    public required SceneObject objPredict;
    public required SceneObject objNeedResource;
    public required Label txtNeedResource;
    public required Image[] imgStars;
    public required SceneObject objCanLevelUp;
    public required SceneObject objMaxLevel;

    /// <summary>
    /// Set by CanGetReward and cleared only by InitDungeonTax. Collecting ignores it and asks
    /// Job.IsReady instead.
    /// </summary>
    public bool canGetReward { get; private set; }

    /// <summary>
    /// Holds nothing but the index, so each use reads the saved state afresh. After TryStart
    /// succeeds, the next Job.IsActive is already true.
    /// </summary>
    FloorJob Job => new(questIndex);

    public void InitDungeonTax(int questIndex)
    {
        (this.questIndex, canGetReward) = (questIndex, false);
        SetInfo();
    }

    /// <summary>
    /// Changes the index without redrawing. The row shows the old job until SetInfo runs.
    /// </summary>
    public void SetDungeonTax(int questIndex) => this.questIndex = questIndex;

    public void SetInfo()
    {
        var (job, texts, pictures) = (Job, LanguageController.Instance, ResourceManager.Instance);
        txtDungeonName.Text = texts.GetQuestName(questIndex);
        txtNeedResource.Text = texts.GetCommonText(TextType.Need_Item_Quest);
        objActiveBtn.SetActive(!job.IsActive);
        timerBtn.Follow(job);
        // ShowCost writes the icon and the stock and also answers whether the cost can be paid.
        // With 30 held and 50 needed it answers false, and the note about lacking material
        // appears.
        if (!job.IsActive)
            objNeedResource.SetActive(!job.ShowCost(imgDungeonResource, txtDungeonResource));

        // Levels are saved from 0. Level 0 reads "LV.1" and lights one star, and level MAX_LEVEL -
        // 1 lights them all.
        txtDungeonLevel.Text = $"LV.{job.Level + 1}";
        objCanLevelUp.SetActive(!job.IsMaxLevel);
        objMaxLevel.SetActive(job.IsMaxLevel);
        foreach (var (index, star) in imgStars.Index())
            star.Sprite = index <= job.Level ? pictures.GetSpriteStar() : pictures.GetSpriteUnStar();
    }

    public void SetBlockUI(bool isOn)
    {
        // The question mark goes off on each call, so OnPredict has to come after this one to be
        // seen.
        objBlock.SetActive(isOn);
        objPredict.SetActive(false);
        if (!isOn)
            return;

        int stage = DungeonTaxManager.Instance.GetQuestOpenStage(questIndex);
        // A stage that belongs to no chapter gives a negative index, and the cover then shows
        // "..." in place of the stage.
        bool exists = ChapterDataManager.Instance.ConvertChapterByStageIndex(stage) >= 0;
        txtStage.Text = exists ? StringBuildManager.Instance.ConverOpenQuest(stage) : "...";
    }

    public void OnPredict() => objPredict.SetActive(true);

    public void CanGetReward() => canGetReward = true;

    public void OnClickDungeon()
    {
        SoundBase.Instance.PlayButtonClick();
        DungeonTaxCanvas.Instance.OnDungeonTaxCanvas(questIndex);
    }

    /// <summary>Starts an idle job, or collects a finished one.</summary>
    public void OnClickActiveDungeon()
    {
        SoundBase.Instance.PlayButtonClick();
        if (Job.IsActive)
            Collect();
        else
            StartJob();
    }

    public void GetAllReward(List<UserItemData> rewards)
    {
        // IsActive is tested first so that idle jobs are passed over without the log entry that
        // TryFinish makes. The reward can still be read after the job has ended, since it depends
        // on the index alone.
        if (Job.IsActive && TryFinish())
            rewards.Add(Job.Reward);
    }

    void StartJob()
    {
        // The click handler has already found the job idle, so a refusal here means that the cost
        // cannot be paid. Nothing has changed, and there is nothing to save.
        if (!Job.TryStart())
        {
            Log.Error("재화 부족");
            return;
        }

        timerBtn.Follow(Job);
        UserDataManager.Instance.SaveUserData();
        // The floor may not be on show, in which case the lookup gives null and only this row
        // changes.
        LobbyDungeonManager.Instance.FloorShowing(Job)?.ShowJobStarted();
    }

    void Collect()
    {
        if (!TryFinish())
            return;

        UserCurrencyManager.Instance.AddItem(Job.Reward);
        MergeLobbyCanvas.Instance.RefreshAll();
        // Saved after both the ending and the payment, so the idle job and its reward go into the
        // same save.
        UserDataManager.Instance.SaveUserData();
        LobbyParticleManager.Instance.OnCoinGetParticlePreset(Camera.Main.ScreenToWorld(objActiveBtn.ScreenPosition));
    }

    /// <summary>
    /// Ends the job without paying. Each caller must hand over Job.Reward when the answer is true,
    /// or the reward is lost.
    /// </summary>
    bool TryFinish()
    {
        // IsReady wants more time than CoolTime to have passed, so a job at exactly its CoolTime
        // still counts as running.
        if (!Job.IsReady)
        {
            Log.Error("이미 운영 중");
            return false;
        }

        Job.End();
        LobbyDungeonManager.Instance.FloorShowing(Job)?.ShowJobEnded();
        return true;
    }
}
