/// <summary>An enemy's plate, with the moves until it acts, what it will do and what it is weak to.</summary>
public sealed class UI_EnemyData : CharacterBasicUI
{
    public required Label txtNeedMoveCount;
    public required Image imgActionIcon;

    /// <summary>The bubble that holds the move count. It jumps when the count changes.</summary>
    public required Animator counter;

    /// <summary>Flares behind the counter when the enemy acts after the next move.</summary>
    public required SceneObject objImminent;

    public required SceneObject objWeakness;
    public required Image imgWeakness;

    public override void DieUI()
    {
        base.DieUI();
        SetNeedMove(-1, default);
    }

    /// <summary>Enemies are not revived.</summary>
    public override void ResurrectUI() { }

    public void SetNeedMove(int curMove, EnemyAction action)
    {
        string count = curMove < 0 ? "" : $"{curMove}";
        if (count != txtNeedMoveCount.Text)
            counter.Play(Jump.State);

        bool imminent = curMove is 0 or 1;
        (txtNeedMoveCount.Text, txtNeedMoveCount.Color) = (count, imminent ? ElementTones.Of(Elemental.Red).Dark : Palette.Ink);
        objImminent.SetActive(imminent);
        imgActionIcon.Color = curMove < 0 ? Color.Clear : Color.White;
        if (curMove >= 0)
            imgActionIcon.Sprite = ResourceManager.Instance.GetEnemyAction((int)action);
    }

    protected override void ShowElement(Elemental elemental)
    {
        base.ShowElement(elemental);
        var bane = Elemental.Red;
        while (bane != Elemental.Gray && !PuzzleBattleCalcManager.IsElementalDamageUP(bane, elemental))
            bane++;

        objWeakness.SetActive(bane != Elemental.Gray);
        imgWeakness.Sprite = ResourceManager.Instance.GetElementalIcon(bane);
    }
}
