/// <summary>The text box of a line: with a name tag, with a name tag and a face, or (the last two) without a speaker.</summary>
public enum TutorialTextType { Standing, SD, System, Narration }

/// <summary>One line of a tutorial or of a stage story.</summary>
public sealed class TutorialLog
{
    /// <summary>The portraits, left first. The next two arrays run beside it.</summary>
    public CharacterType[] characterType = [];
    public bool[] frontCharcter = [];
    public Emotion[] characterEmotion = [];
    public TutorialTextType textType;
    public CharacterName name;
    public CharacterType sdType;
    public string dialog = "";

    /// <summary>The line's own row of the tutorial text table, or -1.</summary>
    public int tutorialDialogStringIndex = -1;

    /// <summary>The text of a tutorial line that has no row.</summary>
    public Phrase? ownText;

    /// <summary>The screen y of the box's lower edge, for a line that must leave something in view.</summary>
    public float? boxBottom;

    /// <summary>There is no right portrait without a left one, and of two exactly one is in front.</summary>
    public void SetPortraits(CharacterType left, Emotion leftEmotion, CharacterType right, Emotion rightEmotion, bool leftFront)
    {
        int count = left == CharacterType.None ? 0 : right == CharacterType.None ? 1 : 2;
        characterType = new[] { left, right }[..count];
        frontCharcter = new[] { leftFront, !leftFront }[..count];
        characterEmotion = new[] { leftEmotion, rightEmotion }[..count];
    }
}
