/// <summary>One character's standing picture. The sprites are looked up on first use, since a scene needs few of them.</summary>
public sealed class StandingResource(CharacterType type)
{
    public Sprite sprBase => field ??= Content.Sprite($"standing/{type}#body");

    /// <summary>From the body's pivot to the face overlay's, in world units.</summary>
    public Vector2 vecEmotion => emotion.sprSmile.OffsetFrom(sprBase) / Screen.PixelsPerUnit;

    public EmotionGroup emotion { get; } = new(type);
}

/// <summary>The six faces of one character.</summary>
public sealed class EmotionGroup(CharacterType type)
{
    public Sprite sprSmile => Face("smile");
    public Sprite sprAngry => Face("angry");
    public Sprite sprWorry => Face("worry");
    public Sprite sprShy => Face("shy");
    public Sprite sprSurprise => Face("surprise");
    public Sprite sprSpecial => Face("special");

    public Sprite? For(Emotion emotion) => emotion switch
    {
        Emotion.Smile => sprSmile,
        Emotion.Angry => sprAngry,
        Emotion.Worry => sprWorry,
        Emotion.Shy => sprShy,
        Emotion.Surprise => sprSurprise,
        Emotion.Special => sprSpecial,
        _ => null,
    };

    Sprite Face(string frame) => Content.Sprite($"standing/{type}#{frame}");
}
