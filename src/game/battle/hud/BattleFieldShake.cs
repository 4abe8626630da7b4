/// <summary>Shakes the scenery and the figures. The board and the HUD hold still.</summary>
public sealed class BattleFieldShake : Singleton<BattleFieldShake>
{
    public required ObjectShaker shaker;

    public void Shake(float amount, float duration) => shaker.Shake(amount, duration);
}
