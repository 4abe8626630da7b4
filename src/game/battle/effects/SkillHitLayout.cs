/// <summary>Each element's small and great hit. Lengths are world units from the target's feet.</summary>
static class SkillHitLayout
{
    /// <summary>
    /// Seconds after which a hit's end event switches it off and so frees it for its pool. Every
    /// eruption, burst and strike below has to be over by then: small hits have 0.6 s, great ones
    /// 0.9 s.
    /// </summary>
    const float SmallLength = 0.6f;
    const float GreatLength = 0.9f;

    /// <summary>
    /// The names are half of a contract: with _1 or _3 added they must equal the clip names in
    /// SkillHitEffect's table, and Big uses them bare. Every small hit opens with Impact and every
    /// great one with Quake.
    /// </summary>
    static readonly (string Name, Elemental Element, Action<HitScript> Small, Action<HitScript> Great)[] Elements =
    [
        ("Fire", Elemental.Red, Scorch, Eruption),
        ("Grass", Elemental.Green, LeafCut, Briars),
        ("Water", Elemental.Blue, Splash, Geyser),
        ("Dark", Elemental.Purple, MoonCut, Eclipse),
        ("Light", Elemental.Yellow, Starburst, Thunderbolt),
    ];

    public static SkillHitEffect Hit(SceneObject root)
    {
        // The animator starts with an idle clip alone, since the hit clips' end events need the
        // effect, which in turn needs the animator.
        var anim = root.Add(new Animator(new Clip("Idle")));
        var effect = root.Add(new SkillHitEffect { anim = anim });
        foreach (var (name, element, small, great) in Elements)
        {
            // The great water hit is played a unit lower than the others.
            var lifted = root.Child(name, y: element == Elemental.Blue ? 1 : 0);
            // Only the great hit hangs on the lifted child. For water, OnEffect drops the object
            // by one and the child raises it by one: with the target's feet at y 3, the object
            // goes to 2 and the geyser still rises from 3.
            anim.With(
                HitScript.Write($"{name}_1", root, element, small).Event(SmallLength, effect.AnimationCallEndEffect),
                HitScript.Write($"{name}_3", lifted, element, great).Event(GreatLength, effect.AnimationCallEndEffect));
        }

        return effect;
    }

    public static BigSkillEffect Big(SceneObject root)
    {
        root.Scaled(1.7f).LocalPosition = Formation.CenterStage;
        var anim = root.Add(new Animator(new Clip("Idle")));
        var effect = root.Add(new BigSkillEffect { anim = anim });
        // The big skill reuses the great hits at 1.7 times their size and has no small ones. They
        // are written straight onto the root, without the water lift.
        foreach (var (name, element, _, great) in Elements)
            anim.With(HitScript.Write(name, root, element, great).Event(GreatLength, effect.EndAnim));

        return effect;
    }

    static void Scorch(HitScript hit)
    {
        hit.Impact(size: 4);
        hit.Slash(degrees: -20);
        hit.Erupt("flame", x: 0, scale: 0.56f, at: 0, hold: 0.22f);
        // Fire's two scatters have negative gravity, where the other elements' have zero or more,
        // so embers drift the opposite way to drops and sparks.
        hit.Scatter(count: 8, speed: 6, gravity: -7);
    }

    static void Eruption(HitScript hit)
    {
        hit.Quake();
        // The side flames lean by opposite angles and start 0.06 and 0.1 s after the middle one,
        // so the eruption spreads outwards.
        hit.Erupt("flame", x: -0.95f, scale: 0.48f, at: 0.06f, hold: 0.36f, degrees: 16);
        hit.Erupt("flame", x: 0.95f, scale: 0.52f, at: 0.1f, hold: 0.36f, degrees: -16);
        hit.Erupt("flame", x: 0, scale: 0.92f, at: 0, hold: 0.42f);
        hit.Scatter(count: 18, speed: 10, gravity: -10);
    }

