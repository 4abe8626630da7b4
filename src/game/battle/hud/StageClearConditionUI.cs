/// <summary>The popup that tells how many moves each star allows. The battle and the lobby each have one.</summary>
public sealed class StageClearConditionUI : Singleton<StageClearConditionUI>
{
    public required SceneObject obj;
    public required Label txtStar2, txtStar3;

    public void OnUI(int stageIndex)
    {
        var limits = ChapterDataManager.Instance.GetStageData(stageIndex).starTargetMove;
        OnUI(limits[1], limits[2]);
    }

    public void OnUI(int star2, int star3)
    {
        obj.SetActive(true);
        string condition = LanguageController.Instance.GetCommonText(TextType.Star_23_Clear);
        txtStar2.Text = StringBuildManager.Instance.CombineString(condition, star2);
        txtStar3.Text = StringBuildManager.Instance.CombineString(condition, star3);
    }

    public void OnClickOffUI()
    {
        SoundBase.Instance.PlayButtonClick();
        obj.SetActive(false);
    }
}
