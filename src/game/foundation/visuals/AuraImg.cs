/// <summary>A glow on a canvas: its image, drawn as a silhouette in one colour.</summary>
public sealed class AuraImg : Component
{
    public required Image auraImg;
    public bool isOn;

    public void OnAura() => auraImg.Enabled = isOn = true;

    public void OffAura() => auraImg.Enabled = isOn = false;

    public void ChangeAuraColor(Color color) => (auraImg.Effects.FlashColor, auraImg.Effects.FlashBlend) = (color, 1);
}
