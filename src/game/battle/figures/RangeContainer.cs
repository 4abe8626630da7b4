/// <summary>A rectangle, given by two corner markers, in which hit particles appear.</summary>
public sealed class RangeContainer : Component
{
    public required SceneObject transRT;
    public required SceneObject transLB;

    public Vector3 GetRandomRangePosition() =>
        new(Rand.Looks.Range(transLB.Position.X, transRT.Position.X), Rand.Looks.Range(transLB.Position.Y, transRT.Position.Y), 0);
}
