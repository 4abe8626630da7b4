/// <summary>A character who can join the party. The numbers are saved.</summary>
public enum PlayableCharacter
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
    Skeleton,
    Celine,
    Dummy = 99,
}
