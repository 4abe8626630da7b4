namespace Towerwake.Engine;

public sealed partial class SceneObject
{
    float localZ;
    bool stale = true;
    Matrix3x2 world;

    /// <summary>The pivot's place relative to the parent's pivot. Depth only sorts, and is never scaled.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, localZ);
        set => (AnchoredPosition, localZ) = (value.XY() - AnchorPoint, value.Z);
    }

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set => Change(ref field, value); }

    /// <summary>World units, or screen pixels under an overlay canvas.</summary>
    public Vector3 Position
    {
        get => new(WorldMatrix.Translation, Depth);
        set
        {
            // Under a parent of zero scale every local position is the same place, so the old one stays.
            var local = Parent == null ? value.XY() : Parent.ToLocal(value.XY()) ?? LocalPosition.XY();
            LocalPosition = new Vector3(local, value.Z - (Parent?.Depth ?? 0));
        }
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector3 WorldScale
    {
        get => LocalScale * (Parent?.WorldScale ?? Vector3.One);
        set
        {
            var outer = Parent?.WorldScale ?? Vector3.One;
            LocalScale = new Vector3(
                outer.X == 0 ? LocalScale.X : value.X / outer.X,
                outer.Y == 0 ? LocalScale.Y : value.Y / outer.Y,
                outer.Z == 0 ? LocalScale.Z : value.Z / outer.Z);
        }
    }

    /// <summary>Multiplies the alpha of everything drawn on and below this object.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Scales the picture of this branch about its centre, leaving poses and hit tests alone.</summary>
    public float DrawScale { get; set; } = 1;

    /// <summary>Shifts the picture of this branch, in its own units, leaving poses and hit tests alone.</summary>
    public Vector2 DrawOffset { get; set; }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (!stale)
                return world;

            world = Matrix3x2.CreateScale(LocalScale.XY());
            if (LocalRotation != 0)
                world *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));

            world.Translation = LocalPosition.XY();
            if (Parent != null)
                world *= Parent.WorldMatrix;

            stale = false;
            return world;
        }
    }

    float Depth => localZ + (Parent?.Depth ?? 0);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>Null when this object has no area to map into, its x or y scale being zero.</summary>
    public Vector2? ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : null;

    void Change<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;

        slot = value;
        Invalidate();
    }

    void Invalidate()
    {
        if (stale)
            return;

        stale = true;
        foreach (var child in children)
            child.Invalidate();
    }
}
