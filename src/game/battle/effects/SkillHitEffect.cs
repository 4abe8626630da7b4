/// <summary>An element's two hit animations: for a single block, and for linked ones.</summary>
public readonly record struct SkillHitEffectName(string baseEffect, string specialEffect);

/// <summary>What an attack skill does to its target, in the manner of the attacker's element.</summary>
public sealed class SkillHitEffect : Component
{
    /// <summary>By element; Gray has none.</summary>
    static readonly SkillHitEffectName[] elementalSkillEffect =
        [new("Fire_1", "Fire_3"), new("Grass_1", "Grass_3"), new("Water_1", "Water_3"), new("Dark_1", "Dark_3"), new("Light_1", "Light_3")];

    public required Animator anim;

    public void OnEffect(Elemental element, int level)
    {
        if (element == Elemental.Gray)
        {
            OffEffect();
            return;
        }

        if (element == Elemental.Blue && level != 0)
            Object.Position -= Vector3.UnitY;

        var names = elementalSkillEffect[(int)element];
        anim.Play(level < 1 ? names.baseEffect : names.specialEffect);
    }

    public void AnimationCallEndEffect() => OffEffect();

    public void OffEffect() => Object.SetActive(false);
}
