static partial class Aims
{
    /// <summary>The leader's gauge and its element, which the skill lesson fills.</summary>
    public static Rect? ManaGauges() => Figures?.playerCharacters[0].playerDataUI is { } plate
        ? Both(plate.imgSkillGageBack.Object.ScreenRect, plate.imgElemental.Object.ScreenRect)
        : null;

    public static Rect? SkillBlocks(int count) => SkillBlockUIManager.Existing == null ? null : SkillBarLayout.ScreenRectOf(0, count);

    /// <summary>The counter of the first enemy that stands, and the sign of what it will do.</summary>
    public static Rect? EnemyCounter() => Figures?.enemyCharacters.Find(IsStanding)?.dataUI is { } plate
        ? Both(plate.imgElemental.Object.ScreenRect, plate.imgActionIcon.Object.ScreenRect)
        : null;

    /// <summary>Every enemy that can be picked as the target.</summary>
    public static Rect? Enemies()
    {
        Rect? all = null;
        foreach (var enemy in Figures?.enemyCharacters ?? [])
        {
            if (!IsStanding(enemy))
                continue;

            var figure = Both(enemy.parts.TapArea.Object.ScreenRect, enemy.dataUI.imgElemental.Object.ScreenRect);
            all = Both(all ?? figure, Both(figure, enemy.dataUI.imgHPBack.Object.ScreenRect));
        }

        return all;
    }

    static PuzzleBattleCharacterManager? Figures => PuzzleBattleCharacterManager.Existing;

    static bool IsStanding(EnemyCharacter enemy) => PuzzleBattleManager.Instance.enemyBattleDatas[enemy.targetIndex].isAllive;

    static Rect Both(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
