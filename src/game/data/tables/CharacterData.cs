/// <summary>A row of the character table.</summary>
public sealed class CharacterData
{
    public PlayableCharacter character;
    public Elemental elemental;
    public CharacterLevelStatus status;

    /// <summary>The player-skill rows of a single block, a pair and a triple.</summary>
    public int[] skills = [];

    public int needToken;
}

/// <summary>A character's stats, each by level index.</summary>
public readonly record struct CharacterLevelStatus(int[] hp, int[] atk, int[] def, int[] mana);

/// <summary>A star: the level index at which it ends, and the prices of a level within it and of the evolution out of it.</summary>
public readonly record struct UnitStarLevel(int maxLevel, int needResource, int starUpResource, int needCoin, int starUpCoin);
