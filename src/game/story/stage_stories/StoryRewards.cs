/// <summary>The tokens that a story pays when it is first seen.</summary>
public sealed record StoryReward(PlayableCharacter Character, int Tokens);

/// <summary>The stories that pay.</summary>
static class StoryRewards
{
    public static StoryReward? For(int story) => story switch
    {
        12 => new(PlayableCharacter.Bell, 10),
        14 or 16 => new(PlayableCharacter.Bell, 5),
        21 or 33 => new(PlayableCharacter.Pipa, 5),
        23 or 25 => new(PlayableCharacter.Lupinus, 5),
        31 => new(PlayableCharacter.Lupinus, 10),
        35 or 40 => new(PlayableCharacter.Laham, 5),
        42 or 52 => new(PlayableCharacter.Pia, 5),
        _ => null,
    };
}
