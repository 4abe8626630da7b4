/// <summary>The battle's fixed pools of effects. Each effect switches itself off; a request that finds none free is dropped.</summary>
public sealed class PuzzleParticleManager : Singleton<PuzzleParticleManager>
{
    /// <summary>
    /// Furthest sideways shift of a damage number, either way, so that repeated hits don't cover
    /// each other: at x 2 it appears between 1.5 and 2.5.
    /// </summary>
    const float NumberScatter = 0.5f;

    public required ParticleControl[] hitParticle;
    public required DamageTextEffect[] damageEffect;
    public required PuzzleGageParticle[] gageParticles;
    public required BuffEffectScript[] buffEffect;
    public required PuzzleObstacleBlockMaker[] blockMaker;
    public required SkillHitEffect[] skillHitEffect;
    public required BlockTouchParticle[] blockDestroyParticle;

    /// <summary>By piece colour.</summary>
    public required Color[] blockDestroyColor;

    public required SkillBlockEffectScripts[] skillBlockPopEffect;

    /// <summary>By element.</summary>
    public required Gradient[] skillBlockMainGradient, skillBlockSubGradient;

    /// <summary>
    /// The spark reads its own position as the start of its flight, so Take must have placed it
    /// before OnParticle runs.
    /// </summary>
    public void OnGageParticle(int color, Vector3 pos, int playerIndex) => Take(gageParticles, pos)?.OnParticle(color, playerIndex);

    /// <summary>
    /// An active object is the only mark of a spark in flight, which holds because each spark
    /// switches itself off after charging its member.
    /// </summary>
    public bool HasOnGageParticle() => Array.Exists(gageParticles, static particle => particle.Object.ActiveSelf);

    public void OnBlockDestroy(int itemIndex, Vector3 pos) => Take(blockDestroyParticle, pos)?.OnPart(blockDestroyColor[itemIndex]);

    public void OnHitParticle(Color color, Vector3 pos)
    {
        // The sound comes before the pool is asked, so a hit is heard even when no particle is
        // free to show it.
        SoundBase.Instance.PlayHitSoundRandom();
        var hit = Take(hitParticle, pos);
        // The colour is set before the particles are started, so that the burst begins in it.
        hit?.SetAllPartColorChange(color);
        hit?.OnParticle();
    }

    /// <summary>A number in a piece colour's gradient, or in the default one for a colour below 0.</summary>
    public void OnDamageTextEffect(int color, int damage, bool isElemental, Vector3 pos) =>
        Take(damageEffect, pos + Vector3.UnitX * Rand.Looks.Range(-NumberScatter, NumberScatter))?.OnDamageText(color, damage, isElemental);

    public void OnBuffEffect(Elemental elemental, Vector3 pos) => Take(buffEffect, pos)?.SetColor(elemental);

    public void OnSkillEffect(Vector3 pos, Elemental element, int level)
    {
        SoundBase.Instance.PlayHitSoundRandom();
        Take(skillHitEffect, pos)?.OnEffect(element, level);
    }

    /// <summary>
    /// The effect is placed one unit below the given point. When none is free, the gradients are
    /// not looked up either, since the null-conditional call skips its arguments.
    /// </summary>
    public void OnSkillBlockPopEffect(Elemental elemental, Vector3 pos) =>
        Take(skillBlockPopEffect, pos - Vector3.UnitY)?.OnPart(skillBlockMainGradient[(int)elemental], skillBlockSubGradient[(int)elemental]);

    public void OnBlockParticle(Vector3 startPos, int squareIndex, SquareTypes type)
    {
        // Take doesn't fit here: a maker also counts as free while its object is still active,
        // once isOn is false. The start position goes to OnMaker instead of being set on the
        // object.
        var maker = Array.Find(blockMaker, static maker => !maker.Object.ActiveSelf || !maker.isOn);
        maker?.Object.SetActive(true);
        maker?.OnMaker(type, squareIndex, startPos);
    }

    /// <summary>
    /// Hands out the first inactive effect in array order, or null when all are busy, which callers
    /// pass over with a null-conditional call.
    /// </summary>
    static T? Take<T>(T[] pool, Vector3 position) where T : Component
    {
        if (Array.Find(pool, static effect => !effect.Object.ActiveSelf) is not { } free)
            return null;

        // Placed before it is switched on, so that whatever starts on activation starts in the
        // right spot and not where the effect was last used.
        free.Object.Position = position;
        free.Object.SetActive(true);
        return free;
    }
}
