/// <summary>In test mode, a tap on a party figure puts one of its skill blocks on the bar.</summary>
public sealed class BattleCharacterClick : Component
{
    public void OnClickCharacter(int slot)
    {
        if (UserDataManager.Instance.isTestMode)
            SkillBlockUIManager.Instance.NewSkillBlock(slot);
    }
}
