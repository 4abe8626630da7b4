/// <summary>A screen with labels bound to common texts.</summary>
public class UIBase : Component
{
    /// <summary>Labels that are rewritten on request. One made with <c>Saying(TextType)</c> follows the language by itself.</summary>
    public List<LocalizationCommonText> commonUI = [];

    public void SetLangaugeUI()
    {
        foreach (var entry in commonUI)
            entry.Apply();
    }
}
