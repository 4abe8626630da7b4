/// <summary>The two overlays that lock the board and the skill bar, and the party's skill gauges.</summary>
public sealed class UI_SkillCanvas : Singleton<UI_SkillCanvas>
{
    /// <summary>One per party slot.</summary>
    public required List<UI_SkillGage> skillGages;
    public required Image imgTouchBlock;
    public required Image imgSkillBlock;

    public void OnOffTouchBlock(bool isOn) => imgTouchBlock.Object.SetActive(isOn);

    /// <summary>While it is, the board takes no input.</summary>
    public bool IsTouchBlockOn() => imgTouchBlock.Object.ActiveSelf;

    public void OnOffSkillBlock(bool isOn) => imgSkillBlock.Object.SetActive(isOn);

    /// <summary>While it is, no skill can be used.</summary>
    public bool IsSkillBlockOn() => imgSkillBlock.Object.ActiveSelf;

    public void SetGage(ItemColor color, int maxGage, int curGage) => skillGages[(int)color].SetGage(maxGage, curGage);
}
