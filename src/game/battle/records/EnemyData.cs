/// <summary>A row of the enemy table.</summary>
public sealed class EnemyData
{
    public int index;
    public int spriteGroupIndex;
    public Elemental elemental;
    public int HP;
    public int ATK;
    public int DEF;
    public int[] useSkillIndexes = [];
}
