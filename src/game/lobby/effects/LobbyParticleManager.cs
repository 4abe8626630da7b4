/// <summary>The coins that fly to the counter and the sparks of the floors' fights. What a pool cannot serve is dropped.</summary>
public sealed class LobbyParticleManager : Singleton<LobbyParticleManager>
{
    /// <summary>
    /// OnCoinGetParticlePreset asks the pool for this many movers at once, so a second burst is
    /// complete only if coinGet holds enough members that are still inactive.
    /// </summary>
    public const int CoinsPerBurst = 9;

    const float CoinHangTime = 0.05f;

    public required ItemMover[] coinGet;
    public required ParticleControl[] hitParts;

    /// <summary>
    /// The counter's position is read once and shared by the whole burst. Each coin gets its own
    /// random direction and a distance between 2 and 3, so the coins spread out before their last
    /// move to the counter.
    /// </summary>
    public void OnCoinGetParticlePreset(Vector3 startPos)
    {
        SoundBase.Instance.PlayGetFloorReward();
        var counter = CommonCanvas.Instance.GetLobbyCoinWorldPosition();
        for (int i = 0; i < CoinsPerBurst; i++)
            OnCoinGetParticle(startPos, Rand.Looks.InsideUnitCircle.WithZ(), Rand.Looks.Range(2f, 3f), hasLastMove: true, counter);
    }

    public void OnCoinGetParticle(Vector3 startPos, Vector3 direction, float distance, bool hasLastMove, Vector3 lastTargetPos) =>
        Take(coinGet)?.MoveDirection(startPos, direction, distance, hasLastMove, lastTargetPos, CoinHangTime, null);

    public void OnHitParticle(Vector3 pos, SceneObject parent)
    {
        if (Take(hitParts) is not { } sparks)
            return;

        sparks.Object.Position = pos;
        sparks.Object.SetParent(parent);
        sparks.OnParticle();
    }

    /// <summary>
    /// A member is free while its object is inactive. Activating it here, before it is returned,
    /// keeps the next call in the same loop from picking it again. With no free member the result
    /// is null, which both callers accept.
    /// </summary>
    static T? Take<T>(T[] pool) where T : Component
    {
        var free = Array.Find(pool, member => !member.Object.ActiveSelf);
        free?.Object.SetActive(true);
        return free;
    }
}
