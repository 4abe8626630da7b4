/// <summary>What party and enemy figures share: poses, tints, places, death and revival. It holds no battle numbers.</summary>
public abstract partial class PuzzleCharacter : Component
{
    /// <summary>A figure away from home passes in front of all the others.</summary>
    const int ActingOrder = 58;

    static readonly Color FallenTint = Color.White * 0.3f + Color.Black;
    static readonly Color BystanderTint = new(0.5f, 0.46f, 0.62f);

    public required FigureParts parts;
    public int orderLayer;
    public int spriteGroupIndex;
    public bool isDie;
    public bool isStun;
    public bool knockBackReverse;
    public Elemental elemental;
    public AuraSprite? aura;
    public Particles? attackRdyPart;

    /// <summary>By element.</summary>
    public Gradient[] attackRdyParticleAura = [];

    public SpriteView sprMain => parts.Sprite;

    /// <summary>The mark on the ground, shown and hidden with the figure.</summary>
    public SpriteView sprTarget => parts.Shadow;

    /// <summary>What the knock-back moves.</summary>
    public SceneObject sprTransform => parts.KnockBack;

    public Animator positionAnim => parts.Slide;

    public Canvas uiCanvas => parts.Canvas;

    public UI_BuffDebuffGrid buffDebuffGrid => baseUI.uiBuffDebuff;

    public SceneObject transDefault => parts.Home;

    /// <summary>Where an opponent stands to strike this figure alone.</summary>
    public SceneObject transAttack => parts.AttackPoint;

    public SceneObject transDamagePosition => parts.DamagePoint;

    public RangeContainer hitParticleRange => parts.HitRange;

    public abstract CharacterBasicUI baseUI { get; }

    protected static PuzzleBattleManager Battle => PuzzleBattleManager.Instance;

    protected static PuzzleBattleCharacterManager Figures => PuzzleBattleCharacterManager.Instance;

    public abstract void InitData(BattleData data);

    /// <summary>
    /// The tint follows isDie, so that flag must be right before this is called.
    /// </summary>
    public void InitCharacter()
    {
        DefaultCharacter();
        StunEffect(false);
        baseUI.InitUI();
    }

    public void DefaultPosition()
    {
        // Moves the figure home at once and keeps the picture where it was shown; FigureDash then
        // closes the gap frame by frame. The order goes back too, from the acting one to the
        // spot's.
        parts.Dash.Carry(Object, transDefault.Position);
        SetDefaulLayer();
    }

    public void SetDefaulLayer()
    {
        sprMain.Order = orderLayer;
        // One below the picture, so that the glow stays behind its own figure: the party leader
        // has 31 and its aura gets 30.
        aura?.ChangeOrderLayer(orderLayer - 1);
    }

    public void SetHPData(int maxHP, int curHP, Elemental element) => baseUI.SetHP(maxHP, curHP, element);

    public void SetBuffDebuffUI(List<BuffDebuffUseData> buffs) => buffDebuffGrid.SetUI(buffs);

    public void UnUsedCharacter() => SetShown(false);

    public void UsedCharacter() => SetShown(true);

    /// <summary>
    /// Highlighting has no look of its own: it only lifts the shade, so a figure stands out just
    /// while others are tinted.
    /// </summary>
    public void HighLightCharacter() => DefaultCharacter();

    /// <summary>
    /// Both tint methods check isDie, so lighting or shading a side does not make a fallen figure
    /// look alive.
    /// </summary>
    public void DefaultCharacter() => sprMain.Color = isDie ? FallenTint : Color.White;

    /// <summary>Puts the figure in the shade while others act.</summary>
    public void UnHighlightCharacter() => sprMain.Color = isDie ? FallenTint : BystanderTint;

    public void AnimIdle() => Pose(SDSpriteManager.Instance.GetIdle(spriteGroupIndex));

    public void AnimAttack() => Pose(SDSpriteManager.Instance.GetAttack(spriteGroupIndex));

    public void AnimAttackIdle() => Pose(SDSpriteManager.Instance.GetAttakRdy(spriteGroupIndex));

