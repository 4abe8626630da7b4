public enum Langauge { KR, EN }

/// <summary>A text that a layout writes once, and that follows the language from then on.</summary>
public sealed class Phrase(Func<Langauge, string> text)
{
    /// <summary>A caption of one screen, which no table holds.</summary>
    public Phrase(string korean, string english) : this(language => language == Langauge.KR ? korean : english) { }

    /// <summary>The language that captions are shown in: the one whose tables were last loaded.</summary>
    public static Langauge Language { get; set; }

    public static implicit operator Phrase(TextType type) => new(language => LanguageController.Instance.GetCommonText(type, language));

    public string In(Langauge language) => text(language);

    public override string ToString() => text(Language);
}
