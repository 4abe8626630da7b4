/// <summary>A damage or healing number that leaps from a figure.</summary>
public sealed class DamageTextEffect : Component
{
    const float NormalSize = 10;
    const float ElementalSize = 15;

    public required Animator anim;
    public required Label txtDamage;

    /// <summary>The burst behind a hit on a weakness.</summary>
    public required SceneObject objElemental;

    /// <summary>
    /// A negative colour means the default gradient; any other is read as an item colour. Font,
    /// size, gradient and burst are all set on each call, because the object is reused and would
    /// otherwise keep the look of its last number.
    /// </summary>
    public void OnDamageText(int color, int damage, bool isElemental)
    {
        var resources = ResourceManager.Instance;
        txtDamage.Size = isElemental ? ElementalSize : NormalSize;
        txtDamage.Font = isElemental ? resources.GetElementalDamageFont() : resources.GetNormalDamageFont();
        txtDamage.Italic = true;
        txtDamage.Gradient = color < 0 ? resources.GetDamageGradColorDefault() : resources.GetDamageGradColor((ItemColor)color);
        txtDamage.Text = $"{damage}";
        objElemental.SetActive(isElemental);
        anim.Play("Play");
    }

    /// <summary>
    /// Called by the clip's last event. Hiding the object ends its use.
    /// </summary>
    public void EndAnim()
    {
        txtDamage.Text = "";
        Object.SetActive(false);
    }
}
