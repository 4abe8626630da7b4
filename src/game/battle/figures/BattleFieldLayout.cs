/// <summary>The upper half of the battle screen: the scenery and the eight figures, which shake together.</summary>
public static class BattleFieldLayout
{
    /// <summary>The world height that the middle of the battle screen shows.</summary>
    public const float CameraHeight = 4;

    const int SceneryOrder = -50;

    public static BattleBackground Build()
    {
        var field = new SceneObject("Field");
        field.Add(new BattleFieldShake { shaker = field.Add(new ObjectShaker()) });

        var scenery = field.SpriteView(null, SceneryOrder).Named("Scenery");
        scenery.Object.LocalPosition = Formation.OnScreen(Screen.Width / 2f, 1676);
        var shade = scenery.Child("Shade");
        shade.Add(new SpriteView { Sprite = Sprite.Solid, Color = Palette.Night.WithAlpha(0.5f), Order = SceneryOrder + 1 }).Scaled(13.5f);
        shade.Opacity = 0;

        var center = field.Child("Centre stage");
        center.LocalPosition = Formation.CenterStage;
        field.Add(new PuzzleBattleCharacterManager
        {
            playerCharacters = [.. Enumerable.Range(0, Formation.PartySize).Select(slot => FigureLayout.Member(field, slot))],
            enemyCharacters = [.. Enumerable.Range(0, Formation.EnemySlots).Select(slot => FigureLayout.Enemy(field, slot))],
            transCenterCharacter = center,
            shade = shade,
        });
        return scenery.Add(new BattleBackground { sprBackground = scenery });
    }
}
