// Provisional.
public sealed class TimeManager : Singleton<TimeManager>
{
    public bool IsTimeLoaded => true;
}
