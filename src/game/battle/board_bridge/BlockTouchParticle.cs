/// <summary>The burst where a piece was destroyed, in the piece's colour.</summary>
public sealed class BlockTouchParticle : Component
{
    public required Particles mainPart;
    public required Particles[] subPart;

    public void OnPart(Color color)
    {
        mainPart.StartColor = color;
        foreach (var part in subPart)
            part.StartColor = color;

        mainPart.Play();
    }
}