    static void LeafCut(HitScript hit)
    {
        hit.Impact(size: 3.6f);
        hit.Slash(degrees: 25);
        // 25 and -65 degrees are a right angle apart, so the second slash crosses the first 0.07 s
        // later.
        hit.Slash(degrees: -65, at: 0.07f);
        hit.Scatter(count: 12, speed: 9, gravity: 4, spin: 420);
    }

    static void Briars(HitScript hit)
    {
        hit.Quake();
        // The later a briar starts, the shorter its hold, so all three let go at about 0.5 s: 0.07
        // + 0.42, 0.12 + 0.38 and 0 + 0.5.
        hit.Erupt("briar", x: -1.2f, scale: 0.7f, at: 0.07f, hold: 0.42f, degrees: 20);
        hit.Erupt("briar", x: 1.2f, scale: 0.76f, at: 0.12f, hold: 0.38f, degrees: -22).FlipX = true;
        hit.Erupt("briar", x: 0, scale: 1.05f, at: 0, hold: 0.5f);
        hit.Scatter(count: 20, speed: 13, gravity: 5, spin: 420);
    }

    static void Splash(HitScript hit)
    {
        hit.Impact(size: 4);
        hit.Slash(degrees: 10);
        hit.Erupt("splash", x: 0, scale: 0.66f, at: 0, hold: 0.2f);
        hit.Scatter(count: 12, speed: 10, gravity: 24);
    }

    static void Geyser(HitScript hit)
    {
        hit.Quake();
        hit.Erupt("geyser", x: 0, scale: 0.85f, at: 0, hold: 0.45f);
        hit.Erupt("splash", x: 0, scale: 0.8f, at: 0.04f, hold: 0.42f);
        // The drops start 4 units up, near the column's head, instead of at the feet.
        hit.Scatter(count: 22, speed: 12, gravity: 22, y: 4);
    }

    static void MoonCut(HitScript hit)
    {
        hit.Impact(size: 4);
        hit.Burst("crescent", scale: 0.8f, at: 0, hold: 0.22f, turn: -200);
        hit.Slash(degrees: -35, at: 0.04f);
        hit.Scatter(count: 6, speed: 8, gravity: 0, spin: 300);
    }

    static void Eclipse(HitScript hit)
    {
        hit.Quake();
        hit.Burst("eclipse", scale: 1, at: 0, hold: 0.45f, turn: 120);
        // The crescent turns against the disc and much faster, -520 against 120.
        hit.Burst("crescent", scale: 1.15f, at: 0.05f, hold: 0.4f, turn: -520);
        hit.Slash(degrees: 30, at: 0.1f);
        // Another right-angled pair, 30 and -60 degrees, with 0.1 s between the cuts.
        hit.Slash(degrees: -60, at: 0.2f);
        hit.Scatter(count: 12, speed: 13, gravity: 0, spin: 300);
    }

    static void Starburst(HitScript hit)
    {
        hit.Impact(size: 4.4f);
        hit.Burst("nova", scale: 0.8f, at: 0, hold: 0.2f, turn: 45);
        hit.Scatter(count: 9, speed: 10, gravity: 10, spin: 360);
    }

    static void Thunderbolt(HitScript hit)
    {
        hit.Quake();
        hit.Strike("bolt", x: 0, scale: 1, at: 0);
        // The side bolts are smaller and come later, left at 0.13 s and right at 0.24 s. The left
        // one is mirrored so that the same picture doesn't look repeated.
        hit.Strike("bolt", x: -1.1f, scale: 0.7f, at: 0.13f).FlipX = true;
        hit.Strike("bolt", x: 1.1f, scale: 0.8f, at: 0.24f);
        hit.Burst("nova", scale: 1.1f, at: 0.02f, hold: 0.36f, turn: 90);
        hit.Scatter(count: 16, speed: 14, gravity: 14, spin: 360);
    }
}
