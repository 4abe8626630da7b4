/// <summary>A flying icon: it bursts out, hangs a moment, flies to its target and switches itself off.</summary>
public class ItemMover : Component
{
    /// <summary>
    /// UIItemGetScripts adds both times to the hang to tell its caller when a flyer lands, so a
    /// step added to the routine must be counted there too. With a hang of 0.5 the sum is 0.95.
    /// </summary>
    public const float BurstTime = 0.15f;
    public const float FlightTime = 0.3f;

    public Vector3 startPos;
    public Vector3 targetPos;
    public Vector3 lastTargetPos;
    /// <summary>
    /// When false, the icon disappears where its burst ended and lastTargetPos is not used.
    /// </summary>
    public bool hasLastMove;

    public void MoveDirection(
        Vector3 _startPos, Vector3 _direction, float _distance, bool _hasLastMove, Vector3 _lastTargetPos, float _randomWait, Action? _endAction)
    {
        (startPos, targetPos) = (_startPos, _startPos + _direction * _distance);
        (hasLastMove, lastTargetPos) = (_hasLastMove, _lastTargetPos);
        // A restart abandons the flight in progress, and its end action does not run.
        StopAllRoutines();
        StartRoutine(MoveDirectionCor(_randomWait, _endAction));
    }

    IEnumerator<Wait> MoveDirectionCor(float _randomWait, Action? _endAction)
    {
        yield return Glide.Over(BurstTime, t => Object.Position = Vector3.Lerp(startPos, targetPos, t));
        yield return Wait.Seconds(_randomWait);
        if (hasLastMove)
            yield return Glide.Over(FlightTime, t => Object.Position = Vector3.Lerp(targetPos, lastTargetPos, t));

        // An inactive flyer counts as free in the pool. It is released before the end action, so
        // that action can already launch it again.
        Object.SetActive(false);
        _endAction?.Invoke();
    }
}

/// <summary>A flyer that can show any item.</summary>
public sealed class UIItemMover : ItemMover
{
    public required Image imgMain;

    public void SetItem(UserItemType _type, int _index) => imgMain.Sprite = ResourceManager.Instance.GetItemSprite(_type, _index);
}
