/// <summary>Common texts for the labels of a screen that is not a <see cref="UIBase"/>.</summary>
public sealed class LanguageUI : Component
{
    public List<LocalizationCommonText> langUi = [];

    public void SetLangaugeUI()
    {
        foreach (var entry in langUi)
        {
            if (entry.txt.OrNull() != null)
                entry.Apply();
        }
    }
}
