/// <summary>Where on a portrait one character's face belongs.</summary>
public sealed record StandingEmotion(CharacterType target, SceneObject trans);

/// <summary>A standing picture on a canvas.</summary>
public sealed class StandingCharacter : Component
{
    public CharacterType character;
    public required Image imgMain;
    public required Image imgEmotion;
    public required List<StandingEmotion> standingEmotions;

    public void OnCharacter(CharacterType type)
    {
        character = type;
        imgMain.Enabled = true;
        imgMain.Sprite = StandingResourceManager.Instance.GetStandingBase(type);
        imgMain.SetNativeSize();
    }

    /// <summary>
    /// Uses the character stored by OnCharacter, so call that first; it shows only the body and
    /// leaves the face to this method.
    /// </summary>
    public void SetEmotion(Emotion emotion)
    {
        // Each character's face has its own anchor on the body. Without one the face returns to
        // the body and is hidden, so it cannot stay on the previous character's anchor.
        var anchor = standingEmotions.FindLast(entry => entry.target == character)?.trans;
        imgEmotion.Object.SetParent(anchor ?? imgMain.Object, keepWorldPose: false);
        imgEmotion.Object.LocalPosition = Vector3.Zero;
        imgEmotion.Enabled = anchor != null;
        imgEmotion.Sprite = StandingResourceManager.Instance.GetStandingEmotion(out _, character, emotion);
        imgEmotion.SetNativeSize();
    }

    /// <summary>
    /// Only hides the two images; the character and sprites stay set.
    /// </summary>
    public void OffAll() => imgMain.Enabled = imgEmotion.Enabled = false;
}
