/// <summary>The tower under the night sky, in world units, with its name and arrows on the hub's tower panel.</summary>
static class TowerLayout
{
    /// <summary>
    /// The foot of the lowest storey. Up measures the floors and the roof from here, so moving it
    /// moves them together with the base.
    /// </summary>
    const float GroundY = -6.94f;

    /// <summary>A worker, a chore object and one that is leaving.</summary>
    const int CharactersPerFloor = 3;
    /// <summary>
    /// Enough coins are made for three bursts, each of CoinsPerBurst.
    /// </summary>
    const int CoinBursts = 3;
    const int HitSparks = 12;

    /// <summary>
    /// Builds from the floors outwards: the puppets, the roof's height and the manager all need the
    /// finished floors. The returned scroll moves the tower object, so the sky, the pool and the
    /// effects, which hang on the world, are not its target.
    /// </summary>
    public static DungeonScroll Build(SceneObject panel)
    {
        var world = new SceneObject("World");
        world.SpriteView("lobby/sky", TowerOrder.Sky);

        var tower = world.Child("Tower");
        tower.SpriteView("lobby/base", TowerOrder.Stonework - 1, y: GroundY);
        // Each floor is placed by the middle of its storey, hence the half: floor 0 sits half a
        // storey above GroundY.
        LobbyFloor[] floors = [.. Enumerable.Range(0, FloorJob.FloorsPerChapter).Select(floor => FloorLayout.Build(tower, floor, Up(floor + 0.5f)))];
        PuppetLayout.Build(floors[0]);
        Roof(tower.Child("Roof", y: Up(floors.Length)));

        // The pool has the floors' character scale, so that a figure keeps its size on its way in and out.
        var pool = world.Child("Characters").Scaled(FloorLayout.CharacterScale);
        // The arrows are made before the manager, which requires their objects, and get their
        // clicks after it, since the handlers are its methods.
        var (previous, next) = (panel.SymbolButton("back", Tone.Blue, Top(286, -372)), panel.SymbolButton("next", Tone.Blue, Top(286, 372)));
        var name = panel.Ribbon(Top(292).Size(640, 132));
        name.Size = 48;

        // The pool holds 5 * 3 = 15 characters, shared by the floors. When all are in use
        // GetDisableCharacter answers null and SetUnit places no more, so raise CharactersPerFloor
        // if a floor is to hold more figures.
        var manager = world.Add(new LobbyDungeonManager
        {
            floors = floors,
            poolTransCharacter = pool,
            floorCharacters = [.. Enumerable.Range(0, floors.Length * CharactersPerFloor).Select(_ => FloorCharacterLayout.Build(pool))],
            localX = 4.5f,
            localMinY = -0.1f,
            localMaxY = 0.3f,
            objPrevBtn = previous.Named("Lower floors").Object,
            objNextBtn = next.Named("Upper floors").Object,
            txtLobbyDungeonName = name,
        });
        (previous.OnClick, next.OnClick) = (manager.OnClickPrevFloorBtn, manager.OnClickNextFloorBtn);

        Effects(world.Child("Effects"));

        // All five floors fit on the screen, so the end of the scroll is where it starts.
        var view = Canvas.OnCamera("Tower view", TowerOrder.Sky).ScrollList(Fill(), columns: 1, gap: 0);
        return world.Add(new DungeonScroll
        {
            scrollbar = view,
            objScrollView = view.Object,
            targetDungeon = tower,
            targetMaxDown = world.Child("End of scroll"),
            startY = 0,
        });
    }

    /// <summary>
    /// Turns a count of storeys into a height: 0 is the foot of the tower, 0.5 the middle of the
    /// lowest floor and 5 the foot of the roof.
    /// </summary>
    static float Up(float storeys) => GroundY + storeys * FloorLayout.Height;

    /// <summary>
    /// The orders make the depth: the rays at -299 lie behind the rooms, the glow at 149 just
    /// behind the roof, and the squatter at 151 in front of it.
    /// </summary>
    static void Roof(SceneObject roof)
    {
        var lamp = roof.Child("Wakelight", y: 2);
        lamp.SpriteView("fx/rays", TowerOrder.Sky + 1).Tinted(Palette.Yellow.WithAlpha(0.4f)).Scaled(0.8f).Spinning(-6);
        lamp.SpriteView("fx/particle#glow", TowerOrder.Roof - 1).Tinted(Palette.Yellow.WithAlpha(0.7f)).Scaled(2.8f).Pulsing(0.12f);
        roof.SpriteView("lobby/roof", TowerOrder.Roof);
        FloorCharacterLayout.Bystander(roof.Child("Squatter", 1.35f, 1.58f).Scaled(0.36f), TowerOrder.Roof + 1);
    }

    /// <summary>
    /// Coins and sparks are all made here, hidden, and handed to LobbyParticleManager as fixed
    /// sets.
    /// </summary>
    static void Effects(SceneObject holder) => holder.Add(new LobbyParticleManager
    {
        coinGet = [.. Enumerable.Range(0, CoinBursts * LobbyParticleManager.CoinsPerBurst).Select(_ => Coin(holder))],
        hitParts = [.. Enumerable.Range(0, HitSparks).Select(_ => Sparks(holder))],
    });

    static ItemMover Coin(SceneObject holder) => holder.SpriteView("Currency/Coin_Item", TowerOrder.Coins).Scaled(0.6f).Hidden().Add(new ItemMover());

    static ParticleControl Sparks(SceneObject holder)
    {
        var root = holder.Child("Sparks").Hidden();
        var stars = root.Child("Stars", y: 0.8f).Add(new Particles
        {
            Sprite = Content.Sprite("fx/particle#sparkle"),
            Order = TowerOrder.Sparks,
            Burst = 9,
            Lifetime = (0.25f, 0.45f),
            Speed = (2.5f, 5),
            Drag = 5,
            Size = (0.25f, 0.55f),
            SizeOverLife = new Curve((0, 1), (1, 0.2f)),
            StartColor = Color.Hex("#fff0a0"),
        });
        // The return parent is the holder the sparks are built under, so they go back to where
        // they started.
        root.Add(new AutoDestruct { part = stars, returnParent = holder });
        return root.Add(new ParticleControl { parts = [stars] });
    }
}
