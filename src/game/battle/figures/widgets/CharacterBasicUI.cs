/// <summary>The plate at a figure's feet: its HP, its element and its buffs.</summary>
public abstract class CharacterBasicUI : Component
{
    public required Image imgHPBack;
    public required Image imgHPFront;
    public required Label txtHP;

    /// <summary>The bubble in the element's colour.</summary>
    public required Image imgElemental;

    /// <summary>The element's shape, for those who cannot go by colour.</summary>
    public required Image imgElementalIcon;

    public required UI_BuffDebuffGrid uiBuffDebuff;

    /// <summary>What disappears while the figure is dead.</summary>
    public required Visual[] dieImgs;

    public void SetHP(int maxHP, int curHP, Elemental elemental)
    {
        txtHP.Text = StringBuildManager.Instance.GetHPFormat(maxHP, curHP);
        imgHPFront.Fill = (float)curHP / maxHP;
        ShowElement(elemental);
    }

    public virtual void DieUI()
    {
        ShowAlive(false);
        uiBuffDebuff.OffAll();
    }

    public void InitUI() => ShowAlive(true);

    public abstract void ResurrectUI();

    protected virtual void ShowElement(Elemental elemental)
    {
        imgElemental.Sprite = ResourceManager.Instance.GetElementalBubble(elemental);
        imgElementalIcon.Sprite = ResourceManager.Instance.GetElementalIcon(elemental);
    }

    protected virtual void ShowAlive(bool alive)
    {
        imgHPBack.Color = alive ? Color.White : Color.Clear;
        foreach (var part in dieImgs)
            part.Enabled = alive;
    }
}
