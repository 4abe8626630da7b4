public sealed partial class LobbyFloorCharacter
{
    const float attackRdyDelay = 0.125f;
    const float LungeTime = 0.1f;
    const float FollowThroughTime = 0.15f;
    const float RecoverTime = 0.12f;
    /// <summary>
    /// Half of the distance at which opponents stand, so a lunge closes half of the gap.
    /// </summary>
    const float LungeDistance = LobbyDungeonManager.attachCharacterDistance / 2;
    const float FlashTime = 0.1f;
    const float KnockBackTime = 0.075f;
    const float KnockBackDistance = 2;

    /// <summary>
    /// Holds one attack at a time. A new one replaces the old, whose callbacks are lost if they had
    /// not been reached.
    /// </summary>
    readonly RoutineSlot attackCor = new();

    /// <summary>
    /// The hit callback comes after wind-up and lunge, at about 0.225 s, and the end callback once
    /// the character is back in place, at about 0.495 s. Either may be null.
    /// </summary>
    public void AttackAction(Action? hitCallback, Action? endCallback) => attackCor.Start(this, AttackToDirection(hitCallback, endCallback));

    /// <summary>
    /// For a blow that the target survives on the floor. Flash and knock-back run side by side,
    /// since one changes the sprite's effects and the other the offset.
    /// </summary>
    public void DamagedEffect()
    {
        StartRoutine(FlashEffectCor(Color.Red));
        if (characterType == LobbyCharacterType.Training)
            anim.Play("ScareCrow");

        StartRoutine(KnockBackAction());
    }

    /// <summary>Leaves the floor at once. The end of the "Out" animation frees this member of the pool.</summary>
    public void DamagedOut()
    {
        if (characterType != LobbyCharacterType.Gather)
            StartRoutine(FlashEffectCor(Color.Red));

        // A walk that went on would replace the animation, and the pool would never get this member back.
        moveCor.Stop();
        anim.Play("Out");
        // The shadow hangs from the root, so the fade of the body would leave it behind.
        sprShadow.Enabled = false;
        LobbyDungeonManager.Instance.CharacterOutOfFloor(characterType, listIndex, parentFloor.floor);
    }

    IEnumerator<Wait> AttackToDirection(Action? hitCallback, Action? endCallback)
    {
        var start = Object.LocalPosition;
        var target = start + new Vector3(FacesRight ? LungeDistance : -LungeDistance, 0, 0);
        sprMain.Sprite = Sprites.GetAttakRdy(spriteGroupIndex);
        yield return YieldCache.WaitForSeconds(attackRdyDelay);

        sprMain.Sprite = Sprites.GetAttack(spriteGroupIndex);
        yield return Glide.Over(LungeTime, t => Object.LocalPosition = Maths.Lerp(start, target, t));

        hitCallback?.Invoke();
        yield return YieldCache.WaitForSeconds(FollowThroughTime);
        yield return Glide.Over(RecoverTime, t => Object.LocalPosition = Maths.Lerp(target, start, t));

        sprMain.Sprite = Sprites.GetIdle(spriteGroupIndex);
        endCallback?.Invoke();
    }

    IEnumerator<Wait> FlashEffectCor(Color color)
    {
        var effects = sprMain.Effects;
        (effects.FlashColor, effects.FlashBlend) = (color, 1);
        // The factor applies to what the last frame left, so the flash dies faster than a straight
        // fade. At t = 0.25, 0.5, 0.75 and 1 the blend is 0.75, 0.375, about 0.09 and 0.
        yield return Glide.Over(FlashTime, t => effects.FlashBlend *= 1 - t);
    }

    /// <summary>The character faces whoever struck it, so its own +x points away from the blow.</summary>
    IEnumerator<Wait> KnockBackAction()
    {
        // A knock-back may begin while an earlier one has the body displaced, so the offset starts
        // again from zero.
        posOffset.LocalPosition = Vector3.Zero;
        yield return OffsetTo(new Vector3(KnockBackDistance, 0, 0));
        yield return OffsetTo(Vector3.Zero);

        // Each frame moves on from the current offset, not from a fixed start. On the way out, t =
        // 0.25, 0.5, 0.75 and 1 give 0.5, 1.25, 1.81 and 2.
        Wait OffsetTo(Vector3 goal) => Glide.Over(KnockBackTime, t => posOffset.LocalPosition = Maths.Lerp(posOffset.LocalPosition, goal, t));
    }
}
