/// <summary>A standing picture in the world, which keeps its size on the screen however the camera is zoomed.</summary>
public sealed class StandingSprite : Component
{
    const float WideScale = 1.1f;

    public CharacterType character;
    public required SpriteView sprr;
    public required SpriteView sprrEmotion;

    public void OnEnableSprite(CharacterType type, Emotion emotion)
    {
        character = type;
        sprr.Enabled = true;
        sprr.Sprite = StandingResourceManager.Instance.GetStandingBase(type);
        sprr.Color = Color.White;
        ShowFace(sprr, sprrEmotion, type, emotion);
        // Scales with the camera's half height at the moment of the call: at twice the default the
        // scale is 1.1 × 2 = 2.2, which cancels the zoom.
        Object.LocalScale = new Vector3(WideScale * Camera.Main.HalfHeight / Camera.DefaultHalfHeight);
    }

    public void SetSortingOrder(int order) => (sprr.Order, sprrEmotion.Order) = (order, order + 1);

    public void DisableSprite() => sprr.Enabled = sprrEmotion.Enabled = false;

    /// <summary>
    /// Shared with StandingRawImg. The position comes back even when the emotion has no sprite, and
    /// the order is taken from the body so that the face is drawn just above it.
    /// </summary>
    internal static void ShowFace(SpriteView body, SpriteView face, CharacterType type, Emotion emotion)
    {
        face.Enabled = true;
        face.Sprite = StandingResourceManager.Instance.GetStandingEmotion(out var position, type, emotion);
        face.Order = body.Order + 1;
        face.Object.LocalPosition = position;
    }
}
