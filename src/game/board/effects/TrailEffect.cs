namespace Gumdrift.Scripts.Items;

/// <summary>A spark that carries a spare move to a piece in the win animation.</summary>
public sealed class TrailEffect : Component
{
    const float FlightTime = 0.5f;

    public void StartAnim(Item target, Action arrived)
    {
        var (from, to) = (Object.Position, target.Position);
        var bow = (to - from).XY().Rotated(90).WithZ() * 0.2f;
        Tween.Over(this, FlightTime, t => Object.Position = Vector3.Lerp(from, to, t) + bow * float.SinPi(t))
            .Eased(Ease.InOut).OnComplete(arrived).OnComplete(Object.Destroy);
    }
}
