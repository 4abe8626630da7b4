/// <summary>One floor of the tower. It shows a job as locked, idle, working or ready, and takes the taps that start and end it.</summary>
public sealed partial class LobbyFloor : Component
{
    /// <summary>The screen's width in the floor's own units.</summary>
    public const float ScreenWidth = 1.29168f;

    const int CoinsPerSkipDiamond = 100;
    const string namePath = "LobbyBackground_";

    /// <summary>0 is the lowest.</summary>
    public required int floor;
    public required Image imgStar;
    public required Image imgNeedResource;
    public required Label txtNeedResource;
    public required Label txtOpenStage;
    public required SpriteView sprrBlockStage;
    public required Label txtFloorCount;
    public required SceneObject objBtns;
    public required SceneObject objActiveBtn;
    public required SceneObject objFloorData;
    public required Button btnFloorData;
    public required UI_TaxTimerBtn timerBtn;
    public required Label txtQuestING;
    public required Label txtGetReward;
    public required SpriteView sprBackground;

    /// <summary>Follows the screen's left edge, and carries the room.</summary>
    public required SceneObject leftFollower;
    public required SceneObject rightFollower;

    /// <summary>
    /// The price quoted by the open offer, kept so that OnClickSkipActive charges the amount the
    /// player was shown.
    /// </summary>
    int skipDia;

    public int chapter { get; private set; }

    /// <summary>
    /// The job's number across chapters: with five floors to a chapter, floor 2 of chapter 1 is 2 +
    /// 5 * 1 = 7.
    /// </summary>
    public int questIndex => floor + FloorJob.FloorsPerChapter * chapter;

    /// <summary>The room and the controls at its sides: the floor's band of the screen.</summary>
    public Rect ScreenRect => Object.ScreenRect with { X = 0, Width = Screen.Width };

    static LobbyDungeonManager Tower => LobbyDungeonManager.Instance;

    /// <summary>
    /// Made anew from questIndex at each use, so it follows a change of chapter without being
    /// reset.
    /// </summary>
    FloorJob Job => new(questIndex);

    /// <summary>
    /// Sprite names count from one, so chapter 0, floor 1 gives LobbyBackground_C1_F2. Floors 0, 2
    /// and 4 share the F135 picture.
    /// </summary>
    public static Sprite? BackgroundOf(int chapter, int floor) => AddressableManager.Instance.GetSpriteByLabel(
        AddressabelLabel.Lobby_Background, $"{namePath}C{chapter + 1}_{floor switch { 1 => "F2", 3 => "F4", _ => "F135" }}");

    /// <summary>
    /// Sets the whole floor up for a chapter. SetFloorData takes the old units off first, so a
    /// running job's worker has to be brought back here at the end.
    /// </summary>
    public void InitQuest(int chapter)
    {
        this.chapter = chapter;
        bool usable = DungeonTaxManager.Instance.CanUseQuest(questIndex);
        txtFloorCount.Text = $"{floor + 1}F";
        SetLobbyBackground();
        SetBackgroundPosition();

        objBtns.SetActive(usable);
        objFloorData.SetActive(usable);
        txtOpenStage.Object.SetActive(!usable);
        sprrBlockStage.Object.SetActive(!usable);
        OnOffDoorObj(!usable);
        if (!usable)
        {
            // The movement is stopped before the leaves are placed, because a door still opening
            // would slide them apart again and then hide them on a locked floor.
            doorAction.Stop();
            PlaceDoors(0);
            ShowOpenStage();
            return;
        }

        SetInfo();
        // Fog and blackout lie over an idle floor and are off over a working one. The immediate
        // form is used because the floor is being set up, not changing state before the player.
        OnOffFogImm(!Job.IsActive);
        if (Job.IsActive)
            BringWorker();
    }

    /// <summary>
    /// Also sets what depends on whether the job runs: the start button shows only on an idle
    /// floor, and the timer is pointed at the current job. RefreshData uses the lighter
    /// SetInfoJustData.
    /// </summary>
    public void SetInfo()
    {
        SetInfoJustData();
        objActiveBtn.SetActive(!Job.IsActive);
        timerBtn.Follow(Job);
    }

    public void SetInfoJustData()
    {
        var texts = LanguageController.Instance;
        Job.ShowCost(imgNeedResource, txtNeedResource);
        // The job's level is the index as it stands, so sprLevelStars needs an entry for each
        // level a job can reach.
        imgStar.Sprite = DungeonTaxCanvas.Instance.sprLevelStars[Job.Level];
        txtQuestING.Text = texts.GetCommonText(TextType.Quest_Missioning);
        txtGetReward.Text = texts.GetCommonText(TextType.Quest_MissionComplete);

        // A tutorial blanks the opening text, and it then stays blank.
        if (txtOpenStage.Text != "")
            ShowOpenStage();
    }

