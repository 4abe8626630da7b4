/// <summary>One battler, of either side.</summary>
public class BattleData
{
    public bool isAllive;

    /// <summary>Whether the slot holds a battler in this battle or wave.</summary>
    public bool isUsed;

    public int spriteGroupIndex;
    public Elemental elemental;
    public int maxHP;
    public int curHP;
    public int ATK;
    public int DEF;

    /// <summary>At most one entry of each kind.</summary>
    public List<BuffDebuffUseData> buffDebuff = [];

    /// <summary>The attack power that the rules use.</summary>
    public virtual int Calc_ATK() => ATK;
}
