/// <summary>The text box that was opened last: narration, name and face, or name only.</summary>
public enum DialogState { None, Narration, CN, N }

/// <summary>The three text boxes, of which at most one is open.</summary>
public sealed record TextBoxSet(NarrationScript narration, CharacterNameScript cnText, JustNameScript nText)
{
    public DialogState state { get; private set; }

    /// <summary>The box on the screen, if there is one.</summary>
    public TextBase? Shown => Last is { Object.ActiveSelf: true } box ? box : null;

    TextBase? Last => state switch
    {
        DialogState.Narration => narration,
        DialogState.CN => cnText,
        DialogState.N => nText,
        _ => null,
    };

    /// <summary>Closes whichever box is open and activates one, ready for its line.</summary>
    public TextBoxSet Open(DialogState box)
    {
        CloseAll();
        state = box;
        Last?.Object.SetActive(true);
        return this;
    }

    public void CloseAll()
    {
        narration.Hidden().StopAll();
        cnText.Hidden().StopAll();
        nText.Hidden().StopAll();
    }

    public void Skip() => Last?.SkipDialog();
}
