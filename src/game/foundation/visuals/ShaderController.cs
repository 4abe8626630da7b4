/// <summary>Switches the effects of one image.</summary>
public sealed class ShaderController : Component
{
    public required Image img;

    /// <summary>
    /// Shows or hides the whole image, while the methods below change one effect setting each and
    /// leave the others as they are.
    /// </summary>
    public void SetEnable(bool isOn) => img.Enabled = isOn;

    public void SetAlphaOutlineColor(Color color) => img.Effects.OutlineColor = color;

    public void OnOffDistortion(bool isOn) => img.Effects.Distort = isOn;

    public void OnOffGreyScale(bool isOn) => img.Effects.Greyscale = isOn;
}
