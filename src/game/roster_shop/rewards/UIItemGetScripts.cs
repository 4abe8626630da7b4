/// <summary>Launches item icons from a fixed pool. Its distances are pixels, so it belongs on an overlay canvas.</summary>
public sealed class UIItemGetScripts : Singleton<UIItemGetScripts>
{
    const int FlyersPerBurst = 6;
    const float NearestBurst = 200;
    const float FarthestBurst = 300;
    const float ShortestHang = 0.05f;
    const float LongestHang = 0.5f;

    public required UIItemMover[] uiItemMovers;

    /// <summary>Raises <paramref name="_waitDelay"/> to the time at which the last flyer lands. The end action runs for each.</summary>
    public void OnItemGet(Vector3 _startPos, Vector3 _targetPos, UserItemType _itemType, int _itemIndex, Action? _endAction, ref float _waitDelay)
    {
        for (int i = 0; i < FlyersPerBurst; i++)
        {
            var direction = Rand.Looks.InsideUnitCircle.WithZ();
            float distance = Rand.Looks.Range(NearestBurst, FarthestBurst);
            MoveItemGet(_startPos, direction, distance, true, _targetPos, _itemType, _itemIndex, ref _waitDelay, _endAction);
        }
    }

    public void MoveItemGet(
        Vector3 _startPos, Vector3 _direction, float _distance, bool _hasLastMove, Vector3 _lastTargetPos,
        UserItemType _itemType, int _itemIndex, ref float _waitDelay, Action? _endAction)
    {
        if (Array.Find(uiItemMovers, mover => !mover.Object.ActiveSelf) is not { } free)
            return;

        free.Object.SetActive(true);
        free.SetItem(_itemType, _itemIndex);
        float hang = Rand.Looks.Range(ShortestHang, LongestHang);
        _waitDelay = Math.Max(_waitDelay, ItemMover.BurstTime + hang + ItemMover.FlightTime);
        free.MoveDirection(_startPos, _direction, _distance, _hasLastMove, _lastTargetPos, hang, _endAction);
    }
}
