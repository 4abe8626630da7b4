/// <summary>How many portraits the overlay shows.</summary>
public enum CurrentStanding { None, One, Two }

public sealed partial class TutorialManager
{
    /// <summary>From the middle to each of two portraits.</summary>
    const float PairOffset = 300;
    /// <summary>
    /// The hop follows half a sine wave: the offset is 0 at the start, 16 at half of HopTime and 0
    /// again at the end.
    /// </summary>
    const float HopHeight = 16;
    const float HopTime = 0.2f;

    /// <summary>Left, then right.</summary>
    public required StandingCharacter[] standingCharacters;
    /// <summary>
    /// The three parents that a portrait moves between: original while nobody is cast, back for a
    /// shaded listener and front for a speaker.
    /// </summary>
    public required SceneObject original;
    public required SceneObject back;
    public required SceneObject front;
    public required Image imgDownGrad;
    public required Image imgStandingBackground;
    public CurrentStanding currentStanding;
    public CharacterType leftCharacter = CharacterType.None;
    public CharacterType rightCharacter = CharacterType.None;

    /// <summary>
    /// Shows one or two characters, with types and fronts matched by index. Null, empty or unequal
    /// arrays clear the stage. More than two types would run past the two standingCharacters and
    /// throw.
    /// </summary>
    public void SetStanding(CharacterType[]? types, bool[]? fronts, Emotion[]? emotions)
    {
        OffAllStanding();
        // Both portraits return to the neutral layer first, so that a single character does not
        // leave the second portrait on the layer of an earlier pair.
        foreach (var portrait in standingCharacters)
            Stand(portrait, original, 0);

        if (types is not { Length: > 0 } || types.Length != fronts?.Length)
        {
            StandingAction(CurrentStanding.None, CharacterType.None, CharacterType.None);
            return;
        }

        bool pair = types.Length > 1;
        imgDownGrad.Enabled = true;
        for (int i = 0; i < types.Length; i++)
        {
            var portrait = standingCharacters[i];
            portrait.OnCharacter(types[i]);
            // One portrait stands at 0; of two, the first stands at -300 and the second at 300.
            Stand(portrait, fronts[i] ? front : back, !pair ? 0 : i == 0 ? -PairOffset : PairOffset);
            // Emotions are optional. An array of another length is ignored as a whole, and None
            // leaves the face that OnCharacter gave.
            if (emotions?.Length == types.Length && emotions[i] != Emotion.None)
                portrait.SetEmotion(emotions[i]);
        }

        // Has to follow OnCharacter, because the pivot is read from the sprite now shown.
        SetStandingResoultion();
        StandingAction(pair ? CurrentStanding.Two : CurrentStanding.One, types[0], pair ? types[1] : CharacterType.None);
    }

    public void OffAllStanding()
    {
        foreach (var portrait in standingCharacters)
            portrait.OffAll();

        imgDownGrad.Enabled = false;
    }

    public void OnOffStandingBakground(bool on) => imgStandingBackground.Enabled = on;

    /// <summary>
    /// Only records who is standing and draws nothing; SetStanding changes the picture.
    /// </summary>
    public void StandingAction(CurrentStanding standing, CharacterType left, CharacterType right) =>
        (currentStanding, leftCharacter, rightCharacter) = (standing, left, right);

    /// <summary>Stands each picture on its own pivot. A portrait that has shown nobody yet has none.</summary>
    public void SetStandingResoultion()
    {
        foreach (var portrait in standingCharacters)
        {
            if (portrait.imgMain.Sprite is { } body)
                portrait.imgMain.Object.Pivot = body.PivotFraction;
        }
    }

    void Stand(StandingCharacter portrait, SceneObject layer, float x)
    {
        // Without the world pose, the portrait takes the layer's own frame, and the position set
        // next counts from there.
        portrait.Object.SetParent(layer, keepWorldPose: false);
        portrait.Object.LocalPosition = new Vector3(x, 0, 0);
        portrait.imgMain.Color = portrait.imgEmotion.Color = layer == back ? Listener.Shade : Color.White;
        // The hop moves DrawOffset and not LocalPosition, so it leaves the place set above
        // untouched.
        if (layer == front)
            Tween.Over(portrait, HopTime, t => portrait.Object.DrawOffset = new Vector2(0, HopHeight * float.SinPi(t)));
    }
}
