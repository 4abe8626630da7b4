/// <summary>Builds a party or an enemy figure. Lengths are world units for a figure about 3.2 tall.</summary>
static class FigureLayout
{
    const float OffStage = 9;
    const float SlideTime = 0.5f;

    /// <summary>Keeps the knock-back to half a unit, so that nobody is thrown into a neighbour.</summary>
    const float KnockBackScale = 0.25f;

    /// <summary>
    /// The order sprites start with. Formation.Place later lifts the body picture to suit its spot,
    /// but SetDefaulLayer leaves the shadow alone, so it lies beneath the standing figures.
    /// </summary>
    const int GroundOrder = 0;

    /// <summary>
    /// Every plate stays above every standing figure (their orders run to about 50), so that a nearer figure never
    /// covers a farther one's numbers; a figure that steps out to act still passes in front.
    /// </summary>
    const int PlateOrder = 55;

    /// <summary>
    /// One above the order of a figure that has stepped out (58), so that stars, sparkles and smoke
    /// stay visible over it.
    /// </summary>
    const int OverheadOrder = 59;

    /// <summary>
    /// Builds the party figure of one slot. The slot must be 0 to 4, because Place looks up its
    /// spot by thisIndex at the end; those spots are fixed, so one call is enough.
    /// </summary>
    public static PuzzlePlayerCharacter Member(SceneObject field, int slot)
    {
        var (figure, parts) = Parts(field, $"Member {slot}", slot, facing: 1);
        var click = figure.Add(new BattleCharacterClick());
        parts.TapArea.OnClick = () => click.OnClickCharacter(slot);

        var glow = parts.Body.SpriteView("battle/aura", GroundOrder).Pulsing(0.05f);
        var member = figure.Add(new PuzzlePlayerCharacter
        {
            parts = parts,
            thisIndex = slot,
            knockBackReverse = true,
            playerDataUI = FigureWidgetLayout.Member(parts.Canvas.Object),
            sprTargetColor = parts.Shadow.SpriteView("battle/marks#ground-ring", GroundOrder),
            aura = glow.Add(new AuraSprite { auraSprite = glow }),
            attackRdyPart = Charge(parts.Body),
            attackRdyParticleAura = ElementTones.Gradients(tones => tones.Blaze),
        });
        Formation.Place(member);
        return member;
    }

    /// <summary>
    /// Builds an enemy figure hidden and without a spot. It gets its place and size when
    /// InitEnemyData arranges the figures in use.
    /// </summary>
    public static EnemyCharacter Enemy(SceneObject field, int slot)
    {
        var (figure, parts) = Parts(field, $"Enemy {slot}", slot, facing: -1);
        parts.TapArea.OnClick = () => PuzzleBattleManager.Instance.OnClickAttackTarget(slot);
        var enemy = figure.Add(new EnemyCharacter { parts = parts, targetIndex = slot, dataUI = FigureWidgetLayout.Enemy(parts.Canvas.Object) });
        figure.Add(new TargetOutline(enemy));
        enemy.UnUsedCharacter();
        return enemy;
    }

    /// <summary>
    /// Makes the object tree that both sides share. The picture hangs at the end of the chain Home,
    /// Figure, Slide, Dash, Reach, Knock-back, Full size, Body, Breath, where each kind of motion
    /// has its own link. Anchors branches off at Figure, so the tap area and strike points jump
    /// with the figure and ignore slide, dash and knock-back. Facing points towards the opponents:
    /// 1 for the party, -1 for enemies.
    /// </summary>
    static (SceneObject Figure, FigureParts Parts) Parts(SceneObject field, string name, int slot, int facing)
    {
        var home = field.Child(name);
        var figure = home.Child("Figure");
        var slide = figure.Child("Slide");
        var dash = slide.Child("Dash");
        // KnockBackAction moves Knock-back by 2 of its own units, which the scale of Reach turns
        // into 2 × 0.25 = 0.5. Full size then scales by 1 / 0.25 = 4, so the picture itself is not
        // shrunk.
        var knockBack = dash.Child("Reach").Scaled(KnockBackScale).Child("Knock-back");
        var body = knockBack.Child("Full size").Scaled(1 / KnockBackScale).Child("Body");
        var sprite = body.Child("Breath").SpriteView(null, GroundOrder);
        sprite.FlipX = facing > 0;

        var anchors = figure.Child("Anchors");
        var plate = home.Child("Plate");
        return (figure, new FigureParts
        {
            Home = home,
            Slide = figure.Add(Slides(slide, plate, delay: slot * 0.07f)),
            Dash = dash.Add(new FigureDash { Trail = Trail(dash) }),
            KnockBack = knockBack,
            Breath = Breathing(sprite.Object.Parent!, period: 1.5f + 0.17f * slot + 0.06f * facing),
            Body = body,
            Anchors = anchors,
            Sprite = sprite,
            Shadow = dash.SpriteView("fx/shadow", GroundOrder, y: 0.06f),
            Canvas = Canvas.InWorld(plate, "Widget", PlateOrder).Get<Canvas>()!,
            TapArea = anchors.TapArea(name, Center(0, 1.3f).Size(facing > 0 ? 2 : 2.7f, 3.4f)),
            AttackPoint = anchors.Child("Attack point", 2.1f * facing, 0.05f),
            DamagePoint = anchors.Child("Damage point", 0.6f * facing, 2.6f),
            HitRange = anchors.Add(new RangeContainer { transLB = anchors.Child("Low", -0.5f, 0.9f), transRT = anchors.Child("High", 0.5f, 1.9f) }),
            StunStars = StunStars(anchors),
            FallPuff = FallPuff(anchors),
        });
    }

