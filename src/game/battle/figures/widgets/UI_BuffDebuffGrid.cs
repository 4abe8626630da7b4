/// <summary>A figure's row of buff icons. Buffs beyond its slots are not shown.</summary>
public sealed class UI_BuffDebuffGrid : Component
{
    public required List<UI_BuffDebuffIcon> buffDebuffIcons;

    public void SetUI(List<BuffDebuffUseData> buffs)
    {
        for (int i = 0; i < buffDebuffIcons.Count; i++)
        {
            buffDebuffIcons[i].Object.SetActive(i < buffs.Count);
            if (i < buffs.Count)
                buffDebuffIcons[i].SetBuffDebuff(buffs[i].type, buffs[i].duration);
        }
    }

    public void OffAll() => SetUI([]);
}
