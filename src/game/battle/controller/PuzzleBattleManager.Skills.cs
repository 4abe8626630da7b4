// From a filling gauge, by way of a block on the bar, to the end of the skill.
public sealed partial class PuzzleBattleManager
{
    /// <summary>The party slots whose gauge filled while the bar was full, oldest first.</summary>
    public readonly List<int> readySkills = [];

    /// <summary>A skill's cut scene is playing, and the skill waits for it.</summary>
    public bool onCutScene;

    readonly bool[] playerIsSkilling = new bool[PartySlots];

    public bool CheckPlayerIsSkilling() => playerIsSkilling.Contains(true);

    /// <summary>Whether the member may use a skill now. A yes locks the board until that skill has ended.</summary>
    public bool CanSkillBySkillBlock(int playerIndex)
    {
        // A swap that is still sliding has not locked the bar yet, but its cascade would swallow the skill.
        if (!IsFreeToSkill(playerIndex) || LevelManager.THIS.DragBlocked)
            return false;

        SkillCanvas.OnOffTouchBlock(true);
        return true;
    }

    public void UseSkillBySkillBlock(int playerIndex, int skillLevel)
    {
        if (!IsFreeToSkill(playerIndex))
            return;

        Effects.OnBlurBackground();
        playerIsSkilling[playerIndex] = true;
        SetUIGage(playerIndex);
        SkillCanvas.OnOffTouchBlock(true);
        Figures.PlayerUseSkill(playerIndex, skillLevel);
    }

    public void PlayerSkillEnd(int playerIndex)
    {
        playerIsSkilling[playerIndex] = false;
        SkillCanvas.OnOffTouchBlock(false);
        Figures.playerCharacters[playerIndex].OffAura();
        WinLoseChecker();
        Effects.OffBlurBackground();
    }

    public void EndCutScene() => onCutScene = false;

    /// <summary>Hands the places that have come free on the bar to the members who wait for one.</summary>
    public void RemoveSkillBlockRequest(int removeCount)
    {
        for (int handed = 0; handed < removeCount && readySkills is [int slot, ..]; handed++)
        {
            EmptyGage(slot);
            SkillBar.NewSkillBlock(slot);
        }
    }

    bool IsFreeToSkill(int playerIndex) =>
        !SkillCanvas.IsSkillBlockOn() && !CheckPlayerIsSkilling() && !IsClearingWave && !IsDecided
        && !IsPlayerDie(playerIndex) && !PlayerHasBuffDebuff(BuffDebuff.Stun, playerIndex);

    void ChargeGage(int slot, int pieces)
    {
        var member = playerBattleDatas[slot];
        member.curSkillGage = Math.Clamp(member.curSkillGage + member.gagePerCount * pieces, 0, member.maxSkillGage);
        if (member.curSkillGage == member.maxSkillGage)
            SpendFullGage(slot, member);

        SetUIGage(slot);
    }

    void SpendFullGage(int slot, PlayerBattleData member)
    {
        if (!UserCharacterDataManager.Instance.HasCharacter(member.character))
        {
            member.curSkillGage = 0;
        }
        else if (!SkillBar.IsFull)
        {
            member.curSkillGage = 0;
            SkillBar.NewSkillBlock(slot);
        }
        else
        {
            if (!readySkills.Contains(slot))
                readySkills.Add(slot);

            Figures.playerCharacters[slot].OnAura(ResourceManager.Instance.GetColorElemental(member.elemental));
        }
    }

    void EmptyGage(int slot)
    {
        playerBattleDatas[slot].curSkillGage = 0;
        SetUIGage(slot);
        Figures.playerCharacters[slot].OffAura();
        readySkills.Remove(slot);
    }
}
