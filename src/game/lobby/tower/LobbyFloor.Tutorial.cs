public sealed partial class LobbyFloor
{
    public void TutorialModeOpen() => SetTutorialLook(controls: false, doors: false);

    public void TutorialModeClose() => SetTutorialLook(controls: false, doors: true);

    /// <summary>Shows the floor's controls as its job stands: a floor that already works keeps its timer and its worker.</summary>
    public void TutorialOpenUI()
    {
        SetTutorialLook(controls: true, doors: false);
        SetInfo();
        OnOffFogImm(!Job.IsActive);
    }

    /// <summary>Ends the job with no reward and no save.</summary>
    public void OffActivation()
    {
        Job.End();
        ShowJobEnded();
    }

    /// <summary>
    /// Where a lesson wants the floor idle: collects a job whose time has run, as the collect tap would, without saving, and
    /// answers whether it did. A job still working runs on, since what it has done so far is paid only at its end.
    /// </summary>
    public bool CollectIfDone()
    {
        if (!Job.IsReady)
            return false;

        PayOut();
        return true;
    }

    /// <summary>Starts a job of the first lobby chapter for nothing. One that runs already runs on from its own start.</summary>
    public void ActiveByTutorial(int index, bool saves)
    {
        if (new FloorJob(index).IsActive)
        {
            SetInfo();
            return;
        }

        UserTaxManager.Instance.ActiveDungeon(index);
        MergeLobbyCanvas.Instance.RefreshAll();
        if (saves)
            UserDataManager.Instance.SaveUserData();

        SetInfo();
        Tower.TutorialActiveCharacter(0, index);
        Tower.PatrolFloor(index);
        OnOffActionFog(false);
    }

    /// <summary>Pays a running job's reward however little of its time has run, and does not save. An idle floor has nothing to pay.</summary>
    public void TutorialGetReward()
    {
        if (!Job.IsActive)
            return;

        PayOut();
        MergeLobbyCanvas.Instance.RefreshAll();
    }

    void SetTutorialLook(bool controls, bool doors)
    {
        objBtns.SetActive(controls);
        objActiveBtn.SetActive(controls);
        objFloorData.SetActive(controls);
        txtOpenStage.Text = "";
        OnOffFogImm(controls);
        OnOffDoorObj(doors);
    }
}
