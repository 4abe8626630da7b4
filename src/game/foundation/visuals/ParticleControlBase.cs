/// <summary>A group of emitters that plays in an element's colour. The first is the parent of the rest.</summary>
public class ParticleControlBase : Component
{
    public required Particles[] parts;

    public virtual void SetColor(Elemental elemental)
    {
        foreach (var part in parts)
            part.StartColor = ResourceManager.Instance.GetColorElemental(elemental);

        Play();
    }

    public void Play() => parts[0].Play();
}
