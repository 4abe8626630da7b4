/// <summary>The player's level panel, and the popup that celebrates a new level.</summary>
public sealed class UserLevelCanvase : SingletonUIBase<UserLevelCanvase>
{
    /// <summary>
    /// The layout names its clips with these two constants, so Play finds a clip only while both
    /// sides share them.
    /// </summary>
    public const string IdleState = "Idle";
    public const string PopState = "Pop";

    /// <summary>The bonus is shown as the party's whole attack, in per cent.</summary>
    const int BaseAttack = 100;

    public required SceneObject objLevelData;
    public required Label txtLevel, txtEXP, txtATKBonus;
    public required Image imgExpBar;

    public required SceneObject objLevelUp;
    public required Label txtLevelByUp, txtATKBonusByUp;
    public required Label txtAddSTM, txtAddKey, txtAddATK, txtAddDia;
    public required Animator animLevelUp;

    int oldLevel, newLevel;
    /// <summary>
    /// False from OnLevelUp until the clip's last event, so a tap can't close the popup before the
    /// new figures and rewards are in.
    /// </summary>
    bool canOff;

    static LevelDataManager Table => LevelDataManager.Instance;

    static StringBuildManager Formats => StringBuildManager.Instance;

    public void OnLevelCanvas()
    {
        int level = UserLevelManager.Instance.UserLevel;
        var (exp, next) = (UserCurrencyManager.Instance.EXP, Table.GetNeedNextEXP(level));
        objLevelData.SetActive(true);
        // Levels count from 0 in the data and from 1 on screen, so level 0 shows as 1.
        txtLevel.Text = $"{level + 1}";
        txtEXP.Text = Formats.GetEXPFormat(exp, next);
        // The cast makes this a float division: 30 of 120 fills 0.25, where whole numbers would
        // give 0.
        imgExpBar.Fill = (float)exp / next;
        txtATKBonus.Text = AttackAt(level);
    }

    public void OnClickOffLevelData()
    {
        SoundBase.Instance.PlayButtonClick();
        objLevelData.SetActive(false);
    }

    /// <summary>
    /// Shows the old level and attack and empties the reward texts; the events of the pop clip then
    /// call the AnimationCall methods, which put in the new figures. Both levels stay in fields
    /// because those calls carry no arguments.
    /// </summary>
    public void OnLevelUp(int fromLevel, int toLevel)
    {
        (oldLevel, newLevel, canOff) = (fromLevel, toLevel, false);
        objLevelUp.SetActive(true);
        SoundBase.Instance.PlayMainLevelUp();
        animLevelUp.Play(PopState);
        txtLevelByUp.Text = $"{oldLevel + 1}";
        txtATKBonusByUp.Text = AttackAt(oldLevel);
        txtAddSTM.Text = txtAddKey.Text = txtAddATK.Text = txtAddDia.Text = "";
    }

    public void AnimationCallLevelChange() => txtLevelByUp.Text = $"{newLevel + 1}";

    public void AnimationCallDescChange() => txtATKBonusByUp.Text = AttackAt(newLevel);

    /// <summary>
    /// Stamina and attack gains are differences between two table entries, while keys and gems are
    /// a fixed amount per level: from 3 to 5, gained is 2 and the keys are twice rewardKey.
    /// </summary>
    public void AnimationCallRewardChange()
    {
        int gained = newLevel - oldLevel;
        txtAddSTM.Text = Formats.GetAddLevelUpStat(Table.GetStamina(newLevel) - Table.GetStamina(oldLevel), isRate: false);
        txtAddKey.Text = Formats.GetAddLevelUpStat(Table.rewardKey * gained, isRate: false);
        txtAddATK.Text = Formats.GetAddLevelUpStat(Table.GetAtk(newLevel) - Table.GetAtk(oldLevel), isRate: true);
        txtAddDia.Text = Formats.GetAddLevelUpStat(Table.rewardGem * gained, isRate: false);
    }

    public void AnimationCallEndPop() => canOff = true;

    public void OnClickOffLevelUp()
    {
        if (!canOff)
            return;

        animLevelUp.Play(IdleState);
        objLevelUp.SetActive(false);
    }

    static string AttackAt(int level) => Formats.GetATKBonusFormat(Table.GetAtk(level) + BaseAttack);
}
