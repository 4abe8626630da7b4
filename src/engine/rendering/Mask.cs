namespace Towerwake.Engine;

/// <summary>Clips drawing and taps, on this object and below it, to the object's rectangle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; init; }
}
