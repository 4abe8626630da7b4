/// <summary>A gauge in one piece colour that glows when full and can be locked.</summary>
public sealed class UI_SkillGage : Component
{
    /// <summary>The piece colour of the fill.</summary>
    public required ItemColor targetIndex;
    public required Image imgGage;
    public required Image imgLock;
    public required AuraImg aura;

    public bool isLock;
    public bool isMax;

    public void SetGage(float max, float cur)
    {
        if (isLock)
            return;

        imgGage.Color = ResourceManager.Instance.GetColor(targetIndex);
        imgGage.Fill = cur / max;
        isMax = cur >= max;
        aura.ChangeAuraColor(imgGage.Color);
        RefreshAura();
    }

    public void LockGage(bool isOn)
    {
        imgLock.Enabled = isLock = isOn;
        RefreshAura();
    }

    void RefreshAura()
    {
        if (isMax && !isLock)
            aura.OnAura();
        else
            aura.OffAura();
    }
}
