/// <summary>A combo count as one line of text in a piece colour.</summary>
public sealed class EffectCombo : Component
{
    public required Label txtCombo;
    public required Animator animTextCombo;

    public void OnComboEffect(ItemColor color, int comboCount)
    {
        txtCombo.Text = $"{comboCount} Combo";
        txtCombo.Color = ResourceManager.Instance.GetColor(color);
        animTextCombo.Play("Play");
    }
}
