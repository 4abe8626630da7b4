/// <summary>Opens the scenario scene's text boxes.</summary>
public sealed class StoryDialogManager : Singleton<StoryDialogManager>
{
    public required TextBoxSet boxes;

    public DialogState state => boxes.state;

    /// <summary>
    /// Like the two methods below, opens the box for its state first and then hands the line to
    /// that box's script. DialogAction calls it once the camera and the pictures have come to rest.
    /// </summary>
    public void OnNarration(DialogData line) => boxes.Open(DialogState.Narration).narration.OnNarrationScript(line);

    public void OnCharacterName(DialogData line) => boxes.Open(DialogState.CN).cnText.OnCNScript(line);

    public void OnNameDialog(DialogData line) => boxes.Open(DialogState.N).nText.OnNScript(line);

    public void OffAllDialog() => boxes.CloseAll();

    public void SkipDialog() => boxes.Skip();
}
