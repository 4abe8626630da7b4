/// <summary>A kind of item or currency. The numbers are saved.</summary>
public enum UserItemType
{
    Coin,
    DungeonResource,
    DungeonUpgrade,
    UnitUpgrade,
    UnitEvolution,
    UnitToken,
    Dia,
    Key,
    EXP,
    Stamina,
}
