/// <summary>Whom a skill aims at. "Enemy" always means the monsters and "Player" the party, whoever uses it.</summary>
public enum SkillTarget
{
    Random_Enemy,
    MaxDMG_Enemy,
    All_Enemies,
    Low_Turn_Enemy,
    Low_Health_Enemy,
    High_Attack_Enemy,
    High_Defense_Enemy,
    Self,
    All_Players,
    Random_Player,
    MaxDMG_Player,
    Low_Health_Player,
    High_Attack_Player,
    High_Defense_Player,
}

/// <summary>How a target is picked, whichever side it is on.</summary>
public enum SkillTargetCategory { Low_HP, High_Attack, High_Defense, Random, Self, All, Low_Turn }
