/// <summary>A rectangle, given by two corner markers, in which hit particles appear.</summary>
public sealed class RangeContainer : Component
{
    public required SceneObject transRT;
    public required SceneObject transLB;

    public Vector3 GetRandomRangePosition() =>
        new(Rand.Range(transLB.Position.X, transRT.Position.X), Rand.Range(transLB.Position.Y, transRT.Position.Y), 0);
}
