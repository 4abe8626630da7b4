/// <summary>A figure changes place at once; this lets its picture catch up over a few frames.</summary>
public sealed class FigureDash : Component, IAnimated
{
    /// <summary>The share of the way that is left after each frame.</summary>
    const float Lag = 0.52f;

    const float ArrivalDistance = 0.01f;

    /// <summary>Played for the way out; the way home is quiet.</summary>
    public required Particles Trail { get; init; }

    public void Carry(SceneObject figure, Vector3 position)
    {
        var shownAt = Object.Position;
        figure.Position = position;
        Object.Position = shownAt;
    }

    public void Animate() => Object.LocalPosition = Object.LocalPosition.Length() < ArrivalDistance ? Vector3.Zero : Object.LocalPosition * Lag;
}
