public sealed partial class LobbyFloor
{
    public void TutorialModeOpen() => SetTutorialLook(controls: false, doors: false);

    public void TutorialModeClose() => SetTutorialLook(controls: false, doors: true);

    public void TutorialOpenUI() => SetTutorialLook(controls: true, doors: false);

    /// <summary>Ends the job with no reward and no save.</summary>
    public void OffActivation()
    {
        Job.End();
        ShowJobEnded();
    }

    /// <summary>Starts a job of the first lobby chapter for nothing.</summary>
    public void ActiveByTutorial(int index)
    {
        UserTaxManager.Instance.ActiveDungeon(index);
        RefreshAndSave();
        SetInfo();
        Tower.TutorialActiveCharacter(0, index);
        Tower.PatrolFloor(index);
        OnOffActionFog(false);
    }

    /// <summary>Pays the reward however little time has passed, and does not save.</summary>
    public void TutorialGetReward()
    {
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
