public abstract partial class PuzzleCharacter
{
    const float ReactionSpeed = 5;
    const float SizeUpScale = 1.2f;
    const float KnockBackSpeed = 1 / 0.075f;
    const float KnockBackDistance = 2;

    /// <summary>How far a stunned figure sways to each side, in degrees, and how long one sway takes, in seconds.</summary>
    const float DazeDegrees = 6, DazeSeconds = 1.6f;

    /// <summary>
    /// Each effect has its own slot and changes its own property: picture scale, flash, knock-back
    /// position and picture rotation. A flash can therefore run during a sway without either
    /// disturbing the other.
    /// </summary>
    readonly RoutineSlot sizeUpCor = new();
    readonly RoutineSlot hitEffectCor = new();
    readonly RoutineSlot knockBackCor = new();
    readonly RoutineSlot dazeCor = new();

    public void OnAura(Color color)
    {
        if (aura == null || isDie)
            return;

        aura.OnAura();
        aura.ChangeAuraColor(color);
    }

    public void OffAura() => aura?.OffAura();

    /// <summary>Gives a lit aura the outline of the current pose.</summary>
    public IEnumerator<Wait> ChangeSpriteCor()
    {
        // Waits until the frame's end, so that a pose set later in the same frame is the one
        // copied.
        yield return Wait.EndOfFrame;
        if (aura is { isOn: true } && sprMain.Sprite is { } pose)
            aura.ChangeSprite(pose);
    }

    /// <summary>A gauge particle of that piece colour has arrived.</summary>
    public void GageAttach(int colorIndex)
    {
        SizeUpEffectSprite();
        GageEffect(ResourceManager.Instance.GetColor((ItemColor)colorIndex));
    }

    public void SizeUpEffectSprite() => sizeUpCor.Start(this, SizeUp());

    public void GageEffect(Color color)
    {
        sprMain.Effects.FlashColor = color;
        hitEffectCor.Start(this, HitEffectCor());
    }

    public void WhiteEffect() => GageEffect(Color.White);

    public void AttackDamagedEffect()
    {
        GageEffect(ResourceManager.Instance.damagedColor);
        knockBackCor.Start(this, KnockBackAction());
    }

    public void StunEffect(bool on)
    {
        // A fallen figure gets no stars or sway. Switching off is not barred by isDie, because
        // DieCharacter marks the fall first and clears the stun afterwards.
        isStun = on;
        if (on && isDie)
            return;

        // The circling stars and a dazed sway tell of the stun. The colours stay, so that the figure is plainly still itself.
        parts.StunStars.SetActive(on);
        if (on)
        {
            dazeCor.Start(this, Daze());
        }
        else
        {
            // The sway may stop in mid-tilt, so the picture is set upright, and only after the
            // routine can no longer turn it.
            dazeCor.Stop();
            sprMain.Object.LocalRotation = 0;
        }
    }

    IEnumerator<Wait> Daze()
    {
        for (float time = 0; ; time += Clock.FrameTime)
        {
            // Starts upright, leans 6 degrees at 0.4 seconds, is upright at 0.8, leans -6 at 1.2
            // and repeats from 1.6. The loop has no end of its own; StunEffect(false) stops it.
            sprMain.Object.LocalRotation = DazeDegrees * MathF.Sin(time * MathF.Tau / DazeSeconds);
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> SizeUp()
    {
        // With no yield in this method, the jump to 1.2 happens at the call itself. Each step then
        // starts from the current scale: after t = 0.1 and t = 0.2, 0.9 × 0.8 = 0.72 of the excess
        // is left, so it settles faster than an even fade.
        var body = sprMain.Object;
        body.LocalScale = new Vector3(SizeUpScale);
        return Progress.Run(ReactionSpeed, t => body.LocalScale = Maths.Lerp(body.LocalScale, Vector3.One, t));
    }

    IEnumerator<Wait> HitEffectCor()
    {
        var effects = sprMain.Effects;
        effects.FlashBlend = 1;
        return Progress.Run(ReactionSpeed, t => effects.FlashBlend = Maths.Lerp(effects.FlashBlend, 0, t));
    }

    IEnumerator<Wait> KnockBackAction()
    {
        var body = sprTransform;
        var aim = new Vector3(knockBackReverse ? -KnockBackDistance : KnockBackDistance, 0, 0);
        // Starts again from rest, so that a second hit during a knock-back does not add to the
        // first push.
        body.LocalPosition = Vector3.Zero;
        yield return Wait.For(Progress.Run(KnockBackSpeed, t => body.LocalPosition = Maths.Lerp(body.LocalPosition, aim, t)));
        yield return Wait.For(Progress.Run(KnockBackSpeed, t => body.LocalPosition = Maths.Lerp(body.LocalPosition, Vector3.Zero, t)));
    }
}
