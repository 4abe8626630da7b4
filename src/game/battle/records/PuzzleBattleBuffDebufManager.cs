/// <summary>Holds the buff table, whose rows are in the order of the kinds.</summary>
public sealed class PuzzleBattleBuffDebufManager : Singleton<PuzzleBattleBuffDebufManager>
{
    public List<BuffDebuffData> buffDebuffDatas = [];

    public void InitData() => buffDebuffDatas = JsonLoader.Instance.LoadBuffData();

    public BuffDebuffData GetBuffDebuffData(BuffDebuff type) => buffDebuffDatas[(int)type];
}
