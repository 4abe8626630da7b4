// Provisional.
public sealed class UserSettingManager : Singleton<UserSettingManager>
{
    public Langauge langauge = Phrase.Language;
}
