/// <summary>Where the figures stand, so that eight of them share the floor and none hides another.</summary>
public static class Formation
{
    /// <summary>The height of an ordinary figure's picture; a boss's is taller.</summary>
    const float OrdinaryPicture = 440;

    /// <summary>A wedge, with the leader at its point.</summary>
    static readonly Spot[] Party =
        [new(524, 1404, 0.76f), new(322, 1580, 0.72f), new(318, 1234, 0.76f), new(118, 1580, 0.72f), new(114, 1234, 0.76f)];

    /// <summary>By the number of enemies.</summary>
    static readonly Spot[][] Packs =
    [
        [],
        [new(960, 1364, 0.95f)],
        [new(850, 1264, 0.86f), new(1060, 1544, 0.82f)],
        [new(812, 1404, 0.8f), new(1068, 1590, 0.76f), new(1072, 1240, 0.76f)],
    ];

    /// <summary>By the number of enemies, the boss first.</summary>
    static readonly Spot[][] Courts =
    [
        [],
        [new(960, 1294, 1.45f)],
        [new(1020, 1424, 1.3f), new(790, 1242, 0.72f)],
        [new(1056, 1354, 1.15f), new(770, 1240, 0.68f), new(772, 1614, 0.64f)],
    ];

    public static int PartySize => Party.Length;

    public static int EnemySlots => Packs.Length - 1;

    public static Vector3 CenterStage => OnScreen(650, 1340);

    /// <summary>The world position of a point of the battle screen, in pixels from its bottom left.</summary>
    public static Vector3 OnScreen(float x, float y) =>
        ((new Vector2(x, y) - Screen.Size / 2) / Screen.PixelsPerUnit + new Vector2(0, BattleFieldLayout.CameraHeight)).WithZ();

    public static void Place(PuzzlePlayerCharacter member) => Place(member, Party[member.thisIndex], OrdinaryPicture);

    public static void ArrangeEnemies(List<EnemyCharacter> enemies)
    {
        var spots = (enemies.Exists(enemy => PictureHeight(enemy) > OrdinaryPicture) ? Courts : Packs)[enemies.Count];
        foreach (var (index, enemy) in enemies.OrderByDescending(PictureHeight).Index())
            Place(enemy, spots[index], PictureHeight(enemy));
    }

    static float PictureHeight(EnemyCharacter enemy) => SDSpriteManager.Instance.GetIdle(enemy.spriteGroupIndex).Size.Y;

    static void Place(PuzzleCharacter figure, Spot spot, float pictureHeight)
    {
        var parts = figure.parts;
        parts.Home.LocalPosition = OnScreen(spot.X, spot.Y);
        parts.Body.Scaled(spot.Stature * OrdinaryPicture / pictureHeight);
        parts.Anchors.Scaled(spot.Stature);
        parts.Shadow.Scaled(spot.Stature);
        figure.orderLayer = spot.Order;
        figure.SetDefaulLayer();
    }

    /// <summary>Feet in screen pixels, and the height to be shown at, as a multiple of an ordinary figure's.</summary>
    readonly record struct Spot(float X, float Y, float Stature)
    {
        /// <summary>Nearer figures are drawn later: about 10 at the back of the floor, 50 at its front.</summary>
        public int Order => (int)(1684 - Y) / 9;
    }
}
