/// <summary>The text box without a speaker.</summary>
public sealed class NarrationScript : TextBase
{
    const float TwoLines = 100;
    const float ThreeLines = 150;

    public float heightStart = 300;
    public float heightOffset = 80;

    public void OnNarrationScript(DialogData line) => StartLine(line);

    public void OnNarrationScript_Tutorial(TutorialLog line, Action? callback) => StartLine(line, callback);

    /// <summary>
    /// The switch binds tighter than the multiplication, so the text height picks 0, 1 or 2 steps:
    /// with the default fields, 120 gives 300 + 80 = 380.
    /// </summary>
    protected override float HeightFor(float textHeight) =>
        heightStart + heightOffset * textHeight switch { < TwoLines => 0, < ThreeLines => 1, _ => 2 };
}
