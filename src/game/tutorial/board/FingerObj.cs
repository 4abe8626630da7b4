// Provisional.
/// <summary>The hand that points at the cell which a lesson has opened.</summary>
public sealed class FingerObj : Singleton<FingerObj>
{
    public bool IsOn { get; private set; }

    public void OffFinger() => IsOn = false;
}