    public void OnClickActiveQuest()
    {
        // A start that fails leaves the floor as it was: only the error sound plays, and nothing
        // is saved.
        if (!Job.TryStart())
        {
            SoundBase.Instance.PlayErrorBtn();
            return;
        }

        RefreshAndSave();
        ShowJobStarted();
        SoundBase.Instance.PlayButtonClick();
    }

    /// <summary>Collects a finished job, or offers to finish a running one for diamonds.</summary>
    public void OnClickGetReward()
    {
        if (Job.IsReady)
        {
            PayOut();
            RefreshAndSave();
        }
        else if (Job.IsActive)
        {
            // Whole division rounds down and the price is at least 1: a reward of 250 costs 2
            // diamonds, and one of 60 gives 0 and is raised to 1.
            skipDia = Math.Max(1, Job.Reward.value / CoinsPerSkipDiamond);
            DiamondOffer.Open(LanguageController.Instance.GetCommonText(TextType.PurchaseSkipFloor), skipDia, OnClickSkipActive);
        }
    }

    public void OnClickSkipActive()
    {
        // The job is paid out only once the diamonds are taken. Otherwise it runs on.
        if (!DiamondOffer.TryPay(skipDia))
            return;

        PayOut();
        RefreshAndSave();
        CommonButtonPopUp.Instance.OffPopUp();
    }

    public void OnClickDungeon()
    {
        if (!MergeLobbyManager.IsUnlocked)
            return;

        SoundBase.Instance.PlayButtonClick();
        DungeonTaxCanvas.Instance.OnDungeonTaxCanvas(questIndex);
    }

    public void PatrolThisFloor()
    {
        Tower.SetNotWorkCharacter(chapter, floor);
        PatrolBattle();
    }

    /// <summary>
    /// Call it once the job has started, since SetInfo reads the job's state to hide the start
    /// button.
    /// </summary>
    public void ShowJobStarted()
    {
        SetInfo();
        PatrolThisFloor();
        OnOffActionFog(false);
    }

    /// <summary>
    /// Call it once the job has ended, as OffActivation does, or SetInfo would still show the floor
    /// as working.
    /// </summary>
    public void ShowJobEnded()
    {
        SetInfo();
        Tower.RemoveUnits(floor);
        OnOffActionFog(true);
    }

    /// <summary>A new level changes a running job's time, which may send a worker who had finished back to work.</summary>
    public void ShowUpgrade()
    {
        SetInfo();
        // A worker still on patrol is left alone, since BringWorker would take the figure off the
        // floor and place it again.
        if (Job.IsActive && !Job.IsReady && (waitForRest || type == LobbyFloorType.Rest))
            BringWorker();
    }

    static void RefreshAndSave()
    {
        MergeLobbyCanvas.Instance.RefreshAll();
        UserDataManager.Instance.SaveUserData();
    }

    /// <summary>
    /// Does not check that the job is ready: each caller decides that first, by time run, diamonds
    /// paid or a lesson. Saving is also left to the caller, so that lessons can choose when to
    /// save.
    /// </summary>
    void PayOut()
    {
        UserCurrencyManager.Instance.AddItem(Job.Reward);
        LobbyParticleManager.Instance.OnCoinGetParticlePreset(timerBtn.Object.Position);
        OffActivation();
    }

    /// <summary>
    /// The character recorded for the job comes back, so turning to another chapter and back shows
    /// the same one. With None recorded, a free character or the dummy is chosen and recorded.
    /// </summary>
    void BringWorker()
    {
        var worker = UserTaxManager.Instance.GetQuestPlayCharacter(chapter, floor);
        if (worker == PlayableCharacter.None)
            Tower.SetNotWorkCharacter(chapter, floor);
        else
            Tower.SetUnit(floor, 1, worker);

        PatrolBattle();
    }

    void ShowOpenStage() => txtOpenStage.Text = StringBuildManager.Instance.ConverOpenQuest(DungeonTaxManager.Instance.GetQuestOpenStage(questIndex));

    void SetLobbyBackground() => sprBackground.Sprite = BackgroundOf(chapter, floor);

    /// <summary>On a screen of another shape, each floor up shows its room a quarter of the difference further along.</summary>
    void SetBackgroundPosition()
    {
        // Anchor also moves the followers, so both must be anchored before the shift below. That
        // puts the left one back at the edge each time, and repeated calls do not add up.
        float left = Anchor(leftFollower, NinePivot.Left), right = Anchor(rightFollower, NinePivot.Right);
        // If the edges are 0.2 nearer than ScreenWidth, floor 0 stays, floor 2 moves 0.1 to the
        // left and floor 4 the full 0.2.
        leftFollower.LocalPosition -= new Vector3((ScreenWidth - Math.Abs(left - right)) / 4 * floor, 0, 0);

        static float Anchor(SceneObject follower, NinePivot pivot)
        {
            follower.Position = ResolutionPivotController.Instance.GetPivotLocalPosition(pivot);
            // Keeps x and clears y and z, so the follower takes the screen's edge but stays at its
            // floor's own height.
            follower.LocalPosition *= Vector3.UnitX;
            return follower.LocalPosition.X;
        }
    }
}
