/// <summary>A glow in the world: a figure's picture, drawn as a silhouette in one colour.</summary>
public sealed class AuraSprite : Component
{
    public required SpriteView auraSprite;
    public bool isOn;

    public void OnAura() => auraSprite.Enabled = isOn = true;

    public void OffAura() => auraSprite.Enabled = isOn = false;

    public void ChangeOrderLayer(int layer) => auraSprite.Order = layer;

    public void ChangeSprite(Sprite? spr) => auraSprite.Sprite = spr;

    public void ChangeAuraColor(Color color) => (auraSprite.Effects.FlashColor, auraSprite.Effects.FlashBlend) = (color, 1);
}
