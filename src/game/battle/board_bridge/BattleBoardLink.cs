/// <summary>Everything that the board asks of the battle or tells it.</summary>
sealed class BattleBoardLink : BoardLink
{
    public override bool IsTutorialBattle => SceneDataManager.Instance.isTutorialBattle;

    public override bool JudgesLevel => false;

    public override bool IsBattleOn => Battle.isBattleOn;

    /// <summary>
    /// One open blocker is enough: the skill canvas is asked first, and the battle canvas only if
    /// that one lets touches through.
    /// </summary>
    public override bool BlocksInput => UI_SkillCanvas.Instance.IsTouchBlockOn() || UI_BattleCanvas.Instance.IsSomeUIOn();

    public override bool HasOnGageParticle => PuzzleParticleManager.Instance.HasOnGageParticle();

    /// <summary>
    /// Looked up at each use and not kept in a field, because BattleLayout creates this link for
    /// the board before it adds the battle manager to the scene.
    /// </summary>
    static PuzzleBattleManager Battle => PuzzleBattleManager.Instance;

    /// <summary>
    /// The checker runs first because the lesson is read from the shared scene data straight after
    /// it; swapping the two lines would return the value from before the check.
    /// </summary>
    public override TutorialType ChooseLesson()
    {
        TutorialChecker.Instance.SetTutorialBattle();
        return SceneDataManager.Instance.battleTutorial;
    }

    public override bool CanUseColor(int color) => Battle.CanUseColor(color);

    /// <summary>
    /// Files the cell under row × 7 + column. BoardBridgeLayout adds the register only after the
    /// board's layout is built, so a call during that build would come before this scene's register
    /// exists.
    /// </summary>
    public override void SetSquareData(Square square, int row, int col) => PuzzleSqaureManager.Instance.SetSquareData(square, row, col);

    public override void ClearCombine() => Battle.ClearCombine();

    public override void AddCombine(List<Item> items) => Battle.AddCombine(items);

    /// <summary>
    /// One piece counts twice, as 1 on its colour's gage and as 1 in that colour's tally. The tally
    /// also takes the piece's position, so the piece must still have its object here.
    /// </summary>
    public override void Charge(Item item)
    {
        Battle.AddGage((ItemColor)item.color, 1);
        Battle.AddColorCount((ItemColor)item.color, 1, item.Object.Position);
    }

    public override void OnBlockDestroy(ItemColor color, Vector3 position) => PuzzleParticleManager.Instance.OnBlockDestroy((int)color, position);

    public override void Shake(float amount, float duration) => BattleFieldShake.Instance.Shake(amount, duration);

    public override void OnCascadeStart()
    {
        Battle.StopFindPossibleBlock();
        PuzzleBattleEffectManager.Instance.OnBlurBackground();
        UI_SkillCanvas.Instance.OnOffSkillBlock(true);
    }

    public override void BlockTouch() => Battle.BlockTouch();

    public override void OnBattlePage() => Battle.OnBattlePage();

    public override void FindPossibleBlock() => Battle.FindPossibleBlock();

    public override void OnNoMoreMoves() => UI_BattleCanvas.Instance.OnOffRematchUI(true);

    public override void TutorialFristMoveCheck() => Battle.TutorialFristMoveCheck();

    public override void TutorialFirstMoveFail() => Battle.TutorialFirstMoveFail();
}
