// Provisional.
public sealed class UserCharacterDataManager : Singleton<UserCharacterDataManager>
{
    public bool HasCharacter(PlayableCharacter character) => true;
}
