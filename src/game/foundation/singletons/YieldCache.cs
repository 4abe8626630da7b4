/// <summary>Shared waits, so that routines that wait in a loop allocate nothing.</summary>
public static class YieldCache
{
    public static readonly Wait WaitForEndOfFrame = Wait.EndOfFrame;
    public static readonly Wait WaitForFixedUpdate = Wait.PhysicsStep;
    public static readonly Wait WaitForSecondsFindRoomAuto = Wait.Seconds(0.5f);
    public static readonly Wait WaitForOneSeconds = Wait.Seconds(1);

    static readonly Dictionary<float, Wait> _timeInterval = [];

    /// <summary>Keeps one wait per distinct duration for good, so give it fixed numbers, not random ones.</summary>
    public static Wait WaitForSeconds(float seconds) =>
        _timeInterval.TryGetValue(seconds, out var wait) ? wait : _timeInterval[seconds] = Wait.Seconds(seconds);
}
