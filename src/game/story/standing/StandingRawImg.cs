/// <summary>A standing picture laid in a fixed frame, with a camera's place centred on its head and shoulders.</summary>
public sealed class StandingRawImg : Singleton<StandingRawImg>
{
    const float WindowSide = 1024;
    static readonly Vector2 FrameSize = new(1808, 2048);

    public CharacterType character;
    public required SpriteView sprrTarget;
    public required SpriteView sprrEmotion;
    public required SceneObject transCamera;

    public void SetSprite(CharacterType type, Emotion emotion)
    {
        character = type;
        SetSprite(StandingResourceManager.Instance.GetStandingBase(type));
        SetEmotion(emotion);
    }

    public void SetSprite(Sprite sprite)
    {
        sprrTarget.Sprite = sprite;
        SetCameraPos();
    }

    public void SetEmotion(Emotion emotion) => StandingSprite.ShowFace(sprrTarget, sprrEmotion, character, emotion);

    /// <summary>The sprite's left and top borders mark the corner of the square that the camera films.</summary>
    public void SetCameraPos()
    {
        if (sprrTarget.Sprite is not { } body)
            return;

        var window = new Vector2(body.Border.Left + WindowSide / 2, FrameSize.Y - body.Border.Top - WindowSide / 2);
        sprrTarget.Object.LocalPosition = InFrame(body.Pivot).WithZ();
        transCamera.LocalPosition = InFrame(window).WithZ(Camera.DefaultDepth);
    }

    static Vector2 InFrame(Vector2 pixel) => (pixel - FrameSize / 2) / Screen.PixelsPerUnit;
}