    /// <summary>
    /// Shows the same picture as AnimAttackIdle; the difference is the charge particles.
    /// </summary>
    public void AnimAttackRdy() => Pose(SDSpriteManager.Instance.GetAttakRdy(spriteGroupIndex), charged: true);

    public void AnimDie()
    {
        // Sets the picture directly, because Pose refuses once isDie is true, and so has to switch
        // the charge off itself.
        sprMain.Sprite = SDSpriteManager.Instance.GetDie(spriteGroupIndex);
        attackRdyPart?.Object.SetActive(false);
    }

    public void SetPosition_LeftOut() => positionAnim.Play("LeftOutIdle");

    public void SetPosition_PopToLeft() => positionAnim.Play("PopToLeft");

    public void SetPosition_RightOut() => positionAnim.Play("RightOutIdle");

    public void SetPosition_PopToRight() => positionAnim.Play("PopToRight");

    public void SetPosition_Idle() => positionAnim.Play("Idle");

    public void DieCharacter()
    {
        // Tested before the flag is set, so a second call on a fallen figure gives no second puff.
        if (!isDie)
            parts.FallPuff.Play();

        // Comes before the steps below: the tint reads isDie, and from here on Pose ignores
        // requests that would stand the figure up again.
        SetFallen(true);
        StunEffect(false);
        AnimDie();
        OffAura();
        DefaultCharacter();
        baseUI.DieUI();
    }

    public void ResurrectCharacter()
    {
        // Has to precede the tint, which would otherwise stay dark. It also sets the breathing
        // going again.
        SetFallen(false);
        DefaultCharacter();
        baseUI.ResurrectUI();
    }

    protected override void OnEnable()
    {
        SetDefaulLayer();
        AnimIdle();
    }

    /// <summary>Takes on a record's looks, alive and at rest.</summary>
    protected void Embody(BattleData data)
    {
        SetHPData(data.maxHP, data.curHP, data.elemental);
        // Clears the fall before AnimIdle below, which would be ignored for a figure that fell in
        // an earlier fight. The sprite group is likewise set first, because the idle picture is
        // looked up by it.
        SetFallen(false);
        (spriteGroupIndex, elemental) = (data.spriteGroupIndex, data.elemental);
        parts.Dash.Trail.StartColor = ResourceManager.Instance.GetColorElemental(elemental).WithAlpha(0.7f);
        SDSpriteManager.Instance.AnticipateBattlePoses(spriteGroupIndex);
        AnimIdle();
    }

    protected void StepTo(Vector3 position)
    {
        parts.Dash.Carry(Object, position);
        parts.Dash.Trail.Play();
        // Raises the picture to 58, over the plates at 55 and the dash trail at 56, until
        // SetDefaulLayer restores the spot's order.
        sprMain.Order = ActingOrder;
    }

    void SetFallen(bool fallen) => (isDie, parts.Breath.Enabled) = (fallen, !fallen);

    /// <summary>
    /// Switches off the views and the tap area but not the figure's own object, so it can still be
    /// reached by slot. InitEnemyData takes the picture's Enabled flag as the sign that a figure is
    /// in use.
    /// </summary>
    void SetShown(bool shown)
    {
        sprMain.Enabled = sprTarget.Enabled = shown;
        uiCanvas.Object.SetActive(shown);
        parts.TapArea.Object.SetActive(shown);
        // Brings the stars back only for a figure that is still stunned.
        parts.StunStars.SetActive(shown && isStun);
    }

    void Pose(Sprite sprite, bool charged = false)
    {
        // The one gate for living poses: late calls from running routines cannot replace the
        // fallen picture.
        if (isDie)
            return;

        sprMain.Sprite = sprite;
        if (attackRdyPart == null)
            return;

        // Any pose that is not charged puts the charge out, so callers need not do so. A charged
        // one looks up its gradient by element, so attackRdyParticleAura needs an entry for that
        // index.
        attackRdyPart.Object.SetActive(charged);
        if (charged)
            attackRdyPart.ColorOverLife = attackRdyParticleAura[(int)elemental];
    }
}
