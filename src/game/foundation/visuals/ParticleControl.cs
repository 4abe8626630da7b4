/// <summary>A group of emitters, the first of which is the parent of the rest.</summary>
public sealed class ParticleControl : Component
{
    public required Particles[] parts;

    public void OnParticle() => parts[0].Play();

    public void SetAllPartColorChange(Color color)
    {
        foreach (var part in parts)
            part.StartColor = color;
    }
}
