/// <summary>The bar of skill blocks. Neighbours of one member link, and a longer link uses a higher skill.</summary>
public sealed partial class SkillBlockUIManager : Singleton<SkillBlockUIManager>
{
    public const int Capacity = 6;

    const float startX = 520;
    const float offsetX = -208;

    /// <summary>The pool; an inactive block is free.</summary>
    public required UI_SkillBlock[] ui_SkillBlocks;

    /// <summary>Seconds from a tap to the start of its skill.</summary>
    public required float particleDelay;

    /// <summary>The pool indexes of the blocks on the bar, oldest first.</summary>
    public readonly List<int> useSkillBlockIndex = [];

    /// <summary>A tap is being carried out, and further taps are refused.</summary>
    public bool isRemoveAction;

    public bool IsFull => useSkillBlockIndex.Count >= Capacity;

    static PuzzleBattleManager Battle => PuzzleBattleManager.Instance;

    /// <summary>The local position of a place on the bar. Place 0 is at the right.</summary>
    public static Vector3 PositionOf(int place) => new(startX + offsetX * place, 0, 0);

    public UI_SkillBlock BlockAt(int place) => ui_SkillBlocks[useSkillBlockIndex[place]];

    public void NewSkillBlock(int playerIndex)
    {
        int free = Array.FindIndex(ui_SkillBlocks, block => !block.Object.ActiveSelf);
        if (IsFull || free < 0)
            return;

        var block = ui_SkillBlocks[free];
        block.Object.SetActive(true);
        block.blockIndex = free;
        block.PopBlock(PositionOf(useSkillBlockIndex.Count));
        block.SetSkillBlock(playerIndex);
        useSkillBlockIndex.Add(free);
        CalculateBlock();
    }

    public void ClickSkillBlock(int[] linkIndex)
    {
        if (!isRemoveAction && !Battle.CheckPlayerIsSkilling())
            StartRoutine(UseBlock(linkIndex));
    }

    /// <summary>Empties the bar for a revived party.</summary>
    public void ResurrectSkillBlock()
    {
        foreach (int index in useSkillBlockIndex)
        {
            Burst(ui_SkillBlocks[index]);
            ui_SkillBlocks[index].Object.SetActive(false);
        }

        useSkillBlockIndex.Clear();
    }

    public void OnDieImgByPlayerIndex(int playerIndex)
    {
        foreach (var block in ui_SkillBlocks.Where(block => block.playerIndex == playerIndex))
            block.OnOffDieImg(true);
    }

    /// <summary>Leaves only the first member's blocks on the bar, and at least one.</summary>
    public void TutorialClearSetting()
    {
        TakeOff([.. useSkillBlockIndex.Where(index => ui_SkillBlocks[index].playerIndex != 0)]);
        RePosition(0);
        CalculateBlock();
        if (useSkillBlockIndex.Count == 0)
            NewSkillBlock(0);
    }

    public void TutorialClickSkill() => BlockAt(0).OnClickSkillBlock();

    static void Burst(UI_SkillBlock block) => PuzzleParticleManager.Instance.OnSkillBlockPopEffect(block.elemental, block.Object.Position);

    IEnumerator<Wait> UseBlock(int[] linkIndex)
    {
        int owner = ui_SkillBlocks[linkIndex[0]].playerIndex;
        bool allowed = Battle.CanSkillBySkillBlock(owner);
        if (!allowed && !Battle.IsPlayerDie(owner))
        {
            Log.Error("IN");
            yield break;
        }

        // A fallen member's blocks are only swept away.
        isRemoveAction = true;
        StartRoutine(RemoveSkillBlock(linkIndex, allowed ? particleDelay : 0));
        if (allowed)
            Array.ForEach(linkIndex, index => Burst(ui_SkillBlocks[index]));

        CalculateBlock();
        yield return YieldCache.WaitForSeconds(particleDelay);
        Battle.UseSkillBySkillBlock(owner, linkIndex.Length - 1);
        isRemoveAction = false;
    }

    IEnumerator<Wait> RemoveSkillBlock(int[] linkIndex, float delay)
    {
        int place = useSkillBlockIndex.IndexOf(linkIndex[0]);
        if (linkIndex.Length == LongestLink)
            PuzzleBattleEffectManager.Instance.OnSkillCutSceneFlash();

        TakeOff(linkIndex);
        yield return YieldCache.WaitForSeconds(delay);
        RePosition(place);
        CalculateBlock();
        Battle.RemoveSkillBlockRequest(linkIndex.Length);
    }

    void TakeOff(int[] indexes)
    {
        foreach (int index in indexes)
        {
            ui_SkillBlocks[index].Object.SetActive(false);
            useSkillBlockIndex.Remove(index);
        }
    }

    /// <summary>Sends every block from a place onwards to where it now belongs, even one that is still on its way in.</summary>
    void RePosition(int frontIndex)
    {
        for (int place = frontIndex; place < useSkillBlockIndex.Count; place++)
            BlockAt(place).RePositionBlock(PositionOf(place));
    }
}
