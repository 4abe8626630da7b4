/// <summary>A party member's plate, with the skill gauge and the attack count of the current move.</summary>
public sealed class UI_PlayerData : CharacterBasicUI
{
    public required Label txtAttackCount;

    /// <summary>The badge that holds the attack count. It jumps with each piece.</summary>
    public required Animator attackBadge;

    public required Image imgAttackBadge;
    public required Image imgSkillGageBack;
    public required Image imgSkillGageFront;

    public override void ResurrectUI() => InitUI();

    public void SetAttackCount(int count)
    {
        txtAttackCount.Text = count > 0 ? $"{count}" : "";
        attackBadge.Object.SetActive(count > 0);
        attackBadge.Play(Jump.State);
    }

    public void SetSkillGage(int maxGage, int curGage, Elemental elemental)
    {
        ShowElement(elemental);
        imgSkillGageFront.Fill = (float)curGage / maxGage;
    }

    protected override void ShowElement(Elemental elemental)
    {
        base.ShowElement(elemental);
        imgSkillGageFront.Color = imgAttackBadge.Color = ResourceManager.Instance.GetColorElemental(elemental);
    }

    protected override void ShowAlive(bool alive)
    {
        base.ShowAlive(alive);
        imgSkillGageBack.Color = imgHPBack.Color;
    }
}
