namespace Gumdrift.Scripts.Level;

/// <summary>A developer's aid that puts two markers on the corners of a picture.</summary>
public sealed class TestBound(SpriteView sprr, SceneObject min, SceneObject max) : Component
{
    protected override void OnStart()
    {
        var bounds = sprr.Bounds.Transformed(sprr.Object.WorldMatrix);
        (min.Position, max.Position) = (bounds.Min.WithZ(), bounds.Max.WithZ());
    }
}
