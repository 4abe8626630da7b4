/// <summary>A label and the common text that belongs in it.</summary>
public readonly record struct LocalizationCommonText(TextType type, Label txt, FontType font = FontType.None)
{
    public void Apply() => txt.Text = LanguageController.Instance.GetCommonText(type);
}
