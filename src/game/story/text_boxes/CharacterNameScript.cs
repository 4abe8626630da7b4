/// <summary>The text box with a name tag and the speaker's small face.</summary>
public sealed class CharacterNameScript : NameBoxBase
{
    public required Image imgSDThum;

    public void OnCNScript(DialogData line) => StartLine(line);

    public void OnCNScript_Tutorial(TutorialLog line, Action? callback) => StartLine(line, callback);

    protected override void ShowSpeaker(CharacterName speaker, CharacterType face)
    {
        base.ShowSpeaker(speaker, face);
        imgSDThum.Sprite = ResourceManager.Instance.GetSDThumnailByCharacterType(face);
    }
}
