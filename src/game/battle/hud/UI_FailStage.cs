/// <summary>The defeat screen, with a page of hints behind it.</summary>
public sealed class UI_FailStage : UIBase
{
    public required Label txtRestamina;
    public required Animator anim;
    public required SceneObject objMain, objHint;

    public void OnUI()
    {
        SoundBase.Instance.PlayLose();
        // Priced for puzzleStage, the stage that OnClickRestage charges for, so label and charge
        // agree. It is read again at each defeat because NextStage changes puzzleStage.
        txtRestamina.Text = $"{ChapterDataManager.Instance.GetNeedStamina(SceneDataManager.Instance.puzzleStage)}";
        CommonCanvas.Instance.ChangeStaminaPos(StaminaPos.Left);
        anim.Play("PopFail");
    }

    public void OnClickHintBtn()
    {
        SoundBase.Instance.PlayButtonClick();
        objHint.SetActive(true);
        objMain.SetActive(false);
    }
}
