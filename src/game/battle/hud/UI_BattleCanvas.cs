/*
 * Shows what the battle pushes in through the setters and opens or closes panels by switching
 * their objects on and off. Those active flags are the sole record here of what is open, and
 * IsSomeUIOn reads them back. Both results go through ShowResult, which trades the top bar for the
 * screen and closes lesser panels, before the screen's own component fills itself in. Button
 * handlers play the click sound first and then act on the panels or the level.
 */
using BrindleCalc;

/// <summary>The battle's HUD, and the panels that stop play: pause, no moves left, wave clear and the two results.</summary>
public sealed partial class UI_BattleCanvas : Singleton<UI_BattleCanvas>
{
    /// <summary>Half the wave bar's length at scale 1, in pixels.</summary>
    public const float WaveBarReach = 190;

    const float EndMarkerHeight = 16.5f;
    const float PartyMarkerHeight = 30;

    /// <summary>The strip along the top, which gives way to a result screen.</summary>
    public required SceneObject objTopBar;

    public required Label txtStage, txtWave, txtMoveCount, txtPlayerAllHP;
    public required Image imgPlayerAllHP;
    public required Image imgWaveFrame, imgWaveFill, imgWaveStart, imgWaveEnd, imgWavePlayer;
    public required Image[] imgWavePart;
    public required SceneObject objClearWave, objClearStage, objFailStage, objRematch;
    public required UI_ClearStage clearStage;
    public required UI_FailStage failStage;

    /// <summary>The settings panel.</summary>
    public required SceneObject testObj;

    public void SetStageText(int stage) => txtStage.Text = StringBuildManager.Instance.ConvertChapterNStage(stage);

    /// <summary>
    /// The cast keeps the division from truncating: 30 of 120 fills 0.25, where integers would give
    /// 0.
    /// </summary>
    public void SetPlayerAllHP(int max, int cur) => (txtPlayerAllHP.Text, imgPlayerAllHP.Fill) = ($"{cur}", (float)cur / max);

    public void SetMoveCount(int moveCount) => txtMoveCount.Text = $"{moveCount}";

    /// <summary><paramref name="curWave"/> counts from 1.</summary>
    public void SetWave(int maxWave, int curWave)
    {
        // At most the first part mark shows, and only with more than two waves; the loop also
        // clears marks left by an earlier call.
        for (int i = 0; i < imgWavePart.Length; i++)
            imgWavePart[i].Object.SetActive(i == 0 && maxWave > 2);

        float width = maxWave == 3 ? 0.9f : 0.45f, reach = WaveBarReach * width;
        // Wave 2 of 3 gives (2 - 1) / (3 - 1) = 0.5 on a reach of 190 * 0.9 = 171. A single wave
        // would divide by zero, so it stays at 0.
        float progress = maxWave > 1 ? (curWave - 1f) / (maxWave - 1) : 0;
        imgWaveFrame.Object.LocalScale = new Vector3(width, 1, 0);
        imgWaveStart.Object.LocalPosition = new Vector3(-reach, EndMarkerHeight, 0);
        imgWaveEnd.Object.LocalPosition = new Vector3(reach, EndMarkerHeight, 0);
        imgWavePlayer.Object.LocalPosition = new Vector3(StaticCalc.Map(0, 1, -reach, reach, progress), PartyMarkerHeight, 0);
        imgWaveFill.Fill = progress;
        txtWave.Text = $"Wave {curWave}/{maxWave}";
    }

    /// <summary>
    /// The settings panel and the star goals popup do not count as open here.
    /// </summary>
    public bool IsSomeUIOn() => objClearWave.ActiveSelf || objClearStage.ActiveSelf || objFailStage.ActiveSelf || objRematch.ActiveSelf;

    public void OnOffClearWave(bool isOn) => objClearWave.SetActive(isOn);

    public void OnOffClearStage(bool isOn, int stageIndex, bool isChangeToken)
    {
        ShowResult(objClearStage, isOn);
        if (isOn)
            clearStage.OnUI(stageIndex, isChangeToken);
    }

    /// <summary>
    /// The clear screen's OnUI does not fill the reward cells or the chest, so this has to be
    /// called for each clear, or the previous contents remain.
    /// </summary>
    public void SetReward(List<UserItemData> baseReward, int stashTier, List<UserItemData> stashItems, int oldLevel, int newLevel) =>
        clearStage.SetReward(baseReward, stashTier, stashItems, oldLevel, newLevel);

    public void OnOffFailStage(bool isOn)
    {
        OffSetting();
        ShowResult(objFailStage, isOn);
        if (isOn)
            failStage.OnUI();
    }

    public void OnOffRematchUI(bool isOn) => objRematch.SetActive(isOn);

    public void OnClickRematch()
    {
        Click();
        LevelManager.THIS.gameStatus = GameState.RegenLevel;
        LevelManager.THIS.ReGenLevel();
        OnOffRematchUI(false);
    }

    /// <summary>
    /// One handler both opens and closes: the panel's close and resume buttons call it too. Use
    /// OffSetting where the panel must end up closed, as it does not depend on the current state.
    /// </summary>
    public void OnClickSetting()
    {
        Click();
        testObj.SetActive(!testObj.ActiveSelf);
    }

    public void OffSetting() => testObj.SetActive(false);

    public void OnClickStageInfo()
    {
        Click();
        StageClearConditionUI.Instance.OnUI(PuzzleBattleManager.Instance.star2NeedCount, PuzzleBattleManager.Instance.star3NeedCount);
    }

    static void Click() => SoundBase.Instance.PlayButtonClick();

    /// <summary>
    /// Hiding a result only brings the top bar back; panels closed when it opened are not reopened.
    /// </summary>
    void ShowResult(SceneObject screen, bool isOn)
    {
        screen.SetActive(isOn);
        objTopBar.SetActive(!isOn);
        if (!isOn)
            return;

        objClearWave.SetActive(false);
        objRematch.SetActive(false);
        StageClearConditionUI.Instance.obj.SetActive(false);
    }
}
