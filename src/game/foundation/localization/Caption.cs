/// <summary>Keeps a label showing a phrase in the current language. For labels that no code writes to.</summary>
public sealed class Caption(Label label, Phrase phrase) : Component, IArranged
{
    Langauge? shown;

    public Phrase Phrase => phrase;

    public void Arrange()
    {
        if (shown != Phrase.Language)
            (shown, label.Text) = (Phrase.Language, phrase.ToString());
    }
}
