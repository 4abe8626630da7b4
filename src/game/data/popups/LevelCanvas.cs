/// <summary>A plain level-up popup: the old level and the new, with no rewards and no animation.</summary>
public sealed class LevelCanvas : Singleton<LevelCanvas>
{
    public required SceneObject objMain, objLevelUp;
    public required Label txtOldLevel, txtNewLevel;

    public void LevelUp(int oldLevel, int newLevel)
    {
        OffAllObj();
        objMain.SetActive(true);
        objLevelUp.SetActive(true);
        (txtOldLevel.Text, txtNewLevel.Text) = ($"{oldLevel + 1}", $"{newLevel + 1}");
    }

    public void OnClickOffUI()
    {
        SoundBase.Instance.PlayButtonClick();
        OffAllObj();
    }

    public void OffAllObj()
    {
        objMain.SetActive(false);
        objLevelUp.SetActive(false);
    }
}
