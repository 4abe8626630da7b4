/// <summary>A speaker, and the row of the speaker's name in the name table.</summary>
public enum CharacterName
{
    None = -1,
    Adel,
    Kalad,
    Lisian,
    Bell,
    Lupinus,
    Pia,
    Pipa,
    Laham,
    Dailen,
    Laila,
    LowDevil_1,
    LowDevil_2,
    Skeleton,
    Voraka,
    Celine,
    Mierda,
    Shavarma,
}
