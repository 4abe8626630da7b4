/// <summary>The burst of a used skill block.</summary>
public sealed class SkillBlockEffectScripts : Component
{
    public required Particles part;
    public required Particles subPart;

    public void OnPart(Gradient main, Gradient sub)
    {
        (part.ColorOverLife, subPart.ColorOverLife) = (main, sub);
        part.Play();
    }
}
