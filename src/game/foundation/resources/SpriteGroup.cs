/// <summary>The poses of one small figure, which are the frames of its picture.</summary>
public sealed class SpriteGroup(string figure, PlayableCharacter playableCharacter = PlayableCharacter.None)
{
    public readonly PlayableCharacter playableCharacter = playableCharacter;
    public readonly Sprite idle = Content.Sprite($"figures/{figure}#idle");
    public readonly Sprite attackRdy = Content.Sprite($"figures/{figure}#ready");
    public readonly Sprite attack = Content.Sprite($"figures/{figure}#attack");
    public readonly Sprite? die = Content.FindSprite($"figures/{figure}#fallen");
    public readonly Sprite[] walks = Cycle(figure, "walk"), gathers = Cycle(figure, "gather"), rests = Cycle(figure, "rest");

    static Sprite[] Cycle(string figure, string action)
    {
        List<Sprite> frames = [];
        while (Content.FindSprite($"figures/{figure}#{action}-{frames.Count}") is { } frame)
            frames.Add(frame);

        return [.. frames];
    }
}
