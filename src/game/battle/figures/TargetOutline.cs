/// <summary>Draws a bright line round the enemy whom the player has picked.</summary>
public sealed class TargetOutline(EnemyCharacter enemy) : Component, IAnimated
{
    public void Animate() =>
        enemy.sprMain.Effects.OutlineColor = PuzzleBattleManager.Instance.attackTarget == enemy.targetIndex ? Palette.Parchment : Color.Clear;
}