    /// <summary>
    /// The clip names must match those that PuzzleCharacter's SetPosition methods play. The delay
    /// staggers the entrance: slot 3 sets off after 3 × 0.07 = 0.21 seconds and arrives at 0.71.
    /// </summary>
    static Animator Slides(SceneObject figure, SceneObject plate, float delay)
    {
        Clip Waiting(string name, float x) => new Clip(name).MoveX(figure, (0, x)).Fade(plate, (0, 0));

        // Slides in over half a second with two hops, 0.7 high and then 0.2, the second landing
        // just as the slide ends. The widget begins to appear 0.3 seconds in, once the first hop
        // is over.
        Clip Entering(string name, float x) => new Clip(name)
            .MoveX(figure, (delay, x), (delay + SlideTime, 0, Ease.OutCubic))
            .MoveY(figure, (delay, 0), (delay + 0.14f, 0.7f, Ease.Out), (delay + 0.28f, 0, Ease.In), (delay + 0.38f, 0.2f, Ease.Out),
                (delay + SlideTime, 0, Ease.In))
            .Fade(plate, (delay + 0.3f, 0), (delay + SlideTime, 1))
            .Then();

        return new Animator(
            new Clip("Idle"),
            Waiting("LeftOutIdle", -OffStage), Entering("PopToLeft", -OffStage),
            Waiting("RightOutIdle", OffStage), Entering("PopToRight", OffStage));
    }

    /// <summary>
    /// Ends on the scale it began with, so the loop has no jump. Parts varies the period by slot
    /// and side, such as 1.5 + 0.34 + 0.06 = 1.9 seconds for party slot 2, which keeps neighbours
    /// out of step.
    /// </summary>
    static Animator Breathing(SceneObject chest, float period) => chest.Add(new Animator(new Clip("Breathe")
        .ScaleY(chest, (0, 1), (period / 2, 1.035f), (period, 1))
        .ScaleX(chest, (0, 1), (period / 2, 0.985f), (period, 1))
        .Looping()));

    static Particles Trail(SceneObject dash) => dash.Child("Trail", y: 1.2f).Add(new Particles
    {
        Sprite = Fx.Streak,
        Order = 56,
        Additive = true,
        InWorldSpace = true,
        Duration = 0.15f,
        PerDistance = 4,
        Area = new Vector2(0.4f, 1.9f),
        Size = (0.8f, 1.7f),
        Lifetime = (0.12f, 0.24f),
        ColorOverLife = Fx.Fading,
    });

    /// <summary>
    /// Hidden until Pose switches its object on for a charged pose, which also starts it through
    /// PlaysOnEnable. SetPlayerAttackRdy reads that active state too.
    /// </summary>
    static Particles Charge(SceneObject body) => body.Child("Charge", y: 0.5f).Hidden().Add(new Particles
    {
        Sprite = Fx.Sparkle,
        Order = OverheadOrder,
        PlaysOnEnable = true,
        Looping = true,
        PerSecond = 26,
        Area = new Vector2(2.3f, 0.9f),
        Direction = 90,
        Speed = (2, 4),
        Size = (0.45f, 0.8f),
        SizeOverLife = Fx.Twinkling,
        Lifetime = (0.45f, 0.75f),
    });

    static SceneObject StunStars(SceneObject anchors)
    {
        const int Count = 3;
        const float Lap = 1.1f;
        var halo = anchors.Child("Stun", y: 3.1f);
        var circling = new Clip("Circle").Looping();
        for (int i = 0; i < Count; i++)
        {
            var star = halo.SpriteView("icons/star#lit", OverheadOrder).Scaled(0.5f).Object;
            // Spaces the stars evenly, at 0, 120 and 240 degrees. Declared inside the loop, so
            // that each track keeps its own value.
            float start = 360f * i / Count;
            circling.Track(turn => star.LocalPosition = (Maths.Direction(start + turn) * new Vector2(0.9f, 0.25f)).WithZ(), 0,
                (0, 0), (Lap, 360, Ease.Linear));
        }

        halo.Add(new Animator(circling));
        return halo.Hidden();
    }

    /// <summary>
    /// The stars hang under the smoke and only the smoke is returned, as the handle that
    /// DieCharacter plays.
    /// </summary>
    static Particles FallPuff(SceneObject anchors)
    {
        var smoke = anchors.Child("Puff", y: 1.1f).Add(new Particles
        {
            Sprite = Fx.Puff,
            Order = OverheadOrder,
            Burst = 14,
            Radius = (0.1f, 0.8f),
            Speed = (1.5f, 4.5f),
            Drag = 5,
            Gravity = -2,
            Size = (0.9f, 1.6f),
            SizeOverLife = Fx.Shrinking,
            Rotation = (0, 360),
            Spin = (-90, 90),
            Lifetime = (0.35f, 0.65f),
            ColorOverLife = Gradient.Of(Color.White, Palette.Lilac),
        });
        smoke.Child("Stars").Add(new Particles
        {
            Sprite = Content.Sprite("icons/star#lit"),
            Order = OverheadOrder,
            Burst = 6,
            Direction = (30, 150),
            Speed = (5, 9),
            Gravity = 20,
            Size = (0.35f, 0.55f),
            Spin = (-400, 400),
            Lifetime = (0.5f, 0.7f),
        });
        return smoke;
    }
}
