public enum Langauge { KR, EN }

/// <summary>A text that a layout writes once, and that follows the language from then on.</summary>
public sealed partial class Phrase(Func<Langauge, string> text)
{
    /// <summary>A caption of one screen, which no table holds.</summary>
    public Phrase(string korean, string english) : this(language => language == Langauge.KR ? korean : english) { }

    /// <summary>The language that captions are shown in.</summary>
    public static Langauge Language { get; set; }

    public string In(Langauge language) => text(language);

    public override string ToString() => text(Language);
}
