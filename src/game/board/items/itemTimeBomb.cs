/*
 * Keeps a bomb's countdown and its label, and plays the explosion for a lost level. Placing the
 * bomb rewinds it, and each end of a turn takes one off while it is enabled. Reaching zero ends
 * nothing here: the caller of ExlodeAnimation decides that and passes what should follow.
 */
namespace Gumdrift.Scripts.Items;

/// <summary>A coloured piece that counts the moves down. A level played on its own is lost when one reaches zero.</summary>
public sealed class itemTimeBomb(ItemParts parts, Label timerLabel) : Item(parts)
{
    const int ShortestFuse = 10;
    const int WarningAt = 3;
    const float ShakeTime = 1;
    const float WaveTime = 1;

    int movesLeft;

    public int timer
    {
        get => movesLeft;
        // Sets count and label together, so the two cannot drift apart.
        set => (movesLeft, timerLabel.Text) = (value, $"{value}");
    }

    public override bool CombinableWithBonus => false;

    public void Rewind()
    {
        // Never fewer than 10 moves: a field value of 6 gives 10, and 15 stays 15. The lines below
        // undo the red of a warning and the hiding after an explosion.
        timer = Math.Max(field.fieldData.bombTimer, ShortestFuse);
        timerLabel.Color = Palette.Ink;
        Hide(false);
    }

    public void Warning()
    {
        timerLabel.Color = Palette.Red;
        // As t goes from 0 to 1 the label swells to 1.2 twice, at a quarter and three quarters,
        // and ends at its normal size.
        Tween.Over(this, 1.2f, t => timerLabel.Object.DrawScale = 1 + 0.2f * Math.Abs(float.SinPi(2 * t)));
        Sounds.PlayLimitSound(Sounds.timeOut);
    }

    /// <summary>Swells, shakes and blows up, for the failure screen.</summary>
    public void ExlodeAnimation(Action callback) => StartRoutine(BombFailed(callback));

    protected override void OnPlaced() => Rewind();

    protected override void OnEnable()
    {
        base.OnEnable();
        // The event is static, so OnDisable must unsubscribe, or a bomb off the board would go on
        // counting.
        LevelManager.OnTurnEnd += OnTurnEnd;
    }

    protected override void OnDisable() => LevelManager.OnTurnEnd -= OnTurnEnd;

    protected override void Destroy()
    {
        square.DestroyBlock();
        Sounds.PlayOneShot(Sounds.explosion);
        Effect.Show(EffectLayout.Splash, Position, color);
        DestroyBehaviour();
    }

    void OnTurnEnd()
    {
        // Stops at zero, and warns again on every turn from 3 downwards.
        timer = Math.Max(timer - 1, 0);
        if (timer <= WarningAt)
            Warning();
    }

    IEnumerator<Wait> BombFailed(Action callback)
    {
        Manager.levelData.limit = 0;
        Tween.Over(this, ShakeTime, t => (Object.DrawScale, Object.DrawOffset) = (1 + 0.3f * t, Maths.Direction(t * 7000) * 0.08f * t))
            .OnComplete(() => (Object.DrawScale, Object.DrawOffset) = (1, default));
        yield return YieldCache.WaitForSeconds(ShakeTime);

        Hide(true);
        Sounds.PlayLimitSound(Sounds.explosion);
        Effect.Show(EffectLayout.Blast, Position, color)?.Scaled(2.5f);
        yield return YieldCache.WaitForSeconds(WaveTime);

        // Runs two seconds after the start: one of shaking and one for the blast to spread.
        callback();
    }
}
