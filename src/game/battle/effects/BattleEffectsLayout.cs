/// <summary>Every pooled effect of the battle. All of them exist from the start and are reused.</summary>
public static class BattleEffectsLayout
{
    /// <summary>
    /// Hangs every pool and effect manager under one root. The managers receive their arrays
    /// complete, so the templates run while the managers are being made.
    /// </summary>
    public static void Build(BattleBackground background)
    {
        var root = new SceneObject("Effects");
        // Makes a group and fills it with the given number of objects. The template runs once for
        // each, so no two entries share a component.
        T[] Pool<T>(string name, int size, Func<SceneObject, T> template)
        {
            var pool = root.Child(name);
            // Each object is hidden before its template dresses it, so a new effect stays out of
            // sight until something activates it.
            return [.. Enumerable.Range(0, size).Select(_ => template(pool.Child(name).Hidden()))];
        }

        root.Add(new BattleAnimationConfig());
        // The gradient arrays come in the order of the element tones, so they are indexed by an
        // element's number.
        root.Add(new PuzzleParticleManager
        {
            hitParticle = Pool("Hit", 16, Hit),
            damageEffect = Pool("Number", 24, Number),
            gageParticles = Pool("Gauge spark", 40, GaugeSpark),
            buffEffect = Pool("Buff", 10, Buff),
            blockMaker = Pool("Obstacle", 6, FlyingObstacle),
            skillHitEffect = Pool("Skill hit", 12, SkillHitLayout.Hit),
            blockDestroyParticle = Pool("Piece burst", 40, PieceBurst),
            blockDestroyColor = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Purple, Palette.Blue, Palette.Brass],
            skillBlockPopEffect = Pool("Block burst", 6, BlockBurst),
            skillBlockMainGradient = ElementTones.Gradients(tones => tones.Blaze),
            skillBlockSubGradient = ElementTones.Gradients(tones => tones.Haze),
        });
        // A beaten wave shows at most 10 coins for each of 3 enemy slots, which is just these 30.
        // Raise this number along with either of those, or the surplus coins will not appear.
        root.Add(new DropCoinContainer { dropCoins = [.. Pool("Coin", 30, Coin)] });
        root.Add(new LightningController { lightnings = Pool("Bolt", 2, Bolt), duration = 0.25f });
        root.Add(new PuzzleBattleEffectManager
        {
            comboScript = ComboLayout.Build(root),
            skillCutSceneEffect = SkillCutSceneLayout.Build(root),
            battleBackground = background,
        });
        // Built once and outside the pools, since it covers the whole field.
        SkillHitLayout.Big(root.Child("Big skill hit").Hidden());
    }

    static ParticleControl Hit(SceneObject hit)
    {
        var flash = hit.Bloom(Fx.Glow, Fx.FieldOrder, size: 4.2f, seconds: 0.25f);
        // Slash and impact hang under the flash, so they go where it goes. Their angles are
        // ranges, up to 50 degrees either way for the slash and a full circle for the impact, so
        // that repeated hits differ.
        var slash = flash.Bloom(Content.Sprite("battle/strikes#slash"), Fx.FieldOrder + 2, size: 3.4f, seconds: 0.22f);
        var impact = flash.Bloom(Content.Sprite("battle/strikes#impact"), Fx.FieldOrder + 1, size: 2.4f, seconds: 0.2f);
        (slash.Rotation, impact.Rotation) = ((-50, 50), (0, 360));
        hit.Add(new AutoDestruct { part = flash });
        // The slash and the impact are not listed among the parts, so whatever is done to the
        // parts one by one passes them over.
        return hit.Add(new ParticleControl
        {
            parts = [flash, flash.Bloom(Fx.Ring, Fx.FieldOrder, size: 3, seconds: 0.3f), flash.Sparks(Fx.FieldOrder, count: 12, speed: 15)],
        });
    }

    static DamageTextEffect Number(SceneObject effect)
    {
        // Ends the rise, the fade and the clip together. The number starts to fade a quarter of a
        // second earlier, at 0.7.
        const float Length = 0.95f;
        // The clip moves and scales this child, which leaves the outer object's own position free
        // for whoever places the number.
        var number = effect.Child("Leap");
        var burst = number.SpriteView("battle/strikes#weak", Fx.FlyingOrder + 10);
        var label = number.Child("Digits").Scaled(0.076f).Add(new Label { Order = Fx.FlyingOrder + 11, Wraps = false });

        // The first clip is empty, so nothing moves until the other is asked for by name.
        var anim = effect.Add(new Animator(new Clip("Idle")));
        var text = effect.Add(new DamageTextEffect { anim = anim, txtDamage = label, objElemental = burst.Object });
        // Added last because its closing event needs the text component, which in turn needs the
        // animator. That event hides the object and so frees it for reuse. The burst is gone by
        // 0.45, well before the digits.
        anim.With(new Clip("Play")
            .Scale(number, (0, 0.5f), (0.07f, 1.3f, Ease.Out), (0.22f, 1))
            .MoveY(number, (0, 0), (0.3f, 0.9f, Ease.Out), (Length, 2.3f, Ease.Linear))
            .Fade(number, (Length - 0.25f, 1), (Length, 0))
            .Fade(burst, (0.25f, 1), (0.45f, 0))
            .Event(Length, text.EndAnim));
        return text;
    }

    static PuzzleGageParticle GaugeSpark(SceneObject spark)
    {
        var core = spark.SpriteView("battle/marks#orb", Fx.FlyingOrder + 2);
        core.SpriteView("fx/particle#sparkle", Fx.FlyingOrder + 3).Scaled(0.62f).Spinning(400);
        // The glow trail is drawn below the core trail, wider and with fewer puffs, so it reads as
        // a soft edge around it.
        return spark.Add(new PuzzleGageParticle
        {
            sprTargetGage = core,
            parts = Trail(spark, Fx.Dot, Fx.FlyingOrder + 1, perUnit: 9, size: 0.36f, seconds: 0.17f),
            partsGlow = Trail(spark, Fx.Glow, Fx.FlyingOrder, perUnit: 3.5f, size: 1.2f, seconds: 0.22f),
            elemantalGradient = ElementTones.Gradients(tones => tones.Blaze),
            elemantalGradientGlow = ElementTones.Gradients(tones => tones.Haze),
        });
    }

    /// <summary>
    /// Puffs are set by distance and not by time: at 9 per unit, a flight of 10 units leaves about
    /// 90, and a flier at rest adds none. World space keeps them where they were dropped instead of
    /// moving with the flier.
    /// </summary>
    static Particles Trail(SceneObject flier, Sprite shape, int order, float perUnit, float size, float seconds) =>
        flier.Child("Trail").Add(new Particles
        {
            Sprite = shape,
            Order = order,
            Additive = true,
            PlaysOnEnable = true,
            Looping = true,
            InWorldSpace = true,
            PerDistance = perUnit,
            Size = size,
            SizeOverLife = Fx.Shrinking,
            Lifetime = seconds,
        });

    static BuffEffectScript Buff(SceneObject buff)
    {
        var column = buff.Bloom(Content.Sprite("battle/aura"), Fx.FieldOrder, size: 3.2f, seconds: 0.7f);
        // One ring at once and 9 per second for 0.35 seconds make about four. Each climbs up to
        // 2.75 units in its 0.55 seconds.
        var rings = column.Child("Rings").Add(new Particles
        {
            Sprite = Content.Sprite("battle/marks#ground-ring"),
            Order = Fx.FieldOrder,
            Additive = true,
            Burst = 1,
            PerSecond = 9,
            Duration = 0.35f,
            Direction = 90,
            Speed = 5,
            Size = 2.5f,
            SizeOverLife = new Curve((0, 1), (1, 0.55f)),
            Lifetime = 0.55f,
        });
        // The burst of 8 and the 0.35 seconds at 40 per second add up to about 22 motes.
        var motes = column.Child("Motes", y: 0.6f).Add(new Particles
        {
            Sprite = Fx.Sparkle,
            Order = Fx.FieldOrder + 1,
            Additive = true,
            Burst = 8,
            PerSecond = 40,
            Duration = 0.35f,
            Area = new Vector2(2, 1.2f),
            Direction = 90,
            Speed = (2, 4.5f),
            Size = (0.4f, 0.85f),
            SizeOverLife = Fx.Twinkling,
            Lifetime = 0.6f,
        });
        buff.Add(new AutoDestruct { part = column });
        // All three are listed because the script tints only its listed parts; one left out would
        // keep its own colour whatever the element.
        return buff.Add(new BuffEffectScript { parts = [column, rings, motes] });
    }

    static PuzzleObstacleBlockMaker FlyingObstacle(SceneObject block)
    {
        var maker = block.Add(new PuzzleObstacleBlockMaker());
        // The view starts without a sprite, and the look picks one from the maker's target type.
        // The maker must therefore exist first.
        block.Add(new FlyingObstacleLook(maker, block.SpriteView(null, Fx.FlyingOrder + 1).Scaled(0.8f).Spinning(900)));
        Trail(block, Fx.Glow, Fx.FlyingOrder, perUnit: 1.5f, size: 1.7f, seconds: 0.16f).ColorOverLife = ElementTones.Of(Elemental.Gray).Haze;
        return maker;
    }

    static BlockTouchParticle PieceBurst(SceneObject burst)
    {
        var ring = burst.Bloom(Fx.Ring, Fx.BoardOrder, size: 2.3f, seconds: 0.28f);
        // Unlike the ring and the glow these are not additive, so they look like solid chips, and
        // gravity pulls them down as they shrink.
        var shards = ring.Child("Shards").Add(new Particles
        {
            Sprite = Fx.Shard,
            Order = Fx.BoardOrder + 1,
            Burst = 7,
            Radius = 0.25f,
            Speed = (5, 10),
            Gravity = 16,
            Drag = 2,
            Size = (0.25f, 0.48f),
            SizeOverLife = Fx.Shrinking,
            Rotation = (0, 360),
            Spin = (-500, 500),
            Lifetime = (0.3f, 0.46f),
        });
        ring.Glints(Fx.BoardOrder + 2, count: 3, speed: 4);
        burst.Add(new AutoDestruct { part = ring });
        var glow = ring.Bloom(Fx.Glow, Fx.BoardOrder, size: 2.8f, seconds: 0.25f);
        return burst.Add(new BlockTouchParticle { mainPart = ring, subPart = [shards, glow] });
    }

    static SkillBlockEffectScripts BlockBurst(SceneObject burst)
    {
        // The pool puts the burst a unit below its block.
        var sparks = burst.Child("Block", y: 1).Sparks(Fx.FlyingOrder + 1, count: 22, speed: 16);
        // Glints hang under the sparks, and the glow below hangs under the halo. The script is
        // given only the two parents.
        sparks.Glints(Fx.FlyingOrder + 2, count: 8, speed: 7);
        burst.Add(new AutoDestruct { part = sparks });
        var halo = sparks.Bloom(Fx.Ring, Fx.FlyingOrder, size: 3.6f, seconds: 0.35f);
        halo.Bloom(Fx.Glow, Fx.FlyingOrder, size: 3.6f, seconds: 0.22f);
        return burst.Add(new SkillBlockEffectScripts { part = sparks, subPart = halo });
    }

    static DropCoin Coin(SceneObject coin)
    {
        var picture = coin.SpriteView("Currency/Coin_Item", Fx.FieldOrder, y: 0.4f);
        // Brings the picture to a width of 68 whatever its own size: one 136 wide is scaled by
        // 0.5. The sprite must be loaded by now.
        picture.Scaled(68 / picture.Sprite!.Size.X);
        // Hidden on its own as well, so showing the coin does not set off the pop; the coin
        // activates it when it is removed.
        var pop = coin.Child("Pop", y: 0.4f).Glints(Fx.FieldOrder + 1, count: 4, speed: 6).Hidden();
        pop.ColorOverLife = ElementTones.Of(Elemental.Yellow).Blaze;
        return coin.Add(new DropCoin { sprrCoin = picture, popParticle = pop });
    }

    static BrindleLightning Bolt(SceneObject bolt) =>
        bolt.Add(new BrindleLightning { line = bolt.Add(new LineView { Order = Fx.FlyingOrder, Width = 0.13f, GlowColor = Palette.Blue }) });
}
