/// <summary>A text box with the speaker's name on a coloured tag.</summary>
public abstract class NameBoxBase : TextBase
{
    const float TallText = 100;

    /// <summary>The box's height for a short text and for a tall one.</summary>
    public float[] height = [270, 270];
    public required Label txtName;
    public required Image nameBackground;

    public void SetNameTagColor(CharacterName speaker) =>
        nameBackground.Sprite = StoryTextResourceManager.Instance.GetCharacterNameBackgroundColor(speaker);

    protected override void ShowSpeaker(CharacterName speaker, CharacterType face)
    {
        SetNameTagColor(speaker);
        txtName.Text = LanguageController.Instance.GetCharacterName(speaker);
    }

    protected override float HeightFor(float textHeight) => height[textHeight < TallText ? 0 : 1];
}
