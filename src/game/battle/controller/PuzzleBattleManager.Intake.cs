// What the board reports while a move plays.
public sealed partial class PuzzleBattleManager
{
    /// <summary>The party slots charged by this move, in the order of their first pieces.</summary>
    public readonly List<int> colorQueue = [];

    /// <summary>The pieces that this move has destroyed for each party slot.</summary>
    public readonly int[] colorCountByMove = new int[PartySlots];

    /// <summary>The matches of this move.</summary>
    public readonly List<CombineData> combineDatas = [];

    /// <summary>The piece colours of the living party.</summary>
    readonly List<int> useColor = [];
    readonly RoutineSlot findBlock = new();

    public bool CanUseColor(int color) => useColor.Contains(color);

    public void RefreshCanUseBlock()
    {
        useColor.Clear();
        useColor.AddRange(playerBattleDatas.Where(member => member.isAllive).Select(ColorOf));
        Board.RefreshCanUse();
    }

    /// <summary>Charges the skill gauges of a colour's members, stunned or not.</summary>
    public void AddGage(ItemColor color, int count)
    {
        for (int slot = 0; slot < PartySlots; slot++)
        {
            if (IsChargedBy(color, slot))
                ChargeGage(slot, count);
        }
    }

    /// <summary>Adds to the attacks that a colour's members will make when the move has settled.</summary>
    public void AddColorCount(ItemColor color, int add, Vector3 itemPos)
    {
        for (int slot = 0; slot < PartySlots; slot++)
        {
            if (!IsChargedBy(color, slot) || PlayerHasBuffDebuff(BuffDebuff.Stun, slot))
                continue;

            colorCountByMove[slot] += add;
            if (!colorQueue.Contains(slot))
                colorQueue.Add(slot);

            SkillCanvas.OnOffSkillBlock(true);
            Pools.OnGageParticle((int)color, itemPos, slot);
            Figures.SetPlayerAttackCount(slot, colorCountByMove[slot]);
            Figures.SetPlayerAttackRdy(slot);
        }
    }

    /// <summary>Counts a match towards the combo. The board may report the same one several times.</summary>
    public void AddCombine(IReadOnlyList<Item> items)
    {
        if (CheckSameCombine(items))
            return;

        var color = (ItemColor)items[0].color;
        combineDatas.Add(new CombineData { itemColor = color, combineCount = items.Count, instanceIDs = [.. items.Select(item => item.instanceID)] });
        if (combineDatas.Count > 1)
            Effects.comboScript.SetCombo(combineDatas.Count);
        if (LevelManager.THIS.gameStatus == GameState.Playing)
            StopFindPossibleBlock();

        Log.Info($"Combine ! : {items[0].currentType} {color} {items.Count}");
    }

    public void ClearCombine() => combineDatas.Clear();

    /// <summary>Starts the search that hints at a move, or finds that there is none.</summary>
    public void FindPossibleBlock() => findBlock.Start(this, AI.THIS.CheckPossibleCombines());

    public void StopFindPossibleBlock() => findBlock.Stop();

    /// <summary>Locks the board and the skill bar until the turn's end.</summary>
    public void BlockTouch()
    {
        TutorialFristMoveCheck();
        LockInput(true);
    }

    /// <summary>The move has settled: the turn begins.</summary>
    public void OnBattlePage()
    {
        LevelManager.THIS.usedItem = null;
        BlockTouch();
        moveCount++;
        ShowMoveCount();
        Board.ResetDrag();
        corPlayerAttack.Start(this, AttackPlayerCharacter());
    }

    static int ColorOf(BattleData battler) => PuzzleBattleCalcManager.GetElementalToColorIndex(battler.elemental);

    static void LockInput(bool isLocked)
    {
        SkillCanvas.OnOffTouchBlock(isLocked);
        SkillCanvas.OnOffSkillBlock(isLocked);
    }

    bool IsChargedBy(ItemColor color, int slot) =>
        playerBattleDatas[slot] is { isAllive: true } member && member.elemental == PuzzleBattleCalcManager.ConvertColorToElemental(color);

    bool CheckSameCombine(IReadOnlyList<Item> items) =>
        combineDatas.Exists(match => match.combineCount == items.Count && items.All(item => match.instanceIDs.Contains(item.instanceID)));
}
