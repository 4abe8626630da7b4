/// <summary>The half-transparent light that rises round a figure which is healed, helped or hexed.</summary>
public sealed class BuffEffectScript : ParticleControlBase
{
    public override void SetColor(Elemental elemental)
    {
        foreach (var part in parts)
            part.StartColor = ResourceManager.Instance.GetColorElemental(elemental) - Color.Black * 0.5f;

        Play();
    }
}
