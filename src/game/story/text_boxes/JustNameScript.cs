/// <summary>The text box with a name tag only.</summary>
public sealed class JustNameScript : NameBoxBase
{
    public void OnNScript(DialogData line) => StartLine(line);

    public void OnNScript_Tutorial(TutorialLog line, Action? callback) => StartLine(line, callback);
}
