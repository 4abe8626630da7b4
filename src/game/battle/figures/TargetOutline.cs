/// <summary>Draws a bright line round the enemy whom the player has picked.</summary>
public sealed class TargetOutline : Component, IAnimated
{
    const int Copies = 6;
    const float Width = 0.09f;

    readonly EnemyCharacter enemy;

    /// <summary>Silhouettes pushed out on all sides cost far less than the outline effect where drawing is done in software.</summary>
    readonly SpriteView[] silhouettes = new SpriteView[Copies];

    public TargetOutline(EnemyCharacter enemy)
    {
        this.enemy = enemy;
        for (int i = 0; i < Copies; i++)
        {
            var offset = Maths.Direction(360f * i / Copies) * Width;
            silhouettes[i] = enemy.sprMain.SpriteView(null, order: 0, offset.X, offset.Y);
            (silhouettes[i].Effects.FlashColor, silhouettes[i].Effects.FlashBlend) = (Palette.Parchment, 1);
        }
    }

    public void Animate()
    {
        var pose = PuzzleBattleManager.Instance.attackTarget == enemy.targetIndex ? enemy.sprMain.Sprite : null;
        foreach (var silhouette in silhouettes)
            (silhouette.Sprite, silhouette.Order) = (pose, enemy.sprMain.Order - 1);
    }
}
